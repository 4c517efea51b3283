namespace Tamsel.Platform;

/// <summary>Where the answer to "is the network reachable?" comes from.</summary>
public enum ReachabilityMode
{
    Always,

    /// <summary>The operating system is asked.</summary>
    System,
    Never,
}
