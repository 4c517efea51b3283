namespace Tamsel.Engine;

/// <summary>Looks along the way that colliders have come in a frame, for a touch that was over before the frame's end.</summary>
internal static class Passage
{
    /// <summary>Shapes this close are touching, as far as a trigger is concerned.</summary>
    public const float TriggerGap = 1e-4f;

    // In degrees a second. Whatever turns faster has been set to its new angle, and has not swept what lies between.
    private const float FastestTurn = 1080;
    private const float ShortestStride = 0.05f;

    /// <summary>A box around everywhere that a collider has been in this frame.</summary>
    public static Bounds BoundsOf(Collider collider)
    {
        var bounds = collider.Shape.Bounds;
        return bounds.Including(bounds.Moved(-collider.Travel)).Grown(SwingOf(collider));
    }

    /// <summary>Whether two colliders that began the frame apart have met on their way.</summary>
    public static bool HaveMet(Collider one, Collider other)
    {
        var travel = one.Travel - other.Travel;
        float swing = one.IsActor || other.IsActor ? SwingOf(one) + SwingOf(other) : 0;
        if (swing > 0)
            return MeetWhileTurning(one, other, travel.Length() + swing);
        if (travel.IsZero())
            return false;

        var start = one.Shape.Moved(-travel);
        return start.GapTo(other.Shape) > TriggerGap
            && start.Cast(other.Shape, travel.Normalized(), travel.Length(), out _, out _, out _);
    }

    // No point of the one nears the other by more than the reach in the whole frame, so a gap is safe to stride over.
    private static bool MeetWhileTurning(Collider one, Collider other, float reach)
    {
        for (float share = 0; share < 1;)
        {
            float gap = ShapeAt(one, share).GapTo(ShapeAt(other, share));
            if (gap <= TriggerGap)
                return share > 0;

            share += MathF.Max(gap, ShortestStride) / reach;
        }

        return false;
    }

    private static Convex ShapeAt(Collider collider, float share)
    {
        var shape = collider.Shape.Moved(collider.Travel * (share - 1));
        return SwingOf(collider) > 0
            ? shape with { Rotation = Quaternion.Slerp(collider.FormerShape.Rotation, shape.Rotation, share) }
            : shape;
    }

    /// <summary>How far the corners of a piece of scenery have gone round its middle.</summary>
    private static float SwingOf(Collider collider)
    {
        if (collider.IsActor || collider.Shape.Rotation == collider.FormerShape.Rotation || !collider.HasGlided)
            return 0;

        var turn = collider.Shape.Rotation * Quaternion.Conjugate(collider.FormerShape.Rotation);
        float angle = 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        return angle * Maths.ToDegrees <= FastestTurn * Clock.Delta ? angle * collider.Shape.Half.Length() : 0;
    }
}
