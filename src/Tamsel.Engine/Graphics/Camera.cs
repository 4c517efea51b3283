namespace Tamsel.Engine;

/// <summary>An eye on the world. Of the enabled cameras, the one enabled last is shown.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    public float FieldOfView = 55;

    /// <summary>Widens the view in a narrow window as the interface does, so that a stage stays behind its buttons.</summary>
    public bool KeepsWidth;

    /// <summary>What must never be hidden: whatever stands between it and the eye is drawn thinned out around it.</summary>
    public SceneObject? Subject;

    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, KeepsWidth ? WidenedView : FieldOfView);

    private float WidenedView =>
        2 * Maths.ToDegrees * MathF.Atan(MathF.Tan(FieldOfView * Maths.ToRadians / 2) * Ui.Size.Y / Ui.ReferenceSize.Y);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
