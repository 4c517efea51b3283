namespace Tamsel.Engine;

/// <summary>Which part of a local placement a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenChannel
{
    Position,

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    Rotation,
    Scale,
}
