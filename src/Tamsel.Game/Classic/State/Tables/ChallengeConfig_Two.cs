namespace Tamsel.Classic;

/// <summary>The terms of the chest challenge.</summary>
public sealed record ChallengeConfig_Two(int Id, string Description, int TotalChest, int SkinId);
