/*
 * Writes a value between From and To into one channel of the local transform, each time the base
 * class's tween reports progress.
 */
namespace Tamsel.Engine;

/// <summary>Slides, turns or scales its object between two local values.</summary>
public sealed class TweenAnimation : TweenComponent
{
    public TweenChannel Channel;
    public Vector3 From;
    public Vector3 To;

    protected override void Apply(float progress)
    {
        // Angles are blended before Euler conversion, so 0 to 360 makes a full turn.
        var value = Vector3.Lerp(From, To, progress);
        if (Channel == TweenChannel.Position)
            Transform.LocalPosition = value;
        else if (Channel == TweenChannel.Rotation)
            Transform.LocalRotation = Maths.Euler(value);
        else
            Transform.LocalScale = value;
    }
}
