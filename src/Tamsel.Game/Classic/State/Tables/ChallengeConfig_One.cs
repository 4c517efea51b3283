namespace Tamsel.Classic;

/// <summary>The terms of the play-time challenge.</summary>
public sealed record ChallengeConfig_One(int Id, string Description, int TotalTime, int NumberLevelPass, int SkinId);
