using Tamsel.Platform;

namespace Tamsel.Content;

/// <summary>The contents of settings.json.</summary>
public sealed record GameSettings(
    MediationSettings Mediation,
    ForegroundAdSettings ForegroundAd,
    SplashAdSettings SplashAd,
    ConsentSettings Consent,
    string AttributionKey,
    CardTimes Cards,
    ServiceFailures Failures,
    IReadOnlyDictionary<string, bool> RemoteConfig,
    ReachabilityMode Reachability,
    DebugSettings Debug);
