namespace Tamsel.Platform;

/// <summary>Whether analytics has all it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableOther,
}
