/*
 * Fills in what surrounds and covers a course, working from the slabs and legs of its route, which
 * therefore has to be laid first. AddSea and AddSkyline measure the course by Extent, while
 * DressGround goes slab by slab and hands each one to LayTrail and Strew. Places are found by
 * trial: a random spot is dropped if it is taken or in the way, so the areas per thing set the
 * number of tries and not of results. ThinOutFarAway only reaches the renderers that are under the
 * root when it is called.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>What every course gets by itself once it is laid: plants and a trail on its ground, the sea, and a skyline.</summary>
internal static class Landscape
{
    private const float SeaReach = 260;
    private const float SeaChunkSize = 24;
    private const float LargestCrack = 7;
    private const float SmallThing = 4.6f;
    private const float SinkingDepth = 1.1f;
    private const float AreaPerProp = 3.5f;
    private const float AreaPerTuft = 4.5f;
    private const float WayClearance = 1.5f;
    private const float TallProp = 2;
    private const float CameraClearance = 2.5f;
    private const float CameraTrail = 4;
    private const float TrailPitch = 1.15f;
    private const float SkylineClearance = 8;
    private const float SkylineReach = 62;
    private const float AreaPerSkylineTry = 190;

    public static void AddSea(this Course course)
    {
        var middle = Extent(course).Center with { Y = course.SeaLevel };
        var sea = new Scenery(SeaChunkSize);
        if (course.World.Crust is { } crust)
            crust.Draw(sea, middle, SeaReach, course);
        else
            sea.Decal(middle, new Vector2(2 * SeaReach), course.World.Sea, Faces.Top, layer: 0);

        // Far off the cracks of a crust are left open, and glow in the colour of the horizon.
        sea.AddTo(course.Root, "Sea", finestFar: LargestCrack);

        // The barrier is 2 high and its top is level with the zone's own place. With the sea at -6
        // it fills the heights from -9.1 to -7.1, so whatever falls sinks a little before it gets
        // there.
        var zone = course.Root.AddChild("KillZone", middle - Vector3.UnitY * SinkingDepth);
        zone.AddBarrier(new Vector3(0, -2, 0), new Vector3(2 * SeaReach, 2, 2 * SeaReach));
        zone.Add<Item_AreaDeath>();
    }

    public static void AddSkyline(this Course course)
    {
        var extent = Extent(course);
        Vector3 min = extent.Min - new Vector3(SkylineReach), max = extent.Max + new Vector3(SkylineReach);
        var dice = course.Dice;
        List<(Vector3 Middle, float Radius)> taken = [];
        // Slab middles that span 60 by 200 become 184 by 324 with the reach on both sides, which
        // makes 313 tries.
        for (int tries = (int)((max.X - min.X) * (max.Z - min.Z) / AreaPerSkylineTry); tries > 0; tries--)
        {
            var prop = dice.Pick(course.World.Skyline);
            var foot = new Vector3(dice.Range(min.X, max.X), course.SeaLevel, dice.Range(min.Z, max.Z));
            // The distance that a thing may have depends on its radius: 11.6 to 30 for a radius of
            // 2, and 26 to 62 for one of 10. From a radius of 30 on nothing fits. Min throws if
            // the route has no slab.
            float distance = course.Route.Slabs.Min(slab => slab.DistanceTo(foot));

            // Large things stand far off, and small ones near, where they can be made out.
            bool fits = distance > SkylineClearance + 1.8f * prop.Radius
                && distance < MathF.Min(SkylineReach, 20 + 5 * prop.Radius);
            if (!fits || IsTaken(taken, foot, prop.Radius + 3))
                continue;

            // The plain radius is kept, since the gap of 3 is added in the test. Adding it here
            // too would count it twice.
            taken.Add((foot, prop.Radius));
            course.Scenery.At(foot, mesh => prop.Draw(mesh, dice), dice.Range(0f, 360));
        }
    }

    /// <summary>Leaves coins, traps, flags and figures out of the far distance. Floors stay, since they show the way.</summary>
    public static void ThinOutFarAway(this Course course)
    {
        var floors = course.Route.Slabs.Select(slab => slab.Whole ?? slab.Owner).ToHashSet();
        bool IsSmall(MeshRenderer part) => !floors.Contains(part.Owner)
            && (part.Mesh is null || part.Mesh.Bounds.Transformed(part.Transform.Matrix).Size.Length() < SmallThing);

        // A figure goes or stays as a whole.
        var things = course.Root.FindAllBelow<MeshRenderer>().GroupBy(part => part.Owner.FindAbove<Figure>() ?? (Component)part);
        // One large part is enough to keep a whole figure, while a renderer outside any figure is
        // a group by itself. A part without a mesh counts as small.
        foreach (var part in things.Where(thing => thing.All(IsSmall)).SelectMany(thing => thing))
            part.FarMesh = Mesh.Empty;
    }

    public static void DressGround(this Course course)
    {
        var legs = course.Route.Legs().ToList();
        foreach (var slab in course.Route.Slabs.Where(slab => slab is { Deck.IsWild: true, IsMoving: false, Rise: 0 }))
        {
            if (course.Bare.Contains(slab.Owner))
                continue;

            // Strew takes its slab from here and not from a parameter, so this has to be set
            // before it is called.
            course.Last = slab;
            var near = legs.FindAll(leg => leg.From.Floor == slab || leg.To.Floor == slab);
            var world = course.Borrowed.GetValueOrDefault(slab.Owner, course.World);
            LayTrail(course, world.Trail, near);
            Strew(course, world.Props, AreaPerProp, near, WayClearance);
            Strew(course, world.Tufts, AreaPerTuft, near, 0.6f);
        }
    }

    private static void LayTrail(Course course, Color color, List<(Waypoint From, Waypoint To)> legs)
    {
        var dice = course.Dice;
        var laid = new List<(Vector3 Middle, float Radius)>();
        foreach (var (from, to) in legs.Where(leg => leg.From.Floor == leg.To.Floor && !leg.To.IsJump && !leg.To.IsAside))
        {
            // A leg of 5 gets steps at 0.2, 1.35, 2.5, 3.65 and 4.8.
            for (float along = 0.2f; along < Vector3.Distance(from.At, to.At); along += TrailPitch)
            {
                var stray = new Vector3(dice.Range(-0.2f, 0.2f), 0, dice.Range(-0.1f, 0.1f));
                var place = Maths.MoveTowards(from.At, to.At, along) + stray;
                // Steps have to be 1 apart. Where one leg ends and the next begins they would
                // otherwise pile up: 4.8 on a leg of 5 is only 0.4 from the next leg's first step.
                if (IsTaken(laid, place, 0.5f))
                    continue;

                laid.Add((place, 0.5f));
                var size = new Vector2(dice.Range(0.6f, 0.8f), dice.Range(0.5f, 0.65f));
                course.Draw(mesh => mesh.Decal(place, size, color.Darker(dice.Range(0, 0.08f)), Faces.Top, dice.Range(-20f, 20)));
            }
        }
    }

    private static void Strew(
        Course course, IReadOnlyList<CourseProp> props, float areaEach, List<(Waypoint From, Waypoint To)> legs, float clearance)
    {
        var (slab, dice) = (course.Last, course.Dice);
        // A slab of 8 by 14 gets 32 tries for props and 24 for tufts. The count of props is
        // checked because there is nothing to pick from an empty list.
        for (int tries = (int)(slab.Width * slab.Length / areaEach); tries > 0 && props.Count > 0; tries--)
        {
            var prop = dice.Pick(props);
            // Within the slab's own frame. For a solid prop this is tripled below, so two thirds
            // of the range on each axis lie beyond the slab, and Nearest brings those spots back
            // to its edge.
            var anywhere = new Vector3(dice.Range(-0.5f, 0.5f) * slab.Width, 0, dice.Range(-0.5f, 0.5f) * slab.Length);

            // What is solid keeps to the edges, out of the path of a player who cuts corners.
            var place = slab.Nearest(
                slab.Middle.ToWorld(prop.Solids.Length > 0 ? anywhere * 3 : anywhere), 0.35f + prop.Radius * 0.4f);
            // The reserved circles and the legs are compared in world space, but Prop is given the
            // place on the slab.
            var world = slab.Middle.ToWorld(place);

            // What is tall also keeps out of the path of the camera, which trails the hero.
            bool isTall = prop.Solids.Any(solid => solid.Max.Y > TallProp);
            // Height is judged by the solids alone, so a prop without any is never tall, however
            // high it is drawn.
            var (room, trail) = isTall ? (prop.Radius + CameraClearance, CameraTrail) : (prop.Radius + clearance, 0);
            if (!IsTaken(course.Reserved, world, prop.Radius) && !legs.Exists(leg => DistanceToLeg(world, leg, trail) < room))
                course.Prop(prop, place.X, place.Z, dice.Range(0f, 360));
        }
    }

    /// <summary>
    /// The level distance from a point to a leg that is first drawn out backwards by the trail. For
    /// a leg from z = 0 to 10 and a trail of 4, the point (3, 0, -2) is 3 away, and not the 3.6
    /// that it is from the leg's start.
    /// </summary>
    private static float DistanceToLeg(Vector3 point, (Waypoint From, Waypoint To) leg, float trail)
    {
        var from = leg.From.Position - (leg.To.Position - leg.From.Position).Flat().Normalized() * trail;
        var way = (leg.To.Position - from).Flat();
        // A leg without level length would divide by zero, so it counts as a point.
        float share = way.IsZero() ? 0 : Maths.Clamp01(Vector3.Dot(point - from, way) / way.LengthSquared());
        return (from + way * share - point).Flat().Length();
    }

    /// <summary>
    /// Height counts in this distance, and circles that just touch are not taken.
    /// </summary>
    private static bool IsTaken(List<(Vector3 Middle, float Radius)> circles, Vector3 point, float radius) =>
        circles.Exists(circle => Vector3.Distance(circle.Middle, point) < circle.Radius + radius);

    /// <summary>
    /// Made from the middles of the slabs only, so their edges may lie outside it.
    /// </summary>
    private static Bounds Extent(Course course) =>
        course.Route.Slabs.Aggregate(Bounds.Empty, (bounds, slab) => bounds.Including(slab.Middle.Position));
}
