namespace Tamsel.Content;

/// <summary>The fortress: saws on its ramparts, guards in its yards, both together in its keep, and the siren over all.</summary>
internal static class Level38
{
    private static readonly Color Granite = Palette.Slate.Lighter(0.1f);

    private static readonly Deck Yard =
        new(Palette.Tan.Lighter(0.35f), Surface.Slabs, Palette.Slate, Granite.With(Surface.Bricks.Scaled(1.5f)), Underside.Cliff);

    private static readonly Deck Walk = Yard with { Top = Palette.StoneLight, Surface = Surface.Tiles };
    private static readonly Deck Drawbridge = new(Palette.Wood, Surface.Planks, Palette.Iron, Palette.WoodDark, Underside.Posts);

    private static readonly CourseProp Tower = VolcanoProps.Turret(1.7f, 7, Granite, Palette.Crimson);
    private static readonly CourseProp GreatTower = VolcanoProps.Turret(3, 9, Granite, Palette.Crimson);
    private static readonly CourseProp Torch = VolcanoProps.FireBowl(Palette.Flame);
    private static readonly CourseProp Outpost =
        new((mesh, dice) => mesh.Turret(default, 2.4f, dice.Range(9f, 15), Granite, Palette.Crimson), 5);

    // Low enough for the camera to look over, and high enough to hide behind.
    private static readonly CourseProp Barracks = new(
        (mesh, _) => mesh
            .Block(default, new(4, 2.1f, 6), Palette.Stone.With(Surface.Bricks).Footed(), omit: Faces.Top | Faces.Bottom)
            .Taper(new(0, 2.1f, 0), new(4.5f, 0.9f, 6.5f), new(0.2f, 4.5f), Palette.Crimson.With(Surface.Planks))
            .Around(2, (side, _) => side
                .Decal(new(0, 0.85f, 3), new(1.1f, 1.7f), Palette.WoodDark)
                .Decal(new(2, 1.3f, -1.4f), new(0.8f, 0.6f), Palette.LampLight.Glowing(), Faces.Right)
                .Decal(new(2, 1.3f, 1.4f), new(0.8f, 0.6f), Palette.LampLight.Glowing(), Faces.Right)),
        3.5f, CourseProp.Solid(4, 2.6f, 6));

    public static readonly World Fortress = Volcano.World with
    {
        Ground = Yard,
        Stone = Walk,
        Wood = Drawbridge,
        Wall = Granite.With(Surface.Bricks).Topped(Palette.Stone),
        Skyline = [VolcanoProps.Crag, Outpost, VolcanoProps.Mountain],
    };

    public static void Lay(Course course)
    {
        OuterWard(course);
        Ramparts(course);
        InnerWard(course);
        Keep(course);
        Breach(course);
        Armoury(course);
        course.Smouldering();
    }

    private static void OuterWard(Course course) => course
        .Start(9, 8, Volcano.Cinders)
        .Islet(new Vector3(27, -2.8f, 44), 8, 8, rock => rock.Siren(yaw: 30, scale: 0.8f), Volcano.Cinders, isRound: true)
        .Bridge(13, 4.6f).Saw(-1.5f, seconds: 1.8f).Coins(2, z: 3).Gatehouse(4.5f)
        .Ward(20, 16).Prop(Barracks, 0, 0)
        .Patrol([(-4.5f, -5.5f), (-4.5f, 5.5f), (4.5f, 5.5f), (4.5f, -5.5f)], speed: 2.6f, phase: 0.25f)
        .Via(0, -8.5f).Via(-4.5f, -5.5f).Via(-4.5f, 5.5f).Coins(4, x: -4.5f).Via(0, 8.5f)
        .Prop(MeadowLandmarks.Crates, 6.5f, 1).Prop(VolcanoRelics.Cannon, 3.6f, 8.4f, yaw: 200)
        .Stairs(2.6f).Paving(7, 7).Checkpoint().Prop(Tower, -4.5f, 4.5f).Prop(VolcanoRelics.Cannon, 2.6f, 1, yaw: 90);

    private static void Ramparts(Course course) => course
        .Rampart(16).Saw(-4).Saw(0, phase: 0.3f).Saw(4, phase: 0.6f).Coin(z: -2).Coin(z: 2)
        .Paving(7, 7).Prop(GreatTower, -1, 7).Prop(VolcanoRelics.Cannon, -2.4f, 2.6f, yaw: -45)
        .SideTrip(trip => trip.Left().Rampart(9).Saw(seconds: 1.5f).Paving(5, 6).Chest().Prop(Tower, 0, 4.4f))
        .Right().Rampart(9).Thorns().Gap(2.6f).Rampart(10).Saw(1, seconds: 1.5f)
        .Stairs(-2.6f).Paving(7, 7).Checkpoint();

    private static void InnerWard(Course course) => course
        .Ward(26, 16).Draw(mesh => mesh.Decal(default, new(3, 25), Palette.Indigo.Lighter(0.3f).With(Surface.Checker), Faces.Top))
        .Patrol([(-5.5f, -6), (5.5f, -6)], speed: 2.4f, sight: 5)
        .Screen(-2.4f).Screen(2.4f)
        .Patrol([(-5.5f, 6.5f), (5.5f, 6.5f)], speed: 2.8f, phase: 0.3f, sight: 5)
        .Via(0, 0).Eye(-4, 0).Via(0, 0).Coins(2, x: 4, yaw: 90).Coin(z: 10)
        .Flanked(VolcanoRelics.Cannon, 3.8f, 11.3f).Prop(MeadowLandmarks.Crates, -6.4f, 0)
        .Rampart(6).Paving(7, 7).Checkpoint().Prop(GreatTower, 0, 6.9f).Right();

    private static void Keep(Course course) => course
        .Bridge(12, 4.6f).Saw(-1.5f, seconds: 1.6f).Gatehouse(4)
        .Ward(30, 19).Prop(Barracks, 0, -5.5f, yaw: 90).Prop(Barracks, 0, 6, yaw: 90)
        .Patrol([(-5.5f, -10), (-5.5f, -1.5f), (5.5f, -1.5f), (5.5f, -10)], speed: 3, phase: 0.3f, sight: 5)
        .Patrol([(5.5f, 2), (5.5f, 10), (-5.5f, 10), (-5.5f, 2)], speed: 3, phase: 0.3f, sight: 5)
        .Saw(new Vector2(-8, -5.5f), new Vector2(-3.8f, -5.5f)).Saw(new Vector2(8, 6), new Vector2(3.8f, 6))
        .Via(0, -13).Via(-5.5f, -10).Via(-5.5f, -1).Via(5.5f, 1.5f).Coins(3, z: 0.25f, yaw: 90).Via(5.5f, 10).Via(0, 13)
        .Bridge(5, 4).Gatehouse(-0.5f).Paving(7, 7).Checkpoint().Prop(GreatTower, 0, 6.9f).Left();

    // The wall has fallen here, and only two of its piers still stand.
    private static void Breach(Course course) => course
        .Stairs(2).Rampart(10).Thorns()
        .Gap(2.6f, side: 1).Paving(3.4f, 3.4f).Coin()
        .Gap(2.6f, side: -2).Paving(3.4f, 3.4f).Coin()
        .Gap(2.6f, side: 1).Rampart(11).Saw(1.5f, seconds: 1.5f)
        .Stairs(-2).Paving(7, 7).Checkpoint(flagOnRight: true).Prop(GreatTower, 0, 6.9f).Right();

    // The inner ward over again, but a saw runs through the bay in which the hero has to wait.
    private static void Armoury(Course course) => course
        .Rampart(7).Ward(28, 16).Screen(-3.5f).Screen(3.5f)
        .Patrol([(-5.5f, -7.5f), (5.5f, -7.5f)], speed: 2.8f, sight: 5)
        .Saw(new Vector2(-6, 0), new Vector2(6, 0), seconds: 2.2f)
        .Patrol([(-5.5f, 7.5f), (5.5f, 7.5f)], speed: 3, phase: 0.4f, sight: 5)
        .Via(0, 1.9f).Via(-4, 1.9f).Coin(-4, 1.9f).Coin(4, 1.9f).Via(0, 1.9f).Coin(z: 11)
        .Flanked(VolcanoRelics.Cannon, 3.8f, 12.3f)
        .Bridge(5, 4).Gatehouse(-0.5f).Paving(7, 7).Checkpoint()
        .Rampart(14).Saw(-3, seconds: 1.5f).Saw(3, seconds: 1.5f, phase: 0.5f).Coin()
        .Gap(2.6f).Goal(isEscape: true, Volcano.Cinders);

    private static Course Ward(this Course course, float length, float width) => course
        .Ground(length, width).Walled().Repeat(2, end =>
        {
            float z = (2 * end - 1) * length / 2;
            var coping = new Vector3(width / 2 - 0.4f, ScenerySections.WallHeight, 0);
            course.Flanked(Tower, width / 2 + 0.8f, z).Flanked(Torch, width / 2 - 2.2f, z * 0.86f);
            course.Draw(mesh => mesh.Mirrored(side => side
                .Merlons(coping, coping with { Z = z }, 0.6f, Granite)
                .WallBanner(new(width / 2 - 0.85f, 2.2f, z / 2.5f), Palette.Crimson, yaw: -90, size: 0.7f)));
        });

    // Just high enough to hide behind, so that the guards beyond it can be watched.
    private static Course Screen(this Course course, float z) => course.Wall(-7, z, -2.2f, z, 1.7f).Wall(2.2f, z, 7, z, 1.7f);

    private static Course Rampart(this Course course, float length) => course
        .Paving(length, 4.4f)
        .Draw(mesh => mesh.Mirrored(side => side
            .Block(new(2.45f, -1.2f, 0), new(0.6f, 1.3f, length), Granite.With(Surface.Bricks))
            .Merlons(new(2.45f, 0.1f, -length / 2), new(2.45f, 0.1f, length / 2), 0.6f, Granite.Lighter(0.15f))));

    private static Course Gatehouse(this Course course, float z) => course.Flanked(Tower, 4.4f, z).Draw(mesh => mesh
        .ArchRing(new(0, 4.2f, z), 2.6f, new(0.9f, 1.2f), Palette.Stone)
        .Mirrored(side => side.WallBanner(new(4.4f, 3.2f, z - 2), Palette.Crimson, yaw: 180)));
}
