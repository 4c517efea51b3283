/*
 * Lays one level as chains of calls on a Course, where the order of the calls is the order of the
 * way. Lay runs it all: Procession lays the checkpointed first part, Chase takes Flight as the
 * callback for the pursued stretch, and the goal islet takes Portal likewise. Bend and Arch are
 * links made for these chains, which share the static decks and props.
 */
namespace Tamsel.Content;

/// <summary>The last run: along the processional way, with the idol at the hero's heels, to the portal.</summary>
internal static class Level40
{
    private const float IdolSpeed = 5.5f;

    private static readonly Deck Avenue =
        new(Palette.Cream, Surface.Slabs, Palette.Purple, Palette.Obsidian.Lighter(0.1f).With(Surface.Bricks.Scaled(1.5f)),
            Underside.Cliff);

    /// <summary>
    /// Takes all but three values from Avenue, so a change to the others there shows here too.
    /// Static fields are set in textual order, hence Avenue must stay above Shard, and both above
    /// Approach.
    /// </summary>
    private static readonly Deck Shard =
        Avenue with { Top = Palette.StoneLight, Surface = Surface.Tiles, Underside = Underside.Floating };

    private static readonly CourseProp Obelisk = VolcanoProps.Obelisk(Palette.Magenta);
    private static readonly CourseProp Warden = VolcanoProps.Gargoyle(Palette.Plum, Palette.Cyan);
    private static readonly CourseProp Lamp = VolcanoProps.FireBowl(Palette.Magenta);
    private static readonly CourseProp Rubble =
        new((mesh, dice) => mesh.Crystals(default, Palette.Purple, 1.5f), 1, CourseProp.Column(1, 0, 1.6f));

    /// <summary>
    /// The tallest shard is 1.5 times the crystal size, so the dice give spires of about 6 to 12 on
    /// a crag only 3 high.
    /// </summary>
    private static readonly CourseProp Amethyst =
        new((mesh, dice) => mesh.Crag(default, 3.4f, 3).Crystals(Vector3.UnitY, Palette.Purple, dice.Range(4f, 8)), 4);

    public static readonly World Approach = Volcano.World with
    {
        Ground = Avenue,
        Stone = Shard,
        Wood = Shard,
        Frame = Palette.Plum,
        Depth = 2,
        Skyline = [Amethyst, Amethyst, VolcanoProps.Mountain],
    };

    public static void Lay(Course course)
    {
        Procession(course);
        course.Ground(12, 5).Coins(3).Ground(6, 6)
            .Chase(side: -1, IdolSpeed, Flight, lair => lair.Flanked(Lamp, 3.2f, 3.2f).Flanked(Lamp, 3.2f, -3.2f));
        // Flight ends in a gap of 2.6 that rises 0.7, so whatever is laid next must be something
        // to land on.
        course.Goal().Islet(new Vector3(0, -2.6f, 13), 16, 16, Portal, isRound: true);
        course.Smouldering();
    }

    /// <summary>
    /// Where obstacles come in pairs, the second has a phase of its own (0.7 for the geysers, 0.75
    /// for the hammer and the shuttle), which keeps the two out of step. The chain ends on a
    /// checkpoint, just ahead of the chase that Lay adds.
    /// </summary>
    private static void Procession(Course course) => course
        .Start(10, 9).Flanked(Lamp, 3.6f, 3.8f)
        .Ground(14, 5).Coins(4).Arch(-2).Arch(5).Stairs(1.3f, 5, Avenue)
        .Ground(18, 5).GeyserRow(-3).GeyserRow(3, phase: 0.7f).Coins(2).Flanked(Obelisk, 3.4f, -6).Flanked(Warden, 9, 6)
        .Gap(2.2f).SinkingPillar().Coin().Gap(2.2f).SinkingPillar(0.95f).Coin()
        .Gap(2.2f).Island(9).Checkpoint().Prop(Warden, 0, 10, yaw: 180)
        .SideTrip(trip => trip.Left().Planks(2).Gap(2.2f).Island(6).Chest().Flanked(Lamp, 1.9f, 1))
        .Right().Ground(13, 3.4f).Hammer(-2.2f, side: -1).Hammer(2.2f, side: 1, phase: 0.75f)
        .Gap(1.5f).RisingPillar(3).Gap(1.5f).Island(8).Checkpoint().Eye(z: 2).Prop(Warden, 0, 9, yaw: 180)
        .Left().Stone(2.4f, width: 3).Coin()
        .Gap(2.4f).Island(11).Spinner(4.5f, arms: 3).Flanked(Warden, 11, 0)
        .Gap(1.8f).Shuttle(new Vector3(5, 0, 0), seconds: 2.2f).Coin()
        .Gap(1.8f).Shuttle(new Vector3(5, 0, 0), seconds: 2.2f, phase: 0.75f).Coin()
        .Gap(1.8f).Island(9).Checkpoint();

    // Nothing here has to be waited for: every obstacle is jumped or run around.
    private static void Flight(Course course) => course
        .Ground(20, 5).Thorns(3).Coins(3, z: -4).Arch(-6).Arch(8)
        .Gap(2.6f).Ground(16, 6)
        .Prop(Rubble, -1.4f, -3).Via(1.2f, -3).Coin(1.2f, -3)
        .Prop(Rubble, 1.4f, 3).Via(-1.2f, 3).Coin(-1.2f, 3)
        .Bend(side: 1)
        .Planks(5, width: 4).Gap(2.4f).Paving(6, 4.5f).CoinArc()
        .Gap(2.6f, rise: 0.8f).Bend(side: 1)
        .Ground(20, 5).Thorns(-4).Thorns(4).Coin().Flanked(Obelisk, 3.4f, 0).Arch(9)
        .Stairs(2.6f, 5, Avenue).Bend(side: -1)
        .Stone(2.4f, width: 4.4f).Coin()
        .Stone(2.4f, rise: 0.6f, side: 1, width: 4.4f).Coin()
        .Stone(2.4f, rise: 0.6f, side: -1, width: 4.4f).Coin()
        .Gap(2.4f).Bend(side: -1)
        .Planks(4, width: 3.4f).Gap(2.8f).Ground(22, 5).CoinArc().Thorns().Coins(3, z: 6)
        .Flanked(Obelisk, 4.5f, -7).Flanked(Obelisk, 4.5f, 1).Flanked(Obelisk, 4.5f, 9)
        .Gap(2.6f, rise: 0.7f);

    // A warden stands where the hero would run straight on, so that the turn is seen from afar.
    private static Course Bend(this Course course, int side) =>
        course.Island(8).Flanked(Lamp, 3.3f, -1.6f).Prop(Warden, -3 * side, 9, yaw: 160 * side).Turn(45 * side);

    /// <summary>
    /// The ring reaches from 3.4 to 4.4, so its middle, 3.9, is where the posts stand, and both
    /// meet at height 4.5. The glowing stone sits at 8.4, the middle of the crown between 7.9 and
    /// 8.9. Change one of these and the others must follow.
    /// </summary>
    private static Course Arch(this Course course, float z) => course.Draw(mesh => mesh.At(new(0, 0, z), arch => arch
        .Mirrored(side => side.At(new(3.9f, 4.5f, 0), post => post.Pedestal(1, Palette.Plum)))
        .ArchRing(new(0, 4.5f, 0), 3.4f, new(1, 1), Palette.Purple)
        .Box(new(0, 8.4f, 0), new(1.1f, 1.1f, 1.2f), Palette.Cyan.Glowing(), turn: new(0, 0, 45))));

    private static void Portal(Course course)
    {
        PortalFrame.AddOpenTo(course.Put("PortalStand", 0, 0).Placed(default, yaw: 180, scale: 3.3f));
        // The islet is 16 across and so ends 8 from its middle; at 13 the wardens stand clear of
        // it.
        course.Flanked(Warden, 13, 0, y: 3);
    }
}
