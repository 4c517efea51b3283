namespace Tamsel.Platform;

/// <summary>The record of the latest fetch.</summary>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailure Failure = default, DateTime Time = default, DateTime ThrottleEnd = default);
