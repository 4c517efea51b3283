namespace Tamsel.Engine;

/// <summary>Moves its object along a path given in the parent's space.</summary>
public sealed class TweenPath : TweenComponent
{
    public required Polyline Path;

    protected override void Apply(float progress) => Transform.LocalPosition = Path.At(progress);
}
