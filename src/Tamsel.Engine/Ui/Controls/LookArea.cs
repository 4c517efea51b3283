namespace Tamsel.Engine;

/// <summary>Where dragging looks around, behind a level's interface. Play is live only while it is shown and uncovered.</summary>
public sealed class LookArea : DragHandler
{
    private const float UnitsPerLook = 100;

    private static readonly PerRun<LookArea?> Shown = new();

    private Vector2 _dragged;

    internal static LookArea? Current => Shown.Value;

    /// <summary>How far it was dragged since it was last asked.</summary>
    internal Vector2 TakeLook()
    {
        var look = _dragged / UnitsPerLook;
        _dragged = Vector2.Zero;
        return look;
    }

    internal override void OnDrag(Vector2 point, Vector2 movement) => _dragged += movement;

    protected override void OnEnable() => Shown.Value = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Shown.Value = null;
    }
}
