namespace Tamsel.Engine;

/// <summary>How a tween speeds up and slows down. The first member is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Rests a moment at either end: ferries and lifts.</summary>
    Dwell,

    /// <summary>Rests long at either end and darts between them: spikes and crushers.</summary>
    Snap,
}
