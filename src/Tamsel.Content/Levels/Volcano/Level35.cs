namespace Tamsel.Content;

/// <summary>A fight on the floor of a crater. The TNT lies on ledges along its wall, and three pits send more enemies.</summary>
internal static class Level35
{
    private const float FloorWidth = 28;
    private const float LedgeCircle = 24;
    private const float GangwayHeight = 2.6f;
    private const float GangwayLength = 14.5f;
    private const float WallRadius = 30;
    private const float RimHeight = 12;
    private const int WallSides = 20;

    public static readonly World Crater = Volcano.World with
    {
        Depth = 5,
        Props = [VolcanoProps.Crystals(Palette.Lime), VolcanoProps.Vent],
        Tufts = [VolcanoProps.Pebble, VolcanoProps.Sprig(Palette.Lime)],
        Skyline = [VolcanoProps.Crag],
    };

    private static readonly Deck Shelf =
        new(Palette.Cream, Surface.Turf, Palette.Sulphur, Palette.SandDark.With(Surface.Rock), Underside.Cliff);

    public static void Lay(Course course)
    {
        Slab floor = null!;
        course.Start(8, 7).Islet(
            new Vector3(0, -GangwayHeight, LedgeCircle + 1), FloorWidth, FloorWidth,
            arena => Furnish(arena.Remember(out floor)), Volcano.Cinders with { Top = Palette.StoneLight, IsWild = false },
                isRound: true);
        course.Gangway(floor)
            .Climb(floor, bearing: -45, bend: -1, ledge => ledge.Tnt()).Tnt().Gangway(floor)
            .Climb(floor, bearing: 135, bend: -1, ledge => ledge.Tnt()).Tnt().Gangway(floor)
            .Climb(floor, bearing: 45, bend: -1, ledge => ledge.Chest()).Tnt().Gangway(floor)
            .SafeZone()
            .Smouldering();
    }

    private static void Furnish(Course course) => course
        .Arena()
        .Fighter(-9, -5).Fighter(9, -5).Fighter(9, 4).Fighter(-5, -9, speed: 3.4f).Fighter(5, -9, speed: 3.4f)
        .Spawner(-6.5f, -6.5f, count: 2).Spawner(9, -3.5f, count: 2).Spawner(3.8f, 9, count: 2)
        .Draw(mesh => mesh
            .Disc(default, 8, Palette.Sulphur.Lighter(0.3f).With(Surface.Sand), Faces.Top, sides: 11)
            .Disc(default, 5.2f, Palette.Ash.With(Surface.Turf), Faces.Top, sides: 9, layer: 2))
        .Repeat(8, i =>
        {
            var place = Maths.Heading(45 * i + 22.5f) * 13.6f;
            course.Prop(i % 2 == 0 ? VolcanoProps.Vent : VolcanoProps.Crystals(Palette.Lime), place.X, place.Z, scale: 1.3f);
        })
        .InLava(0, 0, mesh => Wall(mesh, course.Dice));

    /// <summary>From the floor up to a ledge, and along the wall to the ledge at the head of the next gangway.</summary>
    private static Course Climb(this Course course, Slab floor, float bearing, int bend, Action<Course> furnish)
    {
        furnish(course.Ledge(floor, bearing, 17.6f, 0.8f, width: 3.4f).Coin().Ledge(floor, bearing, LedgeCircle, 1.6f,
            width: 5.5f));
        return course
            .Ledge(floor, bearing + 15.3f * bend, LedgeCircle, 2.1f, width: 3.2f).Coin()
            .Ledge(floor, bearing + 28.7f * bend, LedgeCircle, GangwayHeight, width: 3.2f).Coin()
            .Ledge(floor, bearing + 45 * bend, LedgeCircle, GangwayHeight, width: 6);
    }

    private static Course Ledge(this Course course, Slab floor, float bearing, float radius, float height, float width)
    {
        var middle = floor.Middle.ToWorld(Maths.Heading(bearing) * radius + Vector3.UnitY * height);
        var way = middle - course.Facing(middle).Cursor.Position;
        return course.Gap(way.Flat().Length() - width / 2, way.Y).Island(width, Shelf);
    }

    // The pack gathers below a hero whom it cannot reach. Along a gangway the hero outruns it, and lands in the clear.
    private static Course Gangway(this Course course, Slab floor) => course
        .Facing(floor.Middle.Position).Bridge(GangwayLength, 2.2f).Coins(3, z: 3)
        .Gap(3.2f).Enter(floor);

    private static Course Facing(this Course course, Vector3 point) =>
        course.Turn((point - course.Last.Middle.Position).Yaw() - course.Last.Middle.Heading, z: 0);

    private static void Wall(MeshBuilder mesh, Dice dice)
    {
        var rock = Palette.Ash.With(Surface.Rock.Scaled(2)).Footed();
        Vector2[] profile = [new(22, 0), new(9, RimHeight), new(6, RimHeight), new(0, 0)];
        mesh.Lathe(default, [.. profile.Select(point => point + Vector2.UnitX * WallRadius)], rock, WallSides)
            .Around(WallSides, (side, i) =>
            {
                side.Crag(new(dice.Range(-2f, 2), RimHeight - 3, WallRadius + 8), 4.5f, dice.Range(6f, 11), dice.Range(0f, 72));
                var top = new Vector3(0, 4 + i % 3 * 1.5f, WallRadius + 1);
                if (i % 4 == 1)
                    side.Push(new(0, 0, WallRadius - 0.5f), new(26, 0, 0)).LavaFall(default, 2.4f, RimHeight + 1.4f).Pop();
                else
                    side.BasaltColumn(top with { Y = 0 }, 2, top.Y, VolcanoNature.Rock).Crystals(top, Palette.Lime, 1.3f);
            });
    }
}
