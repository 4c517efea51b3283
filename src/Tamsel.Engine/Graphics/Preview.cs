namespace Tamsel.Engine;

/// <summary>A little 3D world of its own. What lies below its object is drawn only where the interface shows it.</summary>
public sealed class Preview : Component
{
    /// <summary>In the preview's own space. Models face +z, so the default looks at a figure's front.</summary>
    public Viewpoint Viewpoint = Viewpoint.Looking(new Vector3(0, 1.5f, 5), new Vector3(0, 1, 0));

    public Stage Stage { get; } = new() { Sky = Sky.Studio };

    protected override void OnCreate() => Transform.IsIsolated = true;
}
