namespace Tamsel.Engine;

/// <summary>Questions about the colliders of the scene, answered for where they stand at this moment.</summary>
public static class Physics
{
    /// <summary>The layers that bodies stand on and cannot pass.</summary>
    public const Layers Solid = Layers.Default | Layers.Barrier;

    private const float SameDistance = 1e-3f;

    /// <summary>Fills a list with the colliders that reach into a sphere, triggers included, the nearest first.</summary>
    /// <returns>How many there are.</returns>
    public static int OverlapSphere(Vector3 center, float radius, Layers mask, List<Collider> found)
    {
        found.Clear();
        var sphere = Convex.Sphere(center, radius);
        foreach (var collider in ColliderTree.Current.Near(sphere.Bounds, mask))
        {
            float gap = sphere.GapTo(collider.Shape);
            if (gap > 0)
                continue;

            int place = found.Count;
            while (place > 0 && sphere.GapTo(found[place - 1].Shape) > gap)
                place--;

            found.Insert(place, collider);
        }

        return found.Count;
    }

    /// <summary>The first piece of solid scenery along a ray. Triggers, characters, agents and loose bodies are passed.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, Layers mask, out RayHit hit) =>
        SphereCast(origin, 0, direction, distance, mask, out hit);

    /// <summary>Like <see cref="Raycast"/>, for a ball.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float distance, Layers mask, out RayHit hit) =>
        Cast(Convex.Sphere(origin, radius), direction.Normalized() * distance, mask, out hit);

    internal static bool Cast(in Convex shape, Vector3 move, Layers mask, out RayHit hit, Collider? ignored = null)
    {
        hit = default;
        if (move.IsZero())
            return false;

        float reach = move.Length();
        var direction = move / reach;
        var bounds = shape.Bounds.Grown(SameDistance);
        foreach (var collider in ColliderTree.Current.Near(bounds.Including(bounds.Moved(move)), mask))
        {
            if (!collider.IsObstacle || collider == ignored)
                continue;

            if (!shape.Cast(collider.Shape, direction, reach, out float distance, out var point, out var normal))
                continue;

            // Of two that are met at once, the one that is faced more squarely counts: the floor, not the slope beside it.
            bool isBetter = hit.Collider is null || (MathF.Abs(distance - hit.Distance) < SameDistance
                ? Vector3.Dot(normal, direction) < Vector3.Dot(hit.Normal, direction)
                : distance < hit.Distance);
            if (isBetter)
                hit = new RayHit(collider, point, normal, distance);
        }

        return hit.Collider is not null;
    }

    internal static void FixedStep()
    {
        Dynamics.Current.Step();
        Contacts.Current.AnnounceStays();
    }
}
