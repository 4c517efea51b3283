namespace Tamsel.Engine;

/// <summary>An eye on the world. Of the enabled cameras, the one enabled last is shown.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new(() => []);

    public float FieldOfView = 55;

    public static Camera? Main => Running.Value is [.., var last] ? last : null;

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView);

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
