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
}
