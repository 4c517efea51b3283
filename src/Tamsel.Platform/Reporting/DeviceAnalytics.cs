/*
 * Writes events to the shared log while collection is on, as it is from the start. The failure
 * setting changes only the answer to CheckDependencies; events are still logged.
 */
namespace Tamsel.Platform;

/// <summary>Keeps analytics events in the event log.</summary>
internal sealed class DeviceAnalytics(EventLog events, bool fails) : IAnalytics
{
    private bool _isCollecting = true;

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Runtime.Post(() => done(fails ? DependencyStatus.UnavailableDisabled : DependencyStatus.Available));

    public void SetCollectionEnabled(bool isEnabled) => _isCollecting = isEnabled;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (_isCollecting)
            events.Append("analytics", name, parameters);
    }
}
