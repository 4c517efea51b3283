using static Tamsel.Content.MeadowBuildings;

namespace Tamsel.Content;

/// <summary>Twice around the windmill on its scaffold, through the gaps where its sails come by, and down the far side.</summary>
internal static class Level03
{
    private const float Landing = 4;
    private const float SailGap = 2.4f;

    private static readonly Deck Scaffold = Meadow.Boards.Afloat;
    private static readonly Deck Corner = Scaffold with { Top = Palette.Cream, Rim = Palette.Blue };

    public static void Lay(Course course) => course
        .Start().Ground(9, 9).Coins(3).Prop(HayBale, -3, 0, yaw: 20).Prop(Haystack, 3.4f, 2)

        // Turning arms, first on firm ground.
        .Bridge(4).Island(9).Spinner(seconds: 7).Coin(-2.5f, 0).Coin(2.5f, 0)
        .Bridge(3).Stairs(3).Ground(7, 7).Checkpoint()

        // The first round, from the corner in front of the sails.
        .Bridge(4).Ground(Landing, Landing, Meadow.Boards)
        .Islet(new(7, -4, 9), 10, 10, mill => mill.Windmill(4, 12.5f, reach: 10.5f, axle: 5.8f, isDeadly: true), isRound: true)
        .Gap(SailGap).Bridge(3).Stairs(2, 3, Scaffold).Bridge(2.4f).Ground(Landing, Landing, Meadow.Boards).Coin()
        .Right().Gap(2.2f, rise: 0.8f).Bridge(5.6f).Coins(2).Gap(2.2f, rise: 0.8f)
        .Ground(Landing, Landing, Meadow.Boards).QuietCheckpoint()
        .Right().Ramp(6.6f, 2).Coins(2).Bridge(3).Gap(SailGap).Ground(Landing, Landing, Corner).FarRail()
        .SideTrip(trip => trip.Left().Ground(5, 1.2f, Scaffold).Gap(2).Island(4.5f, Meadow.Turf.Afloat).Chest())
        .Right().Ground(2, 3, Scaffold).Ramp(6, 2).Ground(2, 3, Scaffold).Ground(Landing, Landing, Corner).Checkpoint()

        // The second round, with less to stand on.
        .Right().Gap(SailGap).Ground(2.6f, 3, Scaffold).Gap(2.2f, rise: 0.8f).Ground(2.6f, 2.6f, Scaffold).Coin()
        .Gap(2.2f, rise: 0.8f).Ground(Landing, Landing, Corner).FarRail()
        .Right().Ground(10, 1.4f, Scaffold).Coins(4).Ground(Landing, Landing, Corner)

        // Away over the treetops.
        .Gap(2.4f, rise: -1.5f).Ground(6, 3, Scaffold).Coins(2).Island(9, Meadow.Turf.Afloat).Spinner(seconds: 6.5f)
        .Turn(-45).Gap(2.4f, rise: -2).Island(5, Meadow.Turf.Afloat).Coin()
        .Gap(2.4f, rise: -2).Island(5, Meadow.Turf.Afloat).Coin()
        .Gap(2.4f, rise: -2).Goal();

    // A corner that a jump lands on, where the way turns: a rail ahead keeps a run from carrying on into the air.
    private static Course FarRail(this Course course) =>
        course.Fence(-Landing / 2 + 0.2f, Landing / 2 - 0.2f, Landing / 2 - 0.2f, Landing / 2 - 0.2f);
}
