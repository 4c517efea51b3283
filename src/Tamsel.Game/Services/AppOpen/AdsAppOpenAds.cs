namespace Tamsel;

/// <summary>Shows an app-open ad on a return to the foreground, unless one has shown lately or another ad is about.</summary>
public sealed class AdsAppOpenAds() : AppOpenController<AdsAppOpenAds>("open_session")
{
    private const float ShowDelay = 1.5f;

    // Longer than the delay, so that coming back from another ad never leads straight into this one.
    private const float MediationGuardSeconds = 1.7f;

    /// <summary>Seconds of game time after an ad has opened in which no other is started.</summary>
    public int CappingTime;

    private ConsentFlow? _consent;
    private AdsManager? _ads;
    private bool _isCapping;

    /// <summary>True from the second launch on.</summary>
    public bool IsCanOpen => LaunchCount > 1;

    public void LoadOpenAds() => Load(nameof(LoadOpenAds));

    protected override void Subscribe()
    {
        (_consent, _ads) = (ConsentFlow.Instance, AdsManager.Instance);
        _consent.AppOpenInitCallback += LoadOpenAds;
        _ads.AdsShowCallback += OnMediationShow;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _consent?.AppOpenInitCallback -= LoadOpenAds;
        _ads?.AdsShowCallback -= OnMediationShow;
    }

    protected override void OnReturnToForeground()
    {
        if (!_isCapping)
            this.After(ShowDelay, ShowAdIfAvailable, nameof(ShowAdIfAvailable));
    }

    protected override void Reload() => LoadOpenAds();

    protected override void OnAdOpened()
    {
        OpenAdsShowCallback?.Invoke(OpenAdsStatus.Show);
        if (_isCapping)
            return;

        _isCapping = true;
        this.After(CappingTime, () => _isCapping = false);
    }

    private void OnMediationShow(bool isShowing)
    {
        if (isShowing)
            _isMediationShow = true;
        else
            this.After(MediationGuardSeconds, () => _isMediationShow = false, nameof(OnMediationShow));
    }
}
