/*
 * Lays a climb as one chain of calls, in which each piece continues from where the last one ended,
 * so the order of the calls is the route. Hoists and funiculars lead up to broad grounds with a
 * frozen fall, where Via points carry the route across to the next exit. The side trip to the
 * chest branches off, and the chain then goes on from where it left. World adapts the frost's
 * world, and FrostLevels pairs it with Lay.
 */
using static Tamsel.Classic.GameEnum;
using static Tamsel.Content.FrostBuildings;
using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;

namespace Tamsel.Content;

/// <summary>Up the four steps of a frozen waterfall, by hoists that take ever more timing.</summary>
internal static class Level22
{
    private const int Outfit = 14;

    /// <summary>
    /// The timber deck without its posts, for the short railed spans late in the climb.
    /// </summary>
    private static readonly Deck Span = Frost.Timber.Afloat;

    public static readonly World World = Frost.World with
    {
        Sea = Palette.WaterDeep.With(Surface.Water),
        Depth = 2,
        Tufts = [Drift],
        Skyline = [Grove, Grove, Growler, HighPeak, HighPeak],
    };

    /// <summary>
    /// Numbers on the broad grounds depend on each other. GroundAside moves the ground sideways, so
    /// the way in lies at the opposite x: GroundAside(9, ...) is followed by Via(-9, -2). Shift
    /// then moves the exit to where the last Via led, as in Via(3, 3) and Shift(3). Change one and
    /// the other has to follow. Where neighbouring lifts share their seconds, a phase of 0.5 sets
    /// them half a cycle apart; with different seconds they would drift out of step.
    /// </summary>
    public static void Lay(Course course) => course
        .Start().Prop(Stores, 2.6f, 2.5f)
        .Stone(2.2f, width: 3.6f).Coin()
        .Stone(2.4f, side: -1.5f, width: 3.6f).Coin()
        .Gap(2.2f, side: -1).Bridge(5, 4).Rails()

        // The first step: one hoist, with a landing at either end.
        .Gap(0.3f).Hoist(5, seconds: 2.4f, phase: 0.1f)
        .Gap(0.3f).Bridge(3, 4).Rails()
        .GroundAside(7, 11, 30).FrozenFall(2, 12).Via(-7, -2).Checkpoint().Prop(Chalet, -12, 2, yaw: 130)
        .Gorge().Waymark(-4.5f, -1, yaw: 80).Coins(3, x: 5, z: 1.5f, yaw: 90).Via(9, 2).Waymark(10, 3.5f, yaw: 0)

        // The second: across the face of the next fall, from hoist to hoist.
        .Shift(10).Bridge(4, 4)
        .Gap(0.3f).Hoist(3.5f, seconds: 2.2f)
        .Gap(0.3f).Ground(4, 4).Waymark(0, 0, yaw: -90).Prop(Lamp, 1.5f, 1.5f)
        .Left().Gap(0.8f).Hoist(3, seconds: 2.2f)
        .Gap(1.2f).Hoist(3, seconds: 2.2f, phase: 0.5f)
        .Gap(1.2f).Hoist(-3, seconds: 2.2f)
        .Gap(0.8f).Ground(5, 4).Waymark(0, 0.5f, yaw: 90).Prop(Lamp, -1.5f, 2)
        .SideTrip(trip => trip
            .Gap(0.8f).Hoist(-3.5f, seconds: 2)
            .Gap(0.8f).Island(5, Frost.Ice).Chest())
        .Right().Stairs(2, 3, Frost.Timber)
        .GroundAside(9, 11, 30).FrozenFall(1, 13).Via(-9, -2).Checkpoint().Gorge().Waymark(-7, -2, yaw: 80)
        .Skin(Outfit, SkinClaimType.Popup, 5.5f, 0.5f).Prop(Snowman, 10, 2, yaw: -110).Via(3, 3).Waymark(3, 3.8f, yaw: 0)

        // The third: cars that run aslant, and pillars of ice between them.
        .Shift(3).Stone(2.2f, rise: 0.8f, width: 3.4f).Coin()
        .Gap(0.8f).Funicular(new(-7, 3.5f, 0), seconds: 2.8f)
        .Stone(1, width: 3.6f)
        .Left().Stone(2.4f, rise: 0.8f, width: 3).Coin()
        .Right().Gap(0.8f).Funicular(new(6, 3, 0), seconds: 2.6f)
        .Gap(0.8f).Funicular(new(7, 3, 0), seconds: 2.6f, phase: 0.5f)
        .Gap(0.8f).Ground(4, 4).Flanked(Lamp, 1.6f, 1.5f)
        .GroundAside(-7, 12, 26).FrozenFall(-2, 12).Via(7, -3).Checkpoint().Gorge()
        .Prop(BlueChalet, 6.5f, 3.6f, yaw: 180, scale: 0.8f)
        .Waymark(4, -1.5f, yaw: -65).Coins(3, x: -5, z: 2, yaw: -65).Via(-9, 3.5f).Waymark(-9, 4.2f, yaw: 0)

        // The last: a stair of hoists that each rise as the next one sinks.
        .Shift(-9).Ground(3, 4, Span).Rails()
        .Gap(0.8f).Hoist(2.5f, seconds: 2)
        .Gap(1.4f).Hoist(2.5f, seconds: 2, phase: 0.5f)
        .Gap(1.4f).Hoist(2.5f, seconds: 2)
        .Gap(0.8f).Ground(4, 4).Waymark(0, 0, yaw: 90).Prop(Lamp, -1.5f, 1.5f)
        .Right().Gap(0.8f).Funicular(new(0, 2, 8), seconds: 2.8f)
        .Gap(0.8f).Ground(4, 4).Waymark(0, 0, yaw: -90).Prop(Lamp, 1.5f, 1.5f)
        .Left().Ground(3, 3.6f, Span).Rails()
        .GroundAside(-8, 8, 24).FrozenFall(-1, 12).Gorge().Via(8, -1.5f).Waymark(5, -1, yaw: -70).Coins(2, 1.5f, 0.5f, yaw: -60)
        .Shift(-1).Goal(deck: Frost.Ice).Flanked(Crystals, 3, 3.5f);
}
