namespace Tamsel.Classic;

/// <summary>How a monster's skin is earned: by ads or for gold.</summary>
public sealed record SkinMonsterConfig(
    GameEnum.MonsterType MonsterType,
    int NumberWatchAds = 0,
    int Gold = 0,
    GameEnum.SkinType Type = GameEnum.SkinType.Normal);
