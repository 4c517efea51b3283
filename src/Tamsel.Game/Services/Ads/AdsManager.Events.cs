/*
 * Connects the manager to the mediation service while the component is enabled. OnEnable starts
 * the service, whose Initialized event runs SetUp; that subscribes to the ad events, requests the
 * first ads and shows the banner. From then on the handlers keep ads loaded, report to analytics
 * and call the callbacks that the showing methods stored with the placement id. OnDisable undoes
 * all of it, so each handler added in a set-up method needs its removal there.
 */
using Tamsel.Platform;

namespace Tamsel;

// The start of the mediation service, and what the manager does about each of its events.
public sealed partial class AdsManager
{
    private const float InterLoopSeconds = 8;

    private bool _isSetUp;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsOff)
            return;

        // Subscribed before the call, so the event is not missed even if it is raised during
        // Initialize.
        Mediation.Initialized += SetUp;
        Mediation.Initialize(SdkKey);
    }

    // The service outlives this component. Left subscribed, a dead manager would pay its old callback again.
    protected override void OnDisable()
    {
        base.OnDisable();
        // With the flag down, CheckLoadInters returns at once, so a late request cannot start
        // loading or retrying.
        _isSetUp = false;
        this.StopAllRoutines();
        // Removing a handler that was never added does nothing in C#, so this needs no check for
        // ads being off or set-up not having run.
        Mediation.Initialized -= SetUp;
        Mediation.RevenuePaid -= OnRevenuePaid;
        Mediation.Banner.Loaded -= OnBannerLoaded;
        Mediation.Banner.Clicked -= OnBannerClicked;

        var video = Mediation.Rewarded;
        video.Loaded -= AfRewardApiCalled;
        video.LoadFailed -= CheckLoadReward;
        video.Displayed -= OnRewardDisplayed;
        video.DisplayFailed -= OnRewardDisplayFailed;
        video.RewardReceived -= OnRewardReceived;
        video.Hidden -= OnRewardHidden;

        var inter = Mediation.Interstitial;
        inter.Loaded -= AfInterApiCalled;
        inter.LoadFailed -= CheckLoadInters;
        inter.Displayed -= OnInterDisplayed;
        inter.DisplayFailed -= OnInterDisplayFailed;
        inter.Hidden -= OnInterHidden;
    }

    private void SetUp()
    {
        // Set-up must run once for each time the component is enabled; a second run would attach
        // the handlers twice and pay a reward twice.
        Mediation.Initialized -= SetUp;
        // Must come before SetUpInterstitial, whose first CheckLoadInters would otherwise return
        // without loading.
        _isSetUp = true;
        SetUpRewarded();
        SetUpInterstitial();
        SetUpBanner();
        Mediation.Rectangle.Create(AdMRecId, AdPosition.CenterLeft);
        Mediation.RevenuePaid += OnRevenuePaid;
    }

    private void SetUpRewarded()
    {
        var video = Mediation.Rewarded;
        video.Loaded += AfRewardApiCalled;
        video.LoadFailed += CheckLoadReward;
        video.Displayed += OnRewardDisplayed;
        video.DisplayFailed += OnRewardDisplayFailed;
        video.RewardReceived += OnRewardReceived;
        video.Hidden += OnRewardHidden;
        // Loading starts only after the handlers are attached, so an early result still reaches
        // them.
        LoadReward();
    }

    private void SetUpInterstitial()
    {
        var inter = Mediation.Interstitial;
        inter.Loaded += AfInterApiCalled;
        inter.LoadFailed += CheckLoadInters;
        inter.Displayed += OnInterDisplayed;
        inter.DisplayFailed += OnInterDisplayFailed;
        inter.Hidden += OnInterHidden;
        CheckLoadInters();
        // Looks again every 8 seconds for a missing interstitial, whatever the load events report.
        // A check does nothing while one is ready.
        this.Repeat(nameof(SetUpInterstitial), InterLoopSeconds, InterLoopSeconds, CheckLoadInters);
    }

    private void SetUpBanner()
    {
        var banner = Mediation.Banner;
        banner.Loaded += OnBannerLoaded;
        banner.Clicked += OnBannerClicked;
        banner.Create(AdBannerId, AdPosition.BottomCenter);
        banner.SetBackground(Color.Black);
        ShowBanner();
    }

    private void OnRewardDisplayed()
    {
        GameAnalytic.RewardAds();
        AfRewardAdDisplayed();
        AdsShowCallback?.Invoke(true);
    }

    /// <summary>
    /// The reward callback is not called here, so a video that could not be shown pays nothing. The
    /// requester hears of it by the same placement id.
    /// </summary>
    private void OnRewardDisplayFailed()
    {
        RewardFailedCallback?.Invoke(_id);
        LoadReward();
    }

    /// <summary>
    /// The only place where a video pays. Closing it does not, so the reward depends on this event
    /// having arrived.
    /// </summary>
    private void OnRewardReceived()
    {
        GameAnalytic.WatchAds(_id);
        RewardCallback?.Invoke(_id);
    }

    private void OnRewardHidden()
    {
        LoadReward();
        AdsShowCallback?.Invoke(false);
    }

    private void OnInterDisplayed()
    {
        GameAnalytic.InterAds();
        CheckLoadInters();
        AfInterDisplayed();
        AdsShowCallback?.Invoke(true);
        AdsInterShowCallback?.Invoke(true);
    }

    private void OnInterDisplayFailed()
    {
        CheckLoadInters();
        GameAnalytic.InterShowError();
    }

    private void OnInterHidden()
    {
        // ShowInterReward raises this flag, while ShowInter and ShowInterNoCapping lower it and
        // reset the id, so an interstitial shown through those two pays nothing when it closes.
        if (_isInterReward)
        {
            RewardCallback?.Invoke(_id);
            GameAnalytic.InterRewardAds();
        }

        GameAnalytic.InterAds();
        CheckLoadInters();
        AdsShowCallback?.Invoke(false);
        AdsInterShowCallback?.Invoke(false);
    }

    private void OnBannerLoaded() => Log.Info("Banner ad loaded");

    private void OnBannerClicked() => Log.Info("Banner ad clicked");
}
