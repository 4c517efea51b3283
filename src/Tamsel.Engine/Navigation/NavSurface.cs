namespace Tamsel.Engine;

/// <summary>One connected stretch of ground that agents can walk, baked from the scenery when it is first needed.</summary>
public sealed class NavSurface : Component
{
    /// <summary>Where to look for ground, in its object's space. Where floors lie over each other, the lowest counts.</summary>
    public required Bounds Area;

    /// <summary>A point on the stretch that is meant, in its object's space. Without one, the largest stretch is.</summary>
    public Vector3? Seed;

    /// <summary>How far agents keep from walls.</summary>
    public float Clearance = 0.55f;

    private NavGrid? _grid;

    internal Bounds WorldArea => Area.Transformed(Transform.Matrix);

    internal NavGrid Grid => _grid ??= NavBaker.Bake(WorldArea, Clearance, Seed is { } seed ? Transform.ToWorld(seed) : null);

    protected override void OnEnable() => Navigation.Surfaces.Add(this);

    // Every start has run by now, and the cost still falls into the loading of the scene.
    protected override void OnLateUpdate() => _ = Grid;

    protected override void OnDisable() => Navigation.Surfaces.Remove(this);
}
