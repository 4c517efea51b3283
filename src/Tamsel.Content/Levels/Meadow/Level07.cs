using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>Autumn, and the old boardwalk is rotten: one plank, then a run, then runs that break off, bend and climb.</summary>
internal static class Level07
{
    private const int Outfit = 9;

    public static void Lay(Course course) => course
        .Start().Bank(new(-15, 1, 14), 36, 10, MeadowProps.Maple)
        .Ground(8, 7).Drifting(MeadowSections.FallingLeaves).Coins(3).Prop(MeadowLandmarks.Scarecrow, 2.6f, 2, yaw: 200)
        .Ground(3, 3, Meadow.Boards).FalsePlank().Ground(3, 3, Meadow.Boards).Coin()
        .Planks(3).Coin().Island(8)
        .Turn(45).Planks(3).Coin().Planks(3).Coin()
        .Ground(9, 9).Checkpoint().Drifting(MeadowSections.FallingLeaves)
        .Islet(new(-12, 1, 3), 10, 10, farm => farm.Prop(MeadowBuildings.Cottage, 0, 0, yaw: 110))
        .SideTrip(trip => trip.Turn(0).Planks(2, width: 2).Gap(2).Island(5).Skin(Outfit, SkinClaimType.Direct))
        .Right().Planks(2).Gap(2).Planks(2).CoinArc().Gap(2.2f).Planks(2).CoinArc().Island(7)

        // A zigzag of single planks, with no time to look twice.
        .Turn(-45).Gap(1.8f).Plank(3, 3).Coin()
        .Gap(1.8f, side: 2).Plank(3, 3).Coin()
        .Gap(1.8f, side: -2).Plank(3, 3).Coin()
        .Gap(1.8f).Ground(9, 9).Checkpoint(flagOnRight: true).Drifting(MeadowSections.FallingLeaves)
        .SideTrip(trip => trip.Right(z: 0).Planks(3, width: 1.6f).Island(5).Chest())
        .Left().In(course.World, Uphill)
        .Ground(8, 7).Coins(2).Drifting(MeadowSections.FallingLeaves).FalsePlank().Ground(3, 3, Meadow.Boards)
        .Planks(3).Coin().Gap(2).Plank(3, 3).Coin().Gap(2).Goal();

    /// <summary>Uphill, and round a corner that will not wait.</summary>
    public static void Uphill(Course course) => course
        .Plank().Gap(1.5f, rise: 0.8f).Plank(3).Gap(1.5f, rise: 0.8f).Plank(3).Gap(1.5f, rise: 0.8f).Island(6).Coin()
        .Turn(45).Planks(3).Plank(3.4f, 3.4f).Coin().Right().Planks(3).Coin()
        .Gap(2.2f, rise: -1).Planks(2).Gap(2.4f, rise: -1);
}
