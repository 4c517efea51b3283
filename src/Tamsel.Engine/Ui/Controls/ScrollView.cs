namespace Tamsel.Engine;

/// <summary>A window on a longer child, moved by dragging or by the wheel. Nothing below it shows outside its area.</summary>
public sealed class ScrollView : DragHandler
{
    private const float UnitsPerNotch = 110;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.18f;
    private const float SpeedRate = 25;

    public bool IsHorizontal;

    /// <summary>The child that moves. Its pivot is its middle.</summary>
    public UiRect Content = null!;

    /// <summary>An optional mark that travels along its parent's area to show the place in the content.</summary>
    public UiRect? Thumb;

    private float _goal;
    private float _speed;
    private float _lastOffset;

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset { get; private set; }

    public UiRect Window => Require<UiRect>();

    internal override float Slack => 12;

    /// <summary>The way in which the content moves as the offset grows.</summary>
    private Vector2 Way => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Travel => MathF.Max(0, LengthOf(Content) - LengthOf(Window));

    /// <summary>Jumps so that something in the content stands as near the middle as the ends allow.</summary>
    public void CenterOn(Transform item)
    {
        var place = Content.ToLocal(item.Position.AsVector2());
        JumpTo((LengthOf(Content) - LengthOf(Window)) / 2 - Vector2.Dot(place, Way));
    }

    internal void Turn(Vector2 notches) => _goal = Math.Clamp(_goal + (notches.X - notches.Y) * UnitsPerNotch, 0, Travel);

    internal override void OnGrab(Vector2 point) => _speed = 0;

    internal override void OnDrag(Vector2 point, Vector2 movement) => JumpTo(Offset + Vector2.Dot(movement, Way));

    internal override void OnRelease() => _goal = Math.Clamp(Offset + _speed * FlingSeconds, 0, Travel);

    protected override void OnEnable() => Place();

    protected override void OnUpdate()
    {
        if (IsHeld && Clock.RealDelta > 0)
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / Clock.RealDelta, Maths.Damp(SpeedRate, Clock.RealDelta));

        _lastOffset = Offset = float.Lerp(Offset, _goal, Maths.Damp(GlideRate, Clock.RealDelta));
        Place();
    }

    private void JumpTo(float offset)
    {
        Offset = _goal = Math.Clamp(offset, 0, Travel);
        Place();
    }

    private void Place()
    {
        Content.Transform.LocalPosition = new Vector3(Way * (Offset - (LengthOf(Content) - LengthOf(Window)) / 2), 0);
        if (Thumb is null || Travel <= 0)
            return;

        float room = LengthOf(Thumb.Owner.Parent!.Require<UiRect>()) - LengthOf(Thumb);
        Thumb.Transform.LocalPosition = new Vector3(Way * room * (0.5f - Offset / Travel), 0);
    }

    private float LengthOf(UiRect area) => IsHorizontal ? area.Size.X : area.Size.Y;
}
