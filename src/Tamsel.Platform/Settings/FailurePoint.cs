namespace Tamsel.Platform;

/// <summary>The step at which an ad format or the consent form is made to fail.</summary>
public enum FailurePoint
{
    None,
    Load,
    Show,
}
