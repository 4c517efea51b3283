namespace Tamsel.Platform;

/// <summary>Takes the ad events by which installs are credited to their source.</summary>
public interface IAttribution
{
    void Initialize(string developerKey, string appId);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
