namespace Tamsel;

/// <summary>A scene's rule for passing its requests for an interstitial on to the ad manager.</summary>
public sealed class AdsShow : SingletonGame<AdsShow>
{
    public AdsShowType Type;

    private AdsShowType _typeInterspersed;
    private bool _isShowInterspersed;

    public void ShowInterDirect()
    {
        if (Type == AdsShowType.Direct)
            AdsManager.Instance.ShowInter();
    }

    /// <summary>A player who has just watched an ad is spared.</summary>
    public void ShowInterEvent(bool isWatchAds)
    {
        if (Type == AdsShowType.Event && !isWatchAds)
            AdsManager.Instance.ShowInter();
    }

    public void ShowInterInterspersed(AdsShowType type, bool isWatchAds)
    {
        if (Type != AdsShowType.Interspersed || _isShowInterspersed || !AdsCapping.IsCanShowInter || type != _typeInterspersed)
            return;

        bool isDirect = type == AdsShowType.Direct;
        _typeInterspersed = isDirect ? AdsShowType.Event : AdsShowType.Direct;
        _isShowInterspersed = isDirect;
        if (isDirect || !isWatchAds)
            AdsManager.Instance.ShowInter();
    }

    public void ResetInterspersed() => _isShowInterspersed = false;

    protected override void OnStart()
    {
        if (Type == AdsShowType.Interspersed)
            _typeInterspersed = AdsShowType.Event;
    }
}
