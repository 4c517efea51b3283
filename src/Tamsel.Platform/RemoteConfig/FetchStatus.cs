namespace Tamsel.Platform;

/// <summary>Where the latest fetch stands.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
