using static Tamsel.Classic.GameEnum;
using static Tamsel.Content.MeadowBuildings;

namespace Tamsel.Content;

/// <summary>Over the river and back, by stepping stones, by ferry, and at last from ferry to ferry under the waterfall.</summary>
internal static class Level02
{
    private const int Outfit = 5;

    public static void Lay(Course course) => course
        .Start().InSea(Reeds, 5, 4).InSea(Lilies, -6, 8).InSea(Ducks, 6, 13, yaw: -50)
        .Bank(new(-18, 1.5f, 26), 58, 12, MeadowProps.Oak).Bank(new(32, 1, 6), 24, 16, MeadowProps.Birch)
        .Bank(new(48, 2, 62), 44, 12, MeadowProps.Oak).InSea(MeadowLandmarks.Boat, 14, 46, yaw: 200)
        .Stone(2, width: 3.2f).Coin()
        .Stone(2, side: 1.5f, width: 3.2f).Coin().InSea(Lilies, 5, 1)
        .Stone(2.2f, side: -2, width: 3).Coin().InSea(Reeds, -3.5f, 0)
        .Gap(2.2f).Ground(12, 11).Prop(Boathouse, -3.2f, 2.5f, yaw: 120).Coins(3, z: -2)

        // The first ferry docks at a jetty on either bank.
        .Right().Bridge(4).InSea(Reeds, 3, 0)
        .Gap(0.3f).Ferry(8, width: 4, phase: 0.15f).Coin()
        .Gap(0.3f).Bridge(4).InSea(Lilies, -5, -6).InSea(Lilies, 5, -2)
        .Ground(9, 9).Checkpoint()
        .SideTrip(trip => trip
            .Right().Stone(2, deck: Meadow.LilyPad).Stone(2.2f, side: 1.2f, deck: Meadow.LilyPad).Gap(2).Island(5)
            .Chest())

        // Upstream, where the stones are smaller and some of them drift.
        .Left().Stone(2.2f).Coin()
        .Stone(2.2f, side: -1.8f).Coin().InSea(Reeds, 4, 0)
        .Gap(1.6f).Shuttle(new(5, 0, 0), deck: Meadow.LilyPad).Coin()
        .Stone(1.6f, width: 3.2f).InSea(Lilies, -5, 0)
        .Gap(1.6f).Shuttle(new(6, 0, 0), phase: 0.5f, deck: Meadow.LilyPad).Coin()
        .Gap(1.6f).Ground(10, 10).Checkpoint(flagOnRight: true).Skin(Outfit, SkinClaimType.Popup, 2.5f, -2)
        .InSea(Waterfall, -17, 12, yaw: 180)

        // Two ferries that meet in the middle of the river.
        .Left().Bridge(3)
        .Gap(0.3f).Ferry(6, seconds: 2.6f).Coin()
        .Gap(0.8f).Ferry(6, seconds: 2.6f, phase: 0.5f).Coin()
        .Gap(0.3f).Bridge(3).InSea(Reeds, -3, 1).Island(8)
        .Turn(45).Stone(2.3f).Coin().InSea(Lilies, -4, 2).Stone(2.4f, rise: 0.5f).Coin()
        .Gap(2.4f, rise: 0.5f).Goal();
}
