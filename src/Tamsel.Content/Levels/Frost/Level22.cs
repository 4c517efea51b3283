using static Tamsel.Classic.GameEnum;
using static Tamsel.Content.FrostBuildings;
using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;

namespace Tamsel.Content;

/// <summary>Up the three steps of a frozen waterfall: by one hoist, from hoist to hoist, and on hoists that cross its face.</summary>
internal static class Level22
{
    private const int Outfit = 14;

    public static readonly World World = Frost.World with
    {
        Sea = Palette.Teal.Darker(0.25f).With(Surface.Water),
        Depth = 2,
        Tufts = [Drift],
        Skyline = [Grove, Grove, Growler, HighPeak, HighPeak],
    };

    public static void Lay(Course course) => course
        .Start().Prop(Stores, 2.6f, 2.5f)
        .Stone(2.2f, width: 3.6f).Coin()
        .Stone(2.4f, side: -1.5f, width: 3.6f).Coin()
        .Gap(2.2f, side: -1).Bridge(5, 4).Rails()

        // The first step: one hoist, with a landing at either end.
        .Gap(0.3f).Hoist(5, seconds: 2.4f, phase: 0.1f)
        .Gap(0.3f).Bridge(3, 4).Rails()
        .GroundAside(7, 11, 30).FrozenFall(2, 12).Via(-7, -2).Checkpoint().Prop(Chalet, -12, 2, yaw: 130)
        .Coins(3, x: 5, z: 1.5f, yaw: 90).Via(9, 2)

        // The second: across the face of the next fall, from hoist to hoist.
        .Shift(10).Bridge(4, 4)
        .Gap(0.3f).Hoist(3.5f, seconds: 2.2f)
        .Gap(0.3f).Bridge(4, 4)
        .Left().Gap(0.8f).Hoist(3, seconds: 2.2f)
        .Gap(1.2f).Hoist(3, seconds: 2.2f, phase: 0.5f)
        .Gap(1.2f).Hoist(-3, seconds: 2.2f)
        .Gap(0.8f).Bridge(5, 4)
        .SideTrip(trip => trip
            .Gap(0.8f).Hoist(-3.5f, seconds: 2)
            .Gap(0.8f).Island(5, Frost.Ice).Chest())
        .Right().Stairs(2, 3, Frost.Timber)
        .GroundAside(9, 11, 30).FrozenFall(1, 13).Via(-9, -2).Checkpoint().Skin(Outfit, SkinClaimType.Popup, 7, 1)
        .Prop(Snowman, 12, 3, yaw: -130).Via(3, 3)

        // The third: hoists that run aslant, and pillars of ice between them.
        .Shift(3).Stone(2.2f, rise: 0.8f, width: 3.4f).Coin()
        .Gap(0.8f).Ferry(0, rise: 3.5f, side: -7, seconds: 2.8f).Coin()
        .Stone(1, width: 3.6f)
        .Left().Stone(2.4f, rise: 0.8f, width: 3).Coin()
        .Right().Gap(0.8f).Ferry(0, rise: 3, side: 6, seconds: 2.6f).Coin()
        .Gap(0.8f).Ferry(0, rise: 3, side: 7, seconds: 2.6f, phase: 0.5f).Coin()
        .Gap(0.8f).Bridge(4, 4).Rails()
        .GroundAside(-7, 12, 26).FrozenFall(-2, 12).Via(7, -3).Coins(3, x: 2, yaw: -50).Prop(BlueChalet, 10, 3, yaw: -130)
        .Shift(-2).Stairs(1.5f, 6)
        .Goal(deck: Frost.Ice).Twin(Crystals, 3, 3.5f);
}
