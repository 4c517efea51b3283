namespace Tamsel.Engine;

/// <summary>The moments of a frame at which components are called, in their order.</summary>
internal enum FramePhase
{
    FixedUpdate,
    Update,
    Move,
    LateUpdate,
}
