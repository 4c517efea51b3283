namespace Tamsel.Content;

/// <summary>The settings of the rewarded video, the interstitial, the banner and the rectangle.</summary>
public sealed record MediationSettings(
    bool IsOff,
    string PlatformName,
    string SdkKey,
    string RewardedUnit,
    string InterstitialUnit,
    string BannerUnit,
    string RectangleUnit,
    int InterstitialGapSeconds);
