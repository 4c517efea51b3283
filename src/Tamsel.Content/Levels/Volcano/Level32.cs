/*
 * Lays a forge level of hammer bridges, turning beams and spinners, and defines the world it is
 * set in. Lay calls the five sections in the order of play, each building on from where the last
 * one stopped. Hammers, coins and props refer to the floor laid just before them, so a floor and
 * its fittings have to be moved together. Checkpoints close the first four sections, apart from
 * the side trip that follows one of them.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>A forge: trip hammers, then turning beams, then both at once.</summary>
internal static class Level32
{
    /// <summary>
    /// The skin offered at the end of the side trip in HammerLine.
    /// </summary>
    private const int Outfit = 15;
    /// <summary>
    /// The width of every hammer bridge; the turning bridges set their own.
    /// </summary>
    private const float Line = 3.4f;

    /// <summary>
    /// Static fields are filled from top to bottom. Turntable copies this deck, and Forge reads it
    /// along with Girder, so all three have to stay above Forge.
    /// </summary>
    private static readonly Deck Hearth =
        new(Palette.Tan, Surface.Bricks, Palette.Brick, Palette.Iron.With(Surface.Bricks), Underside.Cliff);

    private static readonly Deck Turntable = Hearth with { Top = Palette.Silver, Surface = Surface.Tiles, Rim = Palette.Iron };

    private static readonly Deck Girder = new(Palette.Verdigris, Surface.Planks, Palette.Pine, Palette.Iron, Underside.Plate);

    /// <summary>
    /// Only the listed members differ from the volcano's own world.
    /// </summary>
    public static readonly World Forge = Volcano.World with
    {
        Ground = Hearth,
        Wood = Volcano.Catwalk with { Top = Palette.Cream, Rim = Palette.Copper },
        Mover = Girder,
        Frame = Palette.Copper,
        Skyline = [ForgeModels.Chimney, ForgeModels.Chimney, VolcanoProps.Mountain],
    };

    public static void Lay(Course course)
    {
        FirstBlows(course);
        Beams(course);
        HammerLine(course);
        CastingFloor(course);
        Finishing(course);
        course.Smouldering();
    }

    private static void FirstBlows(Course course) => course
        .Start(10, 9).Prop(ForgeModels.Anvil, -3, 3, yaw: 30).Prop(ForgeModels.Ingots, 3.2f, 3).Prop(ForgeModels.Furnace, -11, 11)
        .Bridge(11, Line).Hammer(0, side: 1, seconds: 1.8f).Coins(2, z: 3.5f)
        .Ground(7, 7).Prop(ForgeModels.GreatAnvil, 0, 10, yaw: 180).Prop(ForgeModels.Ingots, -2.3f, 2.3f).Right()
        .Bridge(16, Line).Hammer(-3, side: -1).Hammer(3, side: 1, phase: 0.7f).Coin()
        .Gap(2.4f).Island(10, Turntable).Spinner(6.5f).Prop(ForgeModels.Crucible, 10, 0, yaw: -90)
        .Gap(2.4f).Ground(7, 7).Checkpoint().Prop(ForgeModels.Furnace, 0, 9).Left();

    private static void Beams(Course course) => course
        .Stairs(2, deck: Hearth).Ground(4, 4).Coin()
        .Gap(1).TurningBridge(10, seconds: 12, width: 2.8f).Prop(ForgeModels.Crucible, -10, 0, yaw: 90)
        .Gap(1).Ground(7, 7).Coin().Prop(ForgeModels.Anvil, -2.3f, 2.3f, yaw: 45)
        .SideTrip(trip => trip
            .Right().Bridge(8, Line).Hammer(0, side: -1).Ground(5, 6).Chest(z: 0.5f).Flanked(ForgeModels.Ingots, 2, 1.2f))
        .Turn(0).Gap(1).TurningBridge(10, seconds: -11, phase: 0.2f, width: 2.6f)
        .Gap(1).Ground(7, 7).Checkpoint(flagOnRight: true).Prop(ForgeModels.Furnace, 0, 9).Left();

    /// <summary>
    /// The hammers stand at -6.6, -2.2, 2.2 and 6.6 on a bridge of 22, which leaves 4.4 free at
    /// either end. Their sides alternate from -1, and the phases fall from 1 to 0.28 in steps of
    /// 0.24. The outer coins, at -4.4 and 4.4, lie halfway between two hammers.
    /// </summary>
    private static void HammerLine(Course course) => course
        .Bridge(22, Line).Repeat(4, i => course.Hammer(4.4f * i - 6.6f, side: i % 2 * 2 - 1, phase: 1 - 0.24f * i))
        .Coins(1).Coin(z: -4.4f).Coin(z: 4.4f)
        .Gap(2.4f, rise: 0.8f).Island(11, Turntable).Spinner(-7, arms: 3).Prop(ForgeModels.Crucible, 11, 0, yaw: -90)
        .Gap(2.4f, rise: 0.8f).Ground(8, 8).Checkpoint().Prop(ForgeModels.GreatAnvil, 0, 11, yaw: 180)
        .SideTrip(trip => trip.Left().Beam(6).Island(4.5f, Turntable).Skin(Outfit, SkinClaimType.Direct))
        .Right();

    // Ladles ferry the hero past the crucibles to a floor where the moulds spit.
    private static void CastingFloor(Course course) => course
        .Gap(1).Ferry(8, deck: Girder).Coin().Prop(ForgeModels.Crucible, -7, -4, yaw: 90)
        .Prop(ForgeModels.Crucible, 7, -4, yaw: -90)
        .Gap(1).Ground(16, 5).GeyserRow(-3.5f).GeyserRow(3.5f, phase: 0.7f).Coins(2)
        .Gap(2.4f).Island(11, Turntable).Spinner(6, arms: 3).Prop(ForgeModels.Furnace, -12, 0)
        .Gap(2.4f).Ground(7, 7).Checkpoint().Prop(ForgeModels.Furnace, 0, 9).Left();

    /// <summary>
    /// The single hammers return with a period of 1.2, against 1.8 for the very first one, and the
    /// turning bridge takes 10, the shortest of the three in the level.
    /// </summary>
    private static void Finishing(Course course) => course
        .Bridge(7, Line).Hammer(0, side: -1, seconds: 1.2f).Ground(5, 7).Coin()
        .Gap(1).TurningBridge(10, seconds: 10, width: 2.6f).Prop(ForgeModels.Furnace, 12, 0)
        .Gap(1).Ground(5, 7).Coin()
        .Bridge(12, Line).Hammer(-2.5f, side: 1, seconds: 1.2f).Hammer(2, side: -1, phase: 0.72f, seconds: 1.2f)
        .Gap(2.6f, rise: -1).Island(10, Turntable).Spinner(5)
        .Gap(2.6f, rise: -1).Goal().Flanked(ForgeModels.Furnace, 8, 4);
}
