using Tamsel.Platform;

namespace Tamsel;

/// <summary>The one ad layer of both games: rewarded videos, interstitials, the banner and the medium rectangle.</summary>
public sealed partial class AdsManager : SingletonGame<AdsManager>
{
    private const float RewardRetrySeconds = 6;
    private const float InterRetrySeconds = 5;
    private const string OpenAdsPlacement = "AppOpenAds";

    public bool IsOff;
    public string SdkKey = "";
    public string PlatformName = "";
    public string AdRewardId = "";
    public string AdInterId = "";
    public string AdBannerId = "";
    public string AdMRecId = "";

    /// <summary>The one reward slot: a request replaces it, so only the latest requester is paid.</summary>
    public Action<int>? RewardCallback;
    public Action<int>? RewardFailedCallback;

    /// <summary>True when a rewarded video or an interstitial is displayed, false when it closes.</summary>
    public Action<bool>? AdsShowCallback;
    public Action<bool>? AdsInterShowCallback;

    private int _id;
    private bool _isInterReward;

    private static IMediation Mediation => PlatformServices.Current.Mediation;

    public bool IsVideoAvailable() => Mediation.Rewarded.IsReady(AdRewardId);

    public bool IsInterAvailable() => Mediation.Interstitial.IsReady(AdInterId);

    /// <summary>Shows a video, or an interstitial in its place. On success the callback gets the placement back.</summary>
    public void ShowRewardVideo(int id, Action<int>? callback)
    {
        if (!IsVideoAvailable())
        {
            ShowInterReward(id, callback);
            return;
        }

        KeepRequest(id, callback);
        Mediation.Rewarded.Show(AdRewardId);
        AfRewardAdEligible();
    }

    /// <summary>Shows an interstitial that pays when it closes. The gap between interstitials plays no role here.</summary>
    public void ShowInterReward(int id, Action<int>? callback)
    {
        _isInterReward = true;
        KeepRequest(id, callback);
        if (IsInterAvailable())
            PresentInter();
    }

    /// <summary>Shows an interstitial if the gap since the last one has passed.</summary>
    public void ShowInter()
    {
        ForgetRequest();
        if (AdsCapping.IsCanShowInter && PresentOrLoadInter())
            AdsCapping.Instance.Capping();
    }

    public void ShowInterNoCapping()
    {
        ForgetRequest();
        PresentOrLoadInter();
    }

    public void ShowInterOpenAds(bool _) => PresentOrLoadInter(OpenAdsPlacement);

    public void ShowBanner() => Mediation.Banner.Show();

    /// <summary>Only hides it.</summary>
    public void DestroyBanner() => Mediation.Banner.Hide();

    public void ShowMRect()
    {
        DestroyBanner();
        Mediation.Rectangle.Show();
    }

    public void HideMRect()
    {
        ShowBanner();
        Mediation.Rectangle.Hide();
    }

    private void KeepRequest(int id, Action<int>? callback) => (_id, RewardCallback) = (id, callback ?? RewardCallback);

    private void ForgetRequest() => (_id, _isInterReward) = (0, false);

    private bool PresentOrLoadInter(string? placement = null)
    {
        bool isReady = IsInterAvailable();
        if (isReady)
            PresentInter(placement);
        else
            CheckLoadInters();

        return isReady;
    }

    private void PresentInter(string? placement = null)
    {
        Mediation.Interstitial.Show(AdInterId, placement);
        AfInterEligible();
    }

    private void LoadReward() => Mediation.Rewarded.Load(AdRewardId);

    private void CheckLoadReward()
    {
        if (IsVideoAvailable())
            return;

        this.Repeat(nameof(CheckLoadReward), RewardRetrySeconds, RewardRetrySeconds, CheckLoadReward);
        LoadReward();
    }

    private void CheckLoadInters()
    {
        // A request can get here while ads are off, and must not bring them to life.
        if (!_isSetUp || IsInterAvailable())
            return;

        this.Repeat(nameof(CheckLoadInters), InterRetrySeconds, InterRetrySeconds, CheckLoadInters);
        Mediation.Interstitial.Load(AdInterId);
    }
}
