/*
 * Holds at most one loaded ad, remembered by its unit, and shows it as a card. Load must succeed
 * before each Show, because showing uses up the loaded unit. The outcome of either call arrives
 * through events, and those of Show are posted to run later.
 */
namespace Tamsel.Platform;

/// <summary>The placeholder rewarded video or interstitial.</summary>
internal sealed class DeviceFullScreenAd(CardHost cards, Template look, FailurePoint failure, Action<string> countImpression)
    : IFullScreenAd
{
    private string? _loadedUnit;
    private bool _isLoading;

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsReady(string adUnit) => _loadedUnit == adUnit;

    public void Load(string adUnit)
    {
        Log.Info($"{look.Name}: load requested.");
        // While one load is under way, a request for any unit is ignored, even a different one.
        if (_isLoading || IsReady(adUnit))
            return;

        _isLoading = true;
        cards.AfterLoading(() =>
        {
            _isLoading = false;
            _loadedUnit = failure == FailurePoint.Load ? null : adUnit;
            (IsReady(adUnit) ? Loaded : LoadFailed)?.Invoke();
        });
    }

    public void Show(string adUnit, string? placement = null)
    {
        bool canShow = IsReady(adUnit) && failure != FailurePoint.Show;
        // Cleared after the check but before the outcome is known, so a failed show also needs a
        // new Load.
        _loadedUnit = null;
        if (!canShow || cards.TryOpenAd(look) is not { } card)
        {
            Log.Info($"{look.Name}: could not be shown.");
            Runtime.Post(() => DisplayFailed?.Invoke());
            return;
        }

        Log.Info(placement is null ? $"{look.Name}: shown." : $"{look.Name}: shown for {placement}.");
        // Earning and closing are separate signals from the card, so an ad may be hidden without a
        // reward.
        card.Earned += () => Runtime.Post(() => RewardReceived?.Invoke());
        card.Closed += () => Runtime.Post(() => Hidden?.Invoke());
        Runtime.Post(() => Displayed?.Invoke());
        countImpression(adUnit);
    }
}
