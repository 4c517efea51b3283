namespace Tamsel.Engine;

/// <summary>A value that is set by dragging a handle along the width of its area.</summary>
public sealed class Slider : DragHandler
{
    public float Min;
    public float Max = 1;
    public Transform Handle = null!;
    public Image Fill = null!;

    private float _value;

    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public event Action? Changed;

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set => _value = value;
    }

    internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var track = Require<UiRect>().Local;
        float before = Value;
        Value = float.Lerp(Min, Max, Maths.Progress(track.Min.X, track.Max.X, point.X));
        if (Value != before)
            Changed?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        var track = Require<UiRect>().Local;
        Fill.FillAmount = Maths.Progress(Min, Max, Value);
        Handle.LocalPosition = Handle.LocalPosition with { X = float.Lerp(track.Min.X, track.Max.X, Fill.FillAmount) };
    }
}
