namespace Tamsel.Engine;

/// <summary>Moves its object along a path given in the parent's space.</summary>
public sealed class TweenPath : TweenComponent
{
    public required Polyline Path;

    /// <summary>When above 0, the object faces the point this share of the path ahead of it.</summary>
    public float LookAhead;

    protected override void Apply(float progress)
    {
        Transform.LocalPosition = Path.At(progress);
        if (LookAhead > 0)
            Transform.LocalRotation = Maths.LookRotation(Path.DirectionAt(progress, LookAhead));
    }
}
