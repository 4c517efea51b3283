namespace Tamsel.Platform;

/// <summary>How the attempt to fetch ended.</summary>
public enum FetchOutcome
{
    Completed,
    Canceled,
    Faulted,
}
