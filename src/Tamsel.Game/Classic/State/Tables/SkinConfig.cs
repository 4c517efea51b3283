namespace Tamsel.Classic;

/// <summary>How a hero skin is earned.</summary>
/// <param name="NumberWatchAds">The ads it takes; 0 when it is not to be had for ads.</param>
/// <param name="Gold">Its price; 0 when it is not sold.</param>
/// <param name="RequireLevel">The level that must be unlocked before its ads can be watched.</param>
public sealed record SkinConfig(
    int Id,
    int NumberWatchAds = 0,
    int Gold = 0,
    GameEnum.SkinType Type = GameEnum.SkinType.Normal,
    bool IsSpecial = false,
    int RequireLevel = 0);
