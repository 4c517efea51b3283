namespace Tamsel.Classic;

/// <summary>The terms of the challenge to lose no life.</summary>
public sealed record ChallengeConfig_Three(int Id, string Description, int TotalLevel, int SkinId);
