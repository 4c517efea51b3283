namespace Tamsel.Platform;

/// <summary>Values that can be changed without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> done);

    void Activate();

    bool GetBool(string key);
}
