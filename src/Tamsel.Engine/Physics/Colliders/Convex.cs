using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tamsel.Engine;

/// <summary>A shape in the world: a box (the core) grown by a radius. A capsule's core is a line, a sphere's a point.</summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    private const float Touching = 2e-4f;
    private const float CoresMeet = 1e-4f;
    private const float SlowestApproach = 1e-3f;
    private const int CastIterations = 24;

    public bool IsRound => Half.X == 0 && Half.Z == 0;

    public Bounds Bounds =>
        Bounds.Around(default, Half * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Moved(Center).Grown(Radius);

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Convex Standing(Vector3 feet, float radius, float height) =>
        new(feet + Vector3.UnitY * (height / 2), Quaternion.Identity, Vector3.UnitY * MathF.Max(0, height / 2 - radius), radius);

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    public Vector3 ToWorld(Vector3 local) => Center + Rotation.Rotate(local);

    /// <summary>The room between two shapes, negative where they overlap.</summary>
    /// <param name="point">The nearest point of the other shape.</param>
    /// <param name="normal">The way from there toward this shape; zero when even the cores meet.</param>
    public float GapTo(in Convex other, out Vector3 point, out Vector3 normal)
    {
        Vector3 own;
        if (IsRound)
            other.NearestToLine(this, out point, out own);
        else if (other.IsRound)
            NearestToLine(other, out own, out point);
        else
            NearestOfBoxes(other, out own, out point);

        float distance = Vector3.Distance(own, point);
        normal = distance > CoresMeet ? (own - point) / distance : Vector3.Zero;
        point += normal * other.Radius;
        return distance - Radius - other.Radius;
    }

    public float GapTo(in Convex other) => GapTo(other, out _, out _);

    /// <summary>The shortest move that takes this shape out of one it is deep inside.</summary>
    public Vector3 WayOutOf(in Convex other) =>
        NarrowPhase.MprEpa(
            new Core(other.Half), new Core(Half), other.Rotation, Rotation, other.Center, Center,
            out _, out _, out var normal, out float depth)
            ? (Vector3)normal * (depth + Radius + other.Radius)
            : Vector3.UnitY * Radius;

    /// <summary>Moves this shape along a unit direction until it touches another. One it starts deep in is not hit.</summary>
    public bool Cast(in Convex other, Vector3 direction, float reach, out float distance, out Vector3 point, out Vector3 normal)
    {
        (distance, point, normal) = (0, default, default);
        for (int i = 0; i < CastIterations; i++)
        {
            float gap = Moved(direction * distance).GapTo(other, out point, out var away);
            if (away == Vector3.Zero)
                return i > 0;

            normal = away;
            float approach = -Vector3.Dot(direction, normal);
            if (approach < SlowestApproach)
                return false;

            if (gap <= Touching)
                return true;

            // A convex shape lies wholly behind the plane through its nearest point, so it is safe to go as far as that.
            distance += gap / approach;
            if (distance > reach)
                return false;
        }

        return false;
    }

    // Along the line, the slope of the squared distance to the core rises steadily and bends only at the planes of the faces.
    // So its zero can be found exactly, which keeps floors level and walls straight however large they are.
    private void NearestToLine(in Convex round, out Vector3 onCore, out Vector3 onLine)
    {
        var reach = round.Rotation.Rotate(round.Half);
        Vector3 start = ToLocal(round.Center - reach), span = Quaternion.Conjugate(Rotation).Rotate(reach * 2);
        float low = 0, high = 1, lowSlope = Slope(start, span), highSlope = Slope(start + span, span);
        float share = lowSlope >= 0 ? 0 : 1;
        if (lowSlope < 0 && highSlope > 0)
        {
            for (int face = 0; face < 6; face++)
            {
                int axis = face / 2;
                float bend = ((face % 2 == 0 ? Half[axis] : -Half[axis]) - start[axis]) / span[axis];
                if (!(bend > low && bend < high))
                    continue;

                float slope = Slope(start + span * bend, span);
                if (slope < 0)
                    (low, lowSlope) = (bend, slope);
                else
                    (high, highSlope) = (bend, slope);
            }

            share = float.Lerp(low, high, lowSlope / (lowSlope - highSlope));
        }

        var local = start + span * share;
        onLine = round.Center + reach * (2 * share - 1);
        onCore = onLine + Rotation.Rotate(Vector3.Clamp(local, -Half, Half) - local);
    }

    private float Slope(Vector3 local, Vector3 span) => Vector3.Dot(span, local - Vector3.Clamp(local, -Half, Half));

    private void NearestOfBoxes(in Convex other, out Vector3 own, out Vector3 others)
    {
        bool areApart = NarrowPhase.Distance(
            new Core(Half), new Core(other.Half), Rotation, other.Rotation, Center, other.Center,
            out var first, out var second, out _, out _);
        (own, others) = areApart ? ((Vector3)first, (Vector3)second) : (Center, Center);
    }

    private readonly struct Core(Vector3 half) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(half, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
