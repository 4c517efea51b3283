using static Tamsel.Content.Canyon;
using static Tamsel.Content.CanyonRocks;

namespace Tamsel.Content;

/// <summary>From the rim down to the river: over broad mesas, then thin hoodoos, then caps that slip off their necks.</summary>
internal static class Level11
{
    private static readonly Deck Clay = Rock(Palette.Sandstone, Palette.MesaDark, Palette.Mesa);

    public static readonly World World = Canyon.World with
    {
        Depth = 31,
        Skyline = [Butte(RedRock, 16, 36), Needle(RedRock, 8, 26)],
    };

    public static void Lay(Course course) => course
        .Start(10, 10)
        .Gap(2.2f, rise: -1).Island(9, Clay).CoinArc().Buzzards(14, 22, 3)
        .Gap(2.4f, rise: -1.2f, side: 2.5f).Ground(9, 7).Coins(3)
        .Gap(2.4f, rise: -1.2f, side: -2).Island(7, Clay).CoinArc().InSea(Arch(RedRock, 13, 31), 0, 1)
        .Gap(2.6f, rise: -1.2f).Island(10).Coin()
        .Turn(45).Hoodoo(2.4f, rise: -1, width: 4.2f).Coin()
        .Hoodoo(2.4f, rise: -1, side: 1.5f, width: 3.8f).Coin()
        .Gap(2.6f, rise: -1.2f).Island(10).Checkpoint()

        // The hoodoos, in a zigzag, with the chest on a spur that climbs against the flow.
        .Turn(45).Hoodoo(2.5f, rise: -1).Coin()
        .Hoodoo(2.5f, rise: -1, side: -2).Coin()
        .Hoodoo(2.5f, rise: -1, side: 2).Coin()
        .Gap(2.6f, rise: -1).Ground(10, 8).Coins(3).InSea(CliffVillage(RedRock, 17), 31, -4, yaw: 20)
        .SideTrip(trip => trip
            .Left(z: 0).Hoodoo(2.2f, rise: 0.8f).Hoodoo(2.2f, rise: 0.8f, side: 1)
            .Gap(2.2f, rise: 0.6f).Island(5).Chest())
        .Gap(3, rise: -1.8f, side: -1.5f).Island(7, Clay).CoinArc().Buzzards(16, 24, 4)
        .Turn(45).Hoodoo(2.7f, rise: -1, width: 2.8f).Coin()
        .Hoodoo(2.7f, rise: -1, side: 1.5f, width: 2.8f).Coin()
        .Gap(2.7f, rise: -1).Island(10).Checkpoint()

        // One loose cap between firm ground, and then a run of them on which there is no stopping.
        .Turn(45).LooseCap(2.2f, rise: -0.6f).Coin()
        .Gap(2.4f, rise: -0.8f).Ground(8, 6).Coins(2).InSea(Arch(RedRock, 18, 17), 0, 0)
        .LooseCap(2.4f, rise: -0.8f).Coin()
        .LooseCap(2.4f, rise: -0.8f, side: 1.5f).Coin()
        .Gap(2.5f, rise: -0.8f).Island(8)
        .Turn(45).Ground(7, 1.6f, Clay).KeepBare().Coins(3)
        .Gap(2.6f, rise: -1).Island(9).Checkpoint()

        // Away from the rim, or the goal would lie within a leap of the start.
        .Turn(-45).LooseCap(2.4f, rise: -0.8f).Coin()
        .LooseCap(2.4f, rise: -0.8f, side: -1.5f).Coin()
        .Hoodoo(2.6f, rise: -0.8f, side: -1, width: 2.8f)
        .LooseCap(2.5f, rise: -0.8f, side: 1.5f).Coin()
        .LooseCap(2.5f, rise: -0.8f, side: 1.5f).Coin()
        .Gap(3, rise: -1.6f).Goal().CoinArc()
        .InSea(CanyonProps.PalmGrove, -8, 3).InSea(CanyonProps.PalmGrove, 8, 5, yaw: 70)
        .Stratify();
}
