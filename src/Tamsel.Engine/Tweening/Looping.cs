namespace Tamsel.Engine;

/// <summary>What a tween does when it reaches its end.</summary>
public enum Looping
{
    Once,

    /// <summary>Jumps back to the start and goes again, without end.</summary>
    Restart,

    /// <summary>Goes back and forth without end.</summary>
    Yoyo,
}
