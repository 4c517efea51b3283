namespace Tamsel.Platform;

/// <summary>The outside services of a run. Each answers on the frame loop, and never from inside the call that asked.</summary>
public sealed record PlatformServices(
    IMediation Mediation,
    IAppOpenAds AppOpenAds,
    IConsent Consent,
    IAnalytics Analytics,
    IAttribution Attribution,
    IPushMessaging PushMessaging,
    IRemoteConfig RemoteConfig,
    IStoreReview StoreReview,
    IGameService GameService,
    IReachability Reachability,
    IWebClient Web)
{
    private static readonly PerRun<PlatformServices> OfThisRun = new();

    public static ref PlatformServices Current => ref OfThisRun.Value;

    /// <summary>Services that live wholly on this computer: cards on the screen and lines in the data folder.</summary>
    public static PlatformServices OnDevice(DeviceSettings settings, CardLooks looks, string dataFolder)
    {
        var failures = settings.Failures;
        var cards = Scenes.Persistent.AddChild("Cards").Add(new CardHost(looks, settings.Cards));
        var events = new EventLog(dataFolder);
        return new PlatformServices(
            new DeviceMediation(cards, failures),
            new DeviceAppOpenAds(cards, failures.AppOpen),
            new DeviceConsent(cards, failures.Consent),
            new DeviceAnalytics(events, failures.Analytics),
            new DeviceAttribution(events, failures.Attribution),
            new DevicePushMessaging(),
            new DeviceRemoteConfig(settings.RemoteConfig, failures.RemoteConfig),
            new DeviceStoreReview(cards, failures.StoreReview),
            new DeviceGameService(failures.GameService),
            new DeviceReachability(settings.Reachability),
            Runtime.Own(new DeviceWebClient()));
    }
}
