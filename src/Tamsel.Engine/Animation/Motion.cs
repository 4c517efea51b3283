namespace Tamsel.Engine;

/// <summary>Bends a pose for one moment of an animation.</summary>
/// <param name="phase">How far the animation has come, from 0 to 1.</param>
public delegate void Motion(Pose pose, float phase);
