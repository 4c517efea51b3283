using static Tamsel.Content.MeadowBuildings;

namespace Tamsel.Content;

/// <summary>
/// First steps, from the cottage door over the sheep's pastures: running, jumping and a checkpoint, each with its hint.
/// </summary>
internal static class Level01
{
    public static void Lay(Course course) => course
        .Start(10, 9).Hint(CourseHint.Run, z: 3)
        .Ground(20, 15).Coins(5, z: -3).Prop(Cottage, -5, 3, yaw: 90).Prop(Well, 4.2f, -1).Prop(Sheep, 4.5f, 5, yaw: -120)
        .Fence(2.4f, 2.5f, 2.4f, 9).Fence(2.4f, 2.5f, 7, 2.5f)
        .Bridge(8).Rails().Coins(3).InSea(Ducks, -6, 8, yaw: 130)

        // The first gap lies over a lower lawn, so that a miss costs no more than another jump.
        .Ground(8, 7).Hint(CourseHint.Jump, z: -3).Islet(new(0, -0.9f, 5), 2, 7)
        .Gap(2).Ground(9, 7).CoinArc()
        .Gap(2).Ground(9, 9).CoinArc().Prop(Signpost, 0, 3.6f)

        // Here the way turns right onto the stairs: a fence closes the lawn ahead, and coins lead round from the landing.
        .Fence(-4.3f, 4.3f, 4.3f, 4.3f).Fence(-4.3f, 0, -4.3f, 4.3f).Coin(1.3f, -2.2f).Coin(2.5f, -1).Coin(3.6f, 0)
        .Right().Stairs(2).Ground(6, 6).Coin()
        .Gap(2.2f).Ground(10, 9).Checkpoint().Hint(CourseHint.Checkpoint, z: -3).Prop(Sheep, 3, -2.5f, yaw: -60)
        .Islet(new(-15, 1, 6), 9, 9, islet => islet.Windmill(2, 7.5f, reach: 4.6f, axle: 2.4f), isRound: true)

        // Up three terraces to the lookout, where the chest is in plain sight.
        .Gap(2, rise: 0.7f).Ground(5, 6).Coin()
        .Gap(2, rise: 0.7f, side: 1.5f).Ground(5, 6).Coin()
        .Gap(2, rise: 0.7f, side: 1.5f).Island(10).Hint(CourseHint.Chest, z: -3)
        .SideTrip(trip => trip.Turn(-45).Bridge(6, 2.4f).Coins(2).Island(5).Chest())
        .Turn(90).Ramp(9, -2.4f).Coins(3)
        .Ground(9, 9).Checkpoint().Prop(Haystack, 3, 2.8f)

        // Down over the stones to the goal.
        .Stone(2, rise: -0.5f, width: 3.6f).Coin()
        .Stone(2, rise: -0.5f, side: -1.5f, width: 3.6f).Coin()
        .Stone(2.2f, rise: -0.5f, side: -1.5f, width: 3.6f).Coin()
        .InSea(MeadowLandmarks.Boat, 10, 4, yaw: 50)
        .Gap(2.2f).Ground(10, 8).CoinArc().Prop(Sheep, -2.8f, 1, yaw: 110)
        .Stone(2.2f, width: 3.6f).Coin()
        .Gap(2.2f).Island(8).Turn(-45).Bridge(9).Rails().Coins(4).Hint(CourseHint.Goal, z: -3)
        .Goal();
}
