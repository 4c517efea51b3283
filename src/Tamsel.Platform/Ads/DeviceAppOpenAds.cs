/*
 * Answers each Load after the card host's loading wait, with an error or a new single-use ad. A
 * failure set for showing still loads and surfaces in Show.
 */
namespace Tamsel.Platform;

/// <summary>Serves placeholder app-open ads.</summary>
internal sealed class DeviceAppOpenAds(CardHost cards, FailurePoint failure) : IAppOpenAds
{
    public void Initialize(Action done) => Runtime.Post(done);

    public void Load(string adUnit, Action<IAppOpenAd> loaded, Action<string> failed) => cards.AfterLoading(() =>
    {
        if (failure == FailurePoint.Load)
            failed(ServiceFailures.Message);
        else
            loaded(new DeviceAppOpenAd(cards, failsToShow: failure == FailurePoint.Show));
    });
}
