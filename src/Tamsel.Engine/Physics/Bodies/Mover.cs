namespace Tamsel.Engine;

/// <summary>A component that moves its own object, and takes it as a teleport when anything else does.</summary>
public abstract class Mover : Component
{
    private Vector3 _shownPosition;
    private Vector3 _travel;
    private long _travelFrame;

    private protected Mover() { }

    /// <summary>The way it has come in this frame, since any teleport.</summary>
    internal Vector3 Travel => _travelFrame == Clock.Frame && Transform.Position == _shownPosition ? _travel : Vector3.Zero;

    internal void NoticeTeleport()
    {
        if (IsRunning && Transform.Position != _shownPosition)
            Arrive();
    }

    private protected void MoveTo(Vector3 position)
    {
        _travel = Travel + position - Transform.Position;
        _travelFrame = Clock.Frame;
        Transform.Position = position;
        _shownPosition = Transform.Position;
    }

    /// <summary>It has been enabled, or put somewhere else.</summary>
    private protected abstract void OnPlaced();

    protected override void OnEnable() => Arrive();

    private void Arrive()
    {
        (_shownPosition, _travel) = (Transform.Position, Vector3.Zero);
        OnPlaced();
    }
}
