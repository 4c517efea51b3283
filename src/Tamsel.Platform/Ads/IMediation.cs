namespace Tamsel.Platform;

/// <summary>The ad network behind the rewarded video, the interstitial, the banner and the medium rectangle.</summary>
public interface IMediation
{
    event Action? Initialized;

    /// <summary>An impression of any of the four formats was paid for.</summary>
    event Action<AdRevenue>? RevenuePaid;

    IFullScreenAd Rewarded { get; }

    IFullScreenAd Interstitial { get; }

    IAdView Banner { get; }

    IAdView Rectangle { get; }

    void Initialize(string key);
}
