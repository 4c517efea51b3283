namespace Tamsel.Platform;

/// <summary>How the on-device services behave.</summary>
public sealed record DeviceSettings(
    CardTimes Cards,
    ServiceFailures Failures,
    IReadOnlyDictionary<string, bool> RemoteConfig,
    ReachabilityMode Reachability);
