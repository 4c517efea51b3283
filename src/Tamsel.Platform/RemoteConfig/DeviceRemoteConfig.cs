/*
 * Serves switches from a fixed dictionary, which read false until a successful Fetch is followed
 * by Activate.
 */
namespace Tamsel.Platform;

/// <summary>Fetches its values from the settings.</summary>
internal sealed class DeviceRemoteConfig(IReadOnlyDictionary<string, bool> values, bool fails) : IRemoteConfig
{
    private bool _isActive;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> done) => Runtime.Post(() =>
    {
        LastFetch = fails ? new(FetchStatus.Failure, FetchFailure.Error) : new(FetchStatus.Success, Time: Clock.Now);
        done(fails ? FetchOutcome.Faulted : FetchOutcome.Completed);
    });

    /// <summary>
    /// Once active it stays so, even if a later fetch fails.
    /// </summary>
    public void Activate() => _isActive |= LastFetch.Status == FetchStatus.Success;

    /// <summary>
    /// A key that is not in the settings reads false.
    /// </summary>
    public bool GetBool(string key) => _isActive && values.GetValueOrDefault(key);
}
