namespace Tamsel.Platform;

/// <summary>The place on the screen that an ad view keeps to.</summary>
public enum AdPosition
{
    BottomCenter,
    CenterLeft,
}
