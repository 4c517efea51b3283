/*
 * Puts together the four placeholder formats, each with its own look, failure setting and
 * impression reporter, on one shared card host. Initialize raises Initialized later, through a
 * post, so the caller can still subscribe after calling it. Each impression that a format counts
 * comes back as a RevenuePaid event.
 */
namespace Tamsel.Platform;

/// <summary>Serves placeholder cards in all four formats. They earn nothing, and say so.</summary>
internal sealed class DeviceMediation : IMediation
{
    private const string Network = "placeholder";

    public DeviceMediation(CardHost cards, ServiceFailures failures)
    {
        var looks = cards.Looks;
        Rewarded = new DeviceFullScreenAd(cards, looks.Rewarded, failures.Rewarded, Impression("REWARDED"));
        Interstitial = new DeviceFullScreenAd(cards, looks.Interstitial, failures.Interstitial, Impression("INTER"));
        Banner = new DeviceAdView(cards, looks.Banner, failures.Banner, Impression("BANNER"));
        Rectangle = new DeviceAdView(cards, looks.Rectangle, failures.Rectangle, Impression("MREC"));
    }

    public event Action? Initialized;

    public event Action<AdRevenue>? RevenuePaid;

    public IFullScreenAd Rewarded { get; }

    public IFullScreenAd Interstitial { get; }

    public IAdView Banner { get; }

    public IAdView Rectangle { get; }

    public void Initialize(string key)
    {
        // Without a key Initialized is not raised, so code waiting for it does not go on.
        if (key.Length == 0)
            Log.Warning("Ad mediation was given no key and stays off.");
        else
            Runtime.Post(() => Initialized?.Invoke());
    }

    /// <summary>
    /// Binds the format now and takes the ad unit at each impression: a rewarded ad for unit u
    /// reports placeholder, u, REWARDED and 0.
    /// </summary>
    private Action<string> Impression(string format) =>
        adUnit => Runtime.Post(() => RevenuePaid?.Invoke(new AdRevenue(Network, adUnit, format, Value: 0)));
}
