namespace Tamsel.Engine;

/// <summary>What everything that writes to the data folder has in common.</summary>
public static class Disk
{
    /// <summary>Whether an exception means a full disk, a missing right or the like, and not a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
