namespace Tamsel.Content;

/// <summary>The hardest stretch of every world in a row, each behind its own gate and over a lake of its own water.</summary>
internal static class Level39
{
    private const float GateSpan = 3.1f;
    private const float GateHeight = 2.4f;
    private const float TerraceStep = 0.5f;
    private const float LakeMargin = 7;
    private const int LakeSides = 14;

    // The borrowed lands are dense with plants, so the skyline is a thin one.
    public static readonly World World =
        Volcano.World with { Depth = 3.5f, Skyline = [VolcanoProps.Crag, VolcanoProps.Mountain] };

    public static void Lay(Course course) => course
        .OnLake(Meadow.World, MeadowLeg, terrace: 1)
        .OnLake(CanyonGorge.World, CanyonLeg, terrace: 2)
        .OnLake(Level23.World, FrostLeg, terrace: 3)
        .In(course.World, VolcanoLeg);

    private static void MeadowLeg(Course course)
    {
        course.Start(16, 11).Coins(3, z: 4).Gate("MEADOW", Palette.Leaf, z: 7)
            .Land(new Vector3(-13, -1, 20), 13, farm => farm.Prop(MeadowBuildings.Cottage, 0, 0, yaw: 120))
            .Land(new Vector3(3, 1, 47), 12, farm => farm.Prop(MeadowBuildings.Silo, 0, 0));
        Level07.Uphill(course);
        course.Island(9).Coin()
            .SideTrip(trip => trip.Turn(45).Planks(2, width: 1.8f).Gap(2.4f).Island(5.5f).Chest())
            .Turn(-90).GlassBridge("RLLR");
    }

    private static void CanyonLeg(Course course)
    {
        course.Ground(12, 10).Checkpoint().Gate("CANYON", Palette.Teal, z: 5)
            .Prop(CanyonGorge.CarvedPole, -4.2f, 2, yaw: 150).Prop(CanyonGorge.CarvedPole, 4.2f, 2, yaw: 210)
            .Land(new Vector3(15, 3, 26), 9).Land(new Vector3(0, 2, 52), 9);
        Level13.BrokenBridge(course);
    }

    private static void FrostLeg(Course course)
    {
        course.Ground(12, 10).Checkpoint().Gate("FROST", Palette.Blue, z: 5)
            .Prop(FrostProps.Snowman, 3.6f, 1.5f, yaw: 210).Prop(FrostProps.Penguin, -3.8f, 3, yaw: 150)
            .Land(new Vector3(-13, 0, 20), 11, Wood).Land(new Vector3(13, 1, 34), 12, Wood)
            .Land(new Vector3(-13, 2, 48), 10, Wood);
        Level23.Finale(course);
    }

    private static void VolcanoLeg(Course course)
    {
        course.Checkpoint().Turn(0)
            .Stone(2.4f, rise: -0.5f, width: 3.4f).Coin().Stone(2.4f, rise: -0.5f, width: 3.4f).Coin().Turn(45)
            .Gap(2.4f, rise: -1).Ground(12, 10).Checkpoint().Gate("VOLCANO", Palette.Plum, z: 5);
        Level31.BoilingBend(course);
        course.Goal().Flanked(VolcanoProps.Gargoyle(Palette.Basalt, Palette.LavaBright), 9, 2);
    }

    private static void Wood(Course course) => course
        .Prop(FrostProps.Spruce, -2, 1, scale: 1.8f).Prop(FrostProps.Spruce, 2.4f, -0.5f, scale: 1.3f);

    /// <summary>Lays a leg in its world's look over a lake of its own. Lakes overlap, so each lies a terrace higher.</summary>
    private static Course OnLake(this Course course, World world, Action<Course> leg, int terrace)
    {
        int first = course.Route.Slabs.Count;
        var places = course.In(world, leg).Route.Slabs.Skip(first).Select(slab => slab.Middle.Position.Flat()).ToList();
        var middle = places.Aggregate(Bounds.Empty, (bounds, place) => bounds.Including(place)).Center;
        float radius = places.Max(place => Vector3.Distance(place, middle)) + LakeMargin;
        var surface = middle with { Y = course.SeaLevel + TerraceStep * terrace };
        course.Lakes.Add((middle, radius * MathF.Cos(MathF.PI / LakeSides)));
        course.Scenery
            .Disc(surface, radius, world.Sea, Faces.Top, LakeSides)
            .Ring(surface with { Y = course.SeaLevel }, radius - 1.2f, radius + 0.8f, TerraceStep * (terrace + 0.5f),
                Palette.Basalt.Topped(world.Ground.Top), LakeSides);
        return course;
    }

    private static Course Land(this Course course, Vector3 place, float width, Action<Course>? furnish = null) =>
        course.Islet(place, width, width, furnish, isRound: true);

    private static Course Gate(this Course course, string name, Color color, float z)
    {
        var post = new CourseProp(
            (mesh, _) => mesh
                .Block(default, new(0.8f, GateHeight, 0.8f), Palette.Cream.With(Surface.Bricks).Footed(), omit: Faces.Bottom)
                .Taper(new(0, GateHeight, 0), new(1.1f, 0.8f, 1.1f), default, color.Glowing(0.3f)),
            0.8f, CourseProp.Column(0.8f, 0, GateHeight));
        var sill = new Vector3(0, 0, z - 0.6f);
        return course.Flanked(post, GateSpan, z).Draw(mesh => mesh
            .Decal(sill, new(2 * GateSpan - 0.8f, 1.5f), color.Glowing(0.3f), Faces.Top, layer: 4)
            .Print(sill, name, 0.75f, Palette.White.Glowing(), Faces.Top, layer: 6));
    }
}
