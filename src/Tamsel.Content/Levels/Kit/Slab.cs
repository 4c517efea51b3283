namespace Tamsel.Content;

/// <summary>A piece of floor. Measures on it count from the middle of its top, which is its object's origin.</summary>
/// <param name="Middle">Where it lies while the course is being laid; a moving one lies elsewhere later.</param>
public sealed record Slab(SceneObject Owner, Spot Middle, float Length, float Width, Deck Deck)
{
    /// <summary>An octagon as wide as it is long.</summary>
    public bool IsRound { get; init; }

    /// <summary>How much higher its far end is than its near end.</summary>
    public float Rise { get; init; }

    public bool IsMoving { get; init; }

    /// <summary>For a slab that gives way under the hero, the object that is switched on while it is whole.</summary>
    public SceneObject? Whole { get; init; }

    /// <summary>The point on its top at some measures.</summary>
    public Vector3 At(float x, float z) => new(x, Rise * z / Length, z);

    /// <summary>The point on its top that is nearest to one in the world, at least some way in from its edges.</summary>
    public Vector3 Nearest(Vector3 world, float inset)
    {
        var local = Middle.ToLocal(world).Flat();
        var half = Vector3.Max(Vector3.Zero, new Vector3(Width / 2 - inset, 0, Length / 2 - inset));
        var point = IsRound ? Maths.MoveTowards(Vector3.Zero, local, half.X) : Vector3.Clamp(local, -half, half);
        return At(point.X, point.Z);
    }

    /// <summary>How far it is from a point on it to its edge, along a level unit vector in its own measures.</summary>
    public float ToEdge(Vector3 from, Vector3 way)
    {
        if (!IsRound)
            return MathF.Min(ToSide(from.X, way.X, Width / 2), ToSide(from.Z, way.Z, Length / 2));

        float along = Vector3.Dot(from.Flat(), way);
        return MathF.Sqrt(MathF.Max(0, Width * Width / 4 - from.Flat().LengthSquared() + along * along)) - along;
    }

    /// <summary>How far a point in the world lies beyond its edges, seen from above.</summary>
    public float DistanceTo(Vector3 world) => (Middle.ToWorld(Nearest(world, 0)) - world).Flat().Length();

    private static float ToSide(float from, float way, float half) =>
        MathF.Abs(way) < 1e-4f ? float.MaxValue : (half * MathF.Sign(way) - from) / way;
}
