using ZubGame;

namespace Tamsel.Content;

/// <summary>The services' components with their settings, as the splash scenes hold them.</summary>
public static class ServicesObject
{
    /// <summary>The object that outlives the splash, so that a run starts its services once and counts one launch.</summary>
    public static void AddTo(SceneObject sceneRoot)
    {
        if (ZubExecute.IsInit)
            return;

        var settings = Launcher.Options.Settings;
        var (mediation, foregroundAd) = (settings.Mediation, settings.ForegroundAd);
        ConsentFlow.TestDeviceIds = [settings.Consent.TestDeviceId];

        var services = sceneRoot.AddChild("Services");
        services.Add<ZubExecute>();
        services.Add<AnalyticsExecute>();
        services.Add(new AttributionManager { Key = settings.AttributionKey });
        services.Add(new AdsCapping { Time = mediation.InterstitialGapSeconds });
        services.Add(new AdsManager
        {
            IsOff = mediation.IsOff,
            SdkKey = mediation.SdkKey,
            PlatformName = mediation.PlatformName,
            AdRewardId = mediation.RewardedUnit,
            AdInterId = mediation.InterstitialUnit,
            AdBannerId = mediation.BannerUnit,
            AdMRecId = mediation.RectangleUnit,
        });
        services.Add(new ConsentFlow { IsDebug = settings.Consent.IsDebug });
        services.Add(new AdsAppOpenAds
        {
            IsOff = foregroundAd.IsOff,
            AdUnitId = foregroundAd.AdUnit,
            CappingTime = foregroundAd.CappingSeconds,
        });
    }

    /// <summary>The ad of the main game's splash, which goes with that scene.</summary>
    public static void AddSplashAdTo(SceneObject sceneRoot)
    {
        var ad = Launcher.Options.Settings.SplashAd;
        sceneRoot.AddChild("SplashAd").Add(new AdsOpenAdsSplashScreen
        {
            IsOff = ad.IsOff,
            AdUnitId = ad.AdUnit,
            Session = ad.FromLaunch,
            TimeSessionFirst = ad.FirstLaunchSeconds,
            TimeSessionContinue = ad.LaterLaunchSeconds,
            TimeNoAoa = ad.NoAdSeconds,
        });
    }
}
