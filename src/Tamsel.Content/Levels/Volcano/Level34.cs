namespace Tamsel.Content;

/// <summary>A temple gauntlet whose floors lie: pinholes hide spikes, and what is cracked gives way.</summary>
internal static class Level34
{
    private const float Tile = 2.4f;

    private static readonly Color Jade = Palette.Pine.Darker(0.15f);

    private static readonly Deck Court =
        new(Palette.Cream.Darker(0.06f), Surface.Slabs, Jade, Jade.Darker(0.3f).With(Surface.Bricks), Underside.Cliff);

    private static readonly Deck Hall = Court with { Top = Palette.Pine, Surface = Surface.Snow };

    private static readonly CourseProp Watcher = VolcanoProps.Gargoyle(Palette.Pine, Palette.Lemon);
    private static readonly CourseProp Obelisk = VolcanoProps.Obelisk(Palette.Aurora);
    private static readonly CourseProp Lamp = VolcanoProps.FireBowl(Palette.Aurora);

    private static readonly CourseProp Shrine = new(
        (mesh, _) =>
        {
            for (int tier = 0; tier < 4; tier++)
                mesh.Taper(new(0, 2.5f * tier, 0), new(12 - 2.6f * tier, 2.5f, 12 - 2.6f * tier), new(11 - 2.6f * tier),
                    Jade.Footed(), omit: Faces.Bottom);
            mesh.FireBowl(new(0, 10, 0), Palette.Aurora, 2);
        },
        7);

    public static readonly World Temple = Volcano.World with
    {
        Ground = Court,
        Stone = Court,
        Wood = Court,
        Frame = Jade,
        Wall = Jade.With(Surface.Bricks).Topped(Palette.Verdigris),
        Skyline = [VolcanoProps.Crag, Shrine],
    };

    public static void Lay(Course course)
    {
        Porch(course);
        FalseFloors(course);
        SawHall(course);
        Crypt(course);
        Sanctum(course);
        course.Smouldering();
    }

    // Spikes that work by themselves come first, to show what the holes in a floor mean.
    private static void Porch(Course course) => course
        .Start(10, 9).Flanked(Lamp, 3.6f, 3.8f)
        .Ground(9, 4).Spikes(seconds: 1.6f).Flanked(Watcher, 8, 3)
        .Tiles(
            ".o.",
            "xox",
            ".o.",
            "xox")
        .Tiles(
            "..o..",
            "xxoox",
            ".xxo.",
            "xooox",
            "xoxx.",
            ".oo..")
        .Ground(7, 7).Checkpoint().Prop(Watcher, 0, 9, yaw: 180).Right();

    private static void FalseFloors(Course course) => course
        .Ground(4, 3.4f).FalsePlank(width: 3.4f).Ground(4, 3.4f).Coin().Flanked(Obelisk, 3.4f, 0).FalsePlank(width: 3.4f)
        .Ground(9, 3.4f).Stamp(0.5f)
        .Ground(6, 6).Flanked(Lamp, 2.4f, 2.4f)
        .GlassBridge("LRRL")
        .Ground(7, 7).Prop(Watcher, 0, 9, yaw: 180)
        .SideTrip(trip => trip.Right().Tiles(".o.", "xoo", "xxo", ".oo").Ground(4, 5).Chest().Flanked(Lamp, 1.9f, 1.2f))
        .Left().Stairs(2).Ground(7, 7).Checkpoint();

    private static void SawHall(Course course) => course
        .Tiles(
            ".xox.",
            "..o..",
            "xxoox",
            "x.xox",
            "...o.",
            "xooox",
            "xoxxx",
            ".oo..")
        .Saw(-0.5f * Tile, seconds: 2.6f).Saw(2.5f * Tile, seconds: 2.6f, phase: 0.5f).Flanked(Watcher, 11, 0)
        .Ground(7, 7).Eye().Prop(Watcher, 0, 9, yaw: 180).Left()
        .Ground(7, 3.4f).Stamp(2).Plank(width: 3.4f).Ground(7, 3.4f).Stamp(-2, phase: 0.8f)
        .Ground(4, 3.4f).FalsePlank(width: 3.4f)
        .Ground(7, 7).Checkpoint().Prop(Watcher, 0, 9, yaw: 180).Right();

    // Every second place to wait between the crushers is cracked.
    private static void Crypt(Course course) => course
        .Tiles(
            ".ox",
            "xoo",
            "xxo",
            "ooo",
            "oxx",
            "oo.")
        .Ground(5, 3.4f).Stamp(1.2f).Plank(width: 3.4f)
        .Ground(8, 3.4f).Stamp(-2.8f, phase: 0.8f).Stamp(2.8f, phase: 0.3f).Coin().Plank(width: 3.4f)
        .Ground(5, 3.4f).Stamp(-1.2f, phase: 0.1f).Flanked(Watcher, 8, -7)
        .GlassBridge("RLL")
        .Ground(7, 7).Checkpoint().Prop(Watcher, 0, 9, yaw: 180).Left();

    // The coins tempt straight on here, over tiles that have to be jumped.
    private static void Sanctum(Course course) => course
        .Ground(4, 3.4f).FalsePlank(width: 3.4f).Ground(4, 3.4f).Coin()
        .Tiles(
            "x.xoxx.",
            "xxxooox",
            ".x.xxox",
            "xooooox",
            "xoxxxx.",
            "xooxx.x",
            ".xooxx.",
            "xx.o.xx")
        .Coin(0, -1.5f * Tile, y: 1).Coin(0, 1.5f * Tile, y: 1)
        .Ground(15, 4).Spikes(-4).Spikes(0, phase: 0.8f).Spikes(4, phase: 0.6f).Flanked(Watcher, 8, 0)
        .FalsePlank(width: 4).Goal().Prop(Watcher, 0, 11, yaw: 180, scale: 2);

    // It waits above the camera, which would otherwise run into one after the other.
    private static Course Stamp(this Course course, float z, float phase = 0) => course.Crusher(z, phase: phase, lift: 4.8f);

    /// <summary>A floor drawn as seen from above, its far row first: x is a trap, and o the way between them.</summary>
    private static Course Tiles(this Course course, params string[] rows)
    {
        int columns = rows[0].Length, column = rows[^1].Count(tile => tile == 'o') == 1 ? rows[^1].IndexOf('o') : columns / 2;
        float X(int i) => (i - (columns - 1) / 2f) * Tile;
        course.Ground(rows.Length * Tile, columns * Tile + 0.5f, Hall);
        for (int row = 0; row < rows.Length; row++)
        {
            string tiles = rows[^(row + 1)];
            float z = (row - (rows.Length - 1) / 2f) * Tile;
            for (int i = 0; i < columns; i++)
            {
                var color = (i + row) % 2 == 0 ? Palette.Mint : Palette.Cream;
                course.Draw(mesh => mesh.Decal(new(X(i), 0, z), new(Tile - 0.16f), color, Faces.Top));
                if (tiles[i] == 'x')
                    course.HiddenTrap(X(i), z);
            }

            course.Via(X(column), z);
            column = tiles.IndexOf('o') == column ? tiles.LastIndexOf('o') : tiles.IndexOf('o');
            course.Via(X(column), z);
            if (row % 2 == 1)
                course.Coin(X(column), z);
            if (row % 4 == 2)
                course.Flanked(Obelisk, course.Last.Width / 2 + 3.2f, z);
        }

        return course;
    }
}
