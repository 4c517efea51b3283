namespace Tamsel.Engine;

/// <summary>Carries its object along a smooth curve at an even speed, facing the way it goes.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>What the curve passes through, in the parent's space. At least two.</summary>
    public required IReadOnlyList<Vector3> Points;

    public float Speed = 3;

    /// <summary>Closes the curve and goes round for ever; otherwise it stops at the end.</summary>
    public bool IsLooping;

    public bool IsFollowing = true;

    private const int SamplesPerSpan = 16;
    private const float LookAround = 0.4f;

    public Polyline Curve => field ??= new Polyline(Sample());

    /// <summary>How far along the curve it is. Setting it puts the object there.</summary>
    public float Distance
    {
        get;
        set
        {
            field = Confine(value);
            if (Owner is null)
                return;

            Transform.LocalPosition = PointAt(field);
            Transform.LocalRotation = RotationAt(field);
        }
    }

    /// <summary>The point at a distance along the curve, in the parent's space.</summary>
    public Vector3 PointAt(float distance) => Curve.At(Maths.Progress(0, Curve.Length, Confine(distance)));

    /// <summary>The way it faces at a distance along the curve, in the parent's space.</summary>
    public Quaternion RotationAt(float distance) =>
        Maths.LookRotation((PointAt(distance + LookAround) - PointAt(distance - LookAround)).Flat());

    protected override void OnCreate() => Distance += 0;

    protected override void OnUpdate()
    {
        if (IsFollowing)
            Distance += Speed * Clock.Delta;
    }

    private float Confine(float distance) => IsLooping && Curve.Length > 0
        ? distance - MathF.Floor(distance / Curve.Length) * Curve.Length
        : Math.Clamp(distance, 0, Curve.Length);

    private IEnumerable<Vector3> Sample()
    {
        int spans = IsLooping ? Points.Count : Points.Count - 1;
        for (int span = 0; span < spans; span++)
        {
            Vector3 from = Point(span), to = Point(span + 1);
            float handle = Vector3.Distance(from, to) / 3;
            Vector3 leaving = from + Tangent(span, handle), arriving = to - Tangent(span + 1, handle);
            for (int i = 0; i < SamplesPerSpan; i++)
            {
                float t = (float)i / SamplesPerSpan, rest = 1 - t;
                yield return from * (rest * rest * rest) + (leaving * rest + arriving * t) * (3 * rest * t) + to * (t * t * t);
            }
        }

        yield return Point(spans);
    }

    // No longer than the shorter span beside the point allows, so that a long span does not swing wide at a tight corner.
    private Vector3 Tangent(int index, float longest)
    {
        Vector3 before = Point(index) - Point(index - 1), after = Point(index + 1) - Point(index);
        return (before.Normalized() + after.Normalized()).Normalized()
            * MathF.Min(longest, MathF.Min(before.Length(), after.Length()) / 3);
    }

    private Vector3 Point(int index) =>
        Points[IsLooping ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
}
