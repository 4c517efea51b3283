namespace Tamsel.Engine;

/// <summary>Moves an upright capsule through the scenery: along walls, up slopes and steps, and never through anything.</summary>
internal sealed class CapsuleMotor(Collider collider, float radius, float height)
{
    public const float StepHeight = 0.4f;

    /// <summary>The longest stride that still follows every slope and step.</summary>
    public const float LongestStride = 0.2f;

    // The cosine of the steepest slope that can be stood on: 50 degrees.
    private const float Walkable = 0.64f;
    private const float Level = 0.999f;
    private const float LeastGain = 0.02f;
    private const float StepMargin = 0.02f;
    private const float StairProbe = 0.1f;
    private const float LedgeClimb = 0.03f;

    // On a rim it stands only with its middle over the floor, give or take this much. Coming down on a rim that is still
    // under its feet, not moving away from it, it steps onto the top instead of sliding off.
    private const float LedgeTolerance = 0.05f;
    private const float FootReach = 0.25f;
    private const float AllowedOverlap = 0.002f;
    private const float PusherReach = 2;
    private const float Wedged = 0.02f;
    private const int Deflections = 5;

    private readonly List<Collider> _near = new(32);
    private Vector3 _stride;

    /// <summary>Where its feet are.</summary>
    public Vector3 Position { get; set; }

    public RayHit? Ground { get; set; }

    private Convex Shape => Convex.Standing(Position, radius, height);

    /// <summary>Goes a level stride, and stays on the ground if it was on it and there is any.</summary>
    public void Stride(Vector3 move)
    {
        var start = Position;
        _stride = move.Flat();
        bool isBlocked = Advance(move, isFelt: true);
        if (Ground is not { } ground)
            return;

        if (isBlocked)
            TryStepUp(start, move, ground.Point.Y);

        Settle(StepHeight + StepMargin);
    }

    /// <summary>Puts it on the ground if that is no further down than a depth.</summary>
    public void Settle(float depth)
    {
        Ground = null;
        if (!Cast(-Vector3.UnitY * depth, out var hit) || !IsFooting(hit))
            return;

        // Near enough to the rim it stands as if its feet were flat, instead of rolling off round the curve of the capsule.
        float y = Position.Y - hit.Distance;
        if (hit.Normal.Y < Level && !HasFloorBelow(hit))
            y = MathF.Max(y, Maths.MoveTowards(Position.Y, hit.Point.Y, LedgeClimb));

        Position = Position with { Y = y };
        Ground = hit;
        Feel(hit);
    }

    /// <summary>Rises or falls, glancing off what is steep.</summary>
    /// <returns>Whether a ceiling or the ground has stopped it.</returns>
    public bool Fly(float rise)
    {
        var move = Vector3.UnitY * rise;
        if (!Cast(move, out var hit))
        {
            Position += move;
            return false;
        }

        if (rise < 0 ? IsFooting(hit) : hit.Normal.Y < -Walkable)
        {
            Position += Vector3.UnitY * MathF.CopySign(hit.Distance, rise);
            Feel(hit);
        }
        else if (rise < 0 && TryStepOnto(hit))
        {
            return true;
        }
        else
        {
            // Caught between two steep sides, it must still be able to jump out.
            float before = Position.Y;
            Shove(move);
            if ((Position.Y - before) / rise > Wedged)
                return false;
        }

        Ground = rise < 0 ? hit : null;
        return true;
    }

    /// <summary>Is moved in any direction by something else, as far as the rest of the scenery allows.</summary>
    public void Shove(Vector3 move, Collider? by = null)
    {
        for (int i = 0; i < Deflections && !move.IsZero(); i++)
        {
            if (!Physics.Cast(Shape, move, Physics.Solid, out var hit, by))
            {
                Position += move;
                return;
            }

            var done = Vector3.Normalize(move) * hit.Distance;
            Position += done;
            move = Along(move - done, hit.Normal);
            Feel(hit);
        }
    }

    /// <summary>Gives way to whatever has moved into it, or has been put where it stands.</summary>
    /// <param name="hasJustArrived">It was not there to be hit by what has moved in this frame.</param>
    public void GiveWay(bool hasJustArrived)
    {
        _near.Clear();
        _near.AddRange(ColliderTree.Current.Near(Shape.Bounds.Grown(PusherReach), Physics.Solid));
        foreach (var other in _near)
        {
            if (!other.IsObstacle)
                continue;

            if (!hasJustArrived && other.HasGlided && other != Ground?.Collider)
                YieldToSweep(other);

            float gap = Shape.GapTo(other.Shape, out var point, out var normal);
            if (gap > -AllowedOverlap)
                continue;

            var wayOut = normal == Vector3.Zero ? Shape.WayOutOf(other.Shape) : normal * -gap;
            Shove(wayOut, other);
            Feel(new RayHit(other, point, wayOut.Normalized(), 0));
        }
    }

    private static Vector3 Along(Vector3 move, Vector3 normal) => move - normal * Vector3.Dot(move, normal);

    // As the wall sees it, the capsule came flying. That finds the side it was hit on, even if the wall has passed it by now.
    private void YieldToSweep(Collider wall)
    {
        var shape = Shape;
        var flight = shape.Center - wall.Shape.ToWorld(wall.FormerShape.ToLocal(shape.Center));
        var direction = flight.Normalized();
        if (!shape.Moved(-flight).Cast(wall.Shape, direction, flight.Length(), out float distance, out var point, out var normal))
            return;

        Shove(normal * Vector3.Dot(direction * distance - flight, normal), wall);
        Feel(new RayHit(wall, point, normal, 0));
    }

    /// <returns>Whether something too steep to walk up was in the way.</returns>
    private bool Advance(Vector3 wish, bool isFelt)
    {
        bool isBlocked = false;
        Vector3 left = wish, slope = Vector3.UnitY;
        for (int i = 0; i < Deflections && Vector3.Dot(left, wish) > 0; i++)
        {
            var move = left with { Y = MathF.Max(0, -Vector3.Dot(left, slope) / slope.Y) };
            if (!Cast(move, out var hit))
            {
                Position += move;
                break;
            }

            var done = Vector3.Normalize(move) * hit.Distance;
            Position += done;
            left -= done.Flat();
            if (hit.Normal.Y >= Walkable)
                slope = hit.Normal;
            else
                (left, isBlocked) = (Along(left, hit.Normal.Flat().Normalized()), true);

            if (isFelt)
                Feel(hit);
        }

        return isBlocked;
    }

    private void TryStepUp(Vector3 start, Vector3 move, float groundHeight)
    {
        const float Highest = StepHeight + StepMargin;
        var withoutStep = Position;
        Position = start;
        float lift = Cast(Vector3.UnitY * Highest, out var ceiling) ? ceiling.Distance : Highest;
        Position += Vector3.UnitY * lift;
        Advance(move, isFelt: false);

        bool getsFurther = Vector3.Dot(Position - withoutStep, move) > move.LengthSquared() * LeastGain;
        if (getsFurther && Cast(-Vector3.UnitY * (lift + StepMargin), out var step)
            && step.Point.Y - groundHeight <= Highest && IsFooting(step))
        {
            Position -= Vector3.UnitY * step.Distance;
        }
        else
        {
            Position = withoutStep;
        }
    }

    // Come down on a rim that is still under its feet, it steps up onto the top, as long as it is not on its way off.
    private bool TryStepOnto(in RayHit rim)
    {
        var outward = (Position - rim.Point).Flat();
        float overhang = outward.Length();
        if (rim.Normal.Y < Walkable || overhang > FootReach || overhang <= 0 || Vector3.Dot(_stride, outward) > 0)
            return false;

        var start = Position;
        var lift = Vector3.UnitY * MathF.Max(0, rim.Point.Y + StepMargin - Position.Y);
        var inward = -outward * ((overhang + StepMargin) / overhang);
        if (!MoveFreely(lift) || !MoveFreely(inward))
        {
            Position = start;
            return false;
        }

        Settle(lift.Y + 2 * StepMargin);
        if (Ground is null)
            Position = start;

        return Ground is not null;
    }

    private bool MoveFreely(Vector3 move)
    {
        if (!move.IsZero() && Cast(move, out _))
            return false;

        Position += move;
        return true;
    }

    private bool IsFooting(in RayHit hit) =>
        hit.Normal.Y >= Level || HasFloorBelow(hit) || (hit.Normal.Y >= Walkable && Overhang(hit) <= LedgeTolerance);

    private float Overhang(in RayHit hit) => (Position - hit.Point).Flat().Length();

    // Tells the edge of a stair from that of a drop.
    private static bool HasFloorBelow(in RayHit hit)
    {
        var beside = hit.Point + hit.Normal.Flat().Normalized() * StairProbe + Vector3.UnitY * StairProbe;
        return Physics.Raycast(beside, -Vector3.UnitY, StairProbe + StepHeight + StepMargin, Physics.Solid, out var floor)
            && floor.Normal.Y >= Walkable;
    }

    private bool Cast(Vector3 move, out RayHit hit) => Physics.Cast(Shape, move, Physics.Solid, out hit);

    private void Feel(in RayHit hit) => Contacts.Current.Report(collider, hit);
}
