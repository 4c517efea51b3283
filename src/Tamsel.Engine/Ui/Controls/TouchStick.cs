namespace Tamsel.Engine;

/// <summary>The on-screen move stick. A finger anywhere in its area pushes it.</summary>
public sealed class TouchStick : DragHandler
{
    private const float DeadZone = 0.12f;

    private static readonly PerRun<TouchStick?> Current = new();

    /// <summary>The child that marks the stick's middle, and the knob, which is a child of that.</summary>
    public Transform Base = null!;
    public Transform? Knob;

    /// <summary>How far from the middle the stick is fully pushed.</summary>
    public float Radius = 80;

    /// <summary>The stick comes to where the finger lands and is dragged along behind it.</summary>
    public bool FollowsFinger;

    private Vector3 _home;
    private Vector2 _push;

    internal static Vector2 Value =>
        Current.Value is { IsRunning: true } stick && stick._push.Length() > DeadZone ? stick._push : default;

    internal override void OnGrab(Vector2 point)
    {
        Current.Value = this;
        _home = Base.LocalPosition;
        if (FollowsFinger)
            Base.LocalPosition = new Vector3(point, 0);
    }

    internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var push = (point - Base.LocalPosition.AsVector2()) / Radius;
        Push(push.Length() > 1 ? Vector2.Normalize(push) : push);
        if (FollowsFinger)
            Base.LocalPosition = new Vector3(point - _push * Radius, 0);
    }

    internal override void OnRelease()
    {
        Base.LocalPosition = _home;
        Push(Vector2.Zero);
    }

    private void Push(Vector2 push)
    {
        _push = push;
        Knob?.LocalPosition = new Vector3(push * Radius, 0);
    }
}
