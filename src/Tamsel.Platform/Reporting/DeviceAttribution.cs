/*
 * Writes events to the shared log once started. Initialize with a non-empty key must come before
 * Start, which reads the key's presence only at that moment; otherwise SendEvent throws.
 */
namespace Tamsel.Platform;

/// <summary>Keeps attribution events in the event log.</summary>
internal sealed class DeviceAttribution(EventLog events, bool fails) : IAttribution
{
    private bool _hasKey;
    private bool _isStarted;

    public void Initialize(string developerKey, string appId) => _hasKey = developerKey.Length > 0;

    public void Start() => _isStarted = _hasKey && !fails;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (!_isStarted)
            throw new InvalidOperationException($"The service has not started, so {name} is lost.");

        events.Append("attribution", name, parameters.Select(parameter => (parameter.Key, (object)parameter.Value)));
    }
}
