/*
 * Rolls the given chance before each load or show of a wrapped ad: on a failure the wrapped ad is
 * not called and the matching failure event goes through Runtime.Post, otherwise the call is
 * passed on. Readiness and all events come straight from the wrapped ad.
 */
using Tamsel.Platform;

namespace Tamsel.Driver;

/// <summary>A full-screen ad of which any one load or showing may fail.</summary>
internal sealed class FlakyAd : IFullScreenAd
{
    private readonly IFullScreenAd _ad;
    private readonly Func<bool> _fails;

    public FlakyAd(IFullScreenAd ad, Func<bool> fails)
    {
        (_ad, _fails) = (ad, fails);
        // Each lambda reads the event when it is raised, so handlers added after construction are
        // reached too.
        ad.Loaded += () => Loaded?.Invoke();
        ad.LoadFailed += () => LoadFailed?.Invoke();
        ad.Displayed += () => Displayed?.Invoke();
        ad.DisplayFailed += () => DisplayFailed?.Invoke();
        ad.RewardReceived += () => RewardReceived?.Invoke();
        ad.Hidden += () => Hidden?.Invoke();
    }

    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    public bool IsReady(string adUnit) => _ad.IsReady(adUnit);

    public void Load(string adUnit)
    {
        if (_fails())
            Runtime.Post(() => LoadFailed?.Invoke());
        else
            _ad.Load(adUnit);
    }

    public void Show(string adUnit, string? placement = null)
    {
        if (_fails())
            Runtime.Post(() => DisplayFailed?.Invoke());
        else
            _ad.Show(adUnit, placement);
    }
}
