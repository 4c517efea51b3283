namespace Tamsel.Platform;

/// <summary>Failures on demand, so that the games' retry and fallback paths can be run for real.</summary>
public sealed record ServiceFailures(
    FailurePoint Rewarded,
    FailurePoint Interstitial,
    FailurePoint Banner,
    FailurePoint Rectangle,
    FailurePoint AppOpen,
    FailurePoint Consent,
    bool Analytics,
    bool Attribution,
    bool RemoteConfig,
    bool StoreReview,
    bool GameService)
{
    internal const string Message = "The settings ask for this failure.";
}
