namespace Tamsel.Engine;

/// <summary>A value from 0 to 1 that is set by dragging a handle along the width of its area.</summary>
public sealed class Slider : DragHandler
{
    public Transform Handle = null!;
    public Image Fill = null!;

    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public event Action? Changed;

    public float Value { get; set => field = Maths.Clamp01(value); }

    internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var track = Require<UiRect>().Local;
        float before = Value;
        Value = Maths.Progress(track.Min.X, track.Max.X, point.X);
        if (Value != before)
            Changed?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        var track = Require<UiRect>().Local;
        Fill.FillAmount = Value;
        Handle.LocalPosition = Handle.LocalPosition with { X = float.Lerp(track.Min.X, track.Max.X, Value) };
    }
}
