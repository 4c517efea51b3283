using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>Through the mine by cart: ride one, dodge the runaway tubs, and change carts where their tracks cross.</summary>
internal static class Level12
{
    public static void Lay(Course course) => course
        .Start(9, 11).Prop(CanyonMine.MineSign, 3.8f, 3.4f, yaw: 200)
        .Bridge(6, 5).PitLamps(1).WindingTower(-12, 10)
        .Gap(0.3f).CartRide(9, phase: 0.75f)
        .Gap(0.3f).Bridge(3, 4)
        .Ground(12, 6).RunawayTub(0, seconds: 2.6f).Coins(2, z: 3.5f)
        .Ground(9, 9).Checkpoint().WindingTower(-3, 14)

        // Carts that cross the way, as stepping stones.
        .Right().Bridge(4, 4).PitLamps(0)
        .Gap(1.2f).CrossingCart(8, seconds: 2.8f)
        .Gap(1.2f).Bridge(3, 5)
        .Gap(1.2f).CrossingCart(8, seconds: 2.8f, phase: 0.3f)
        .Gap(1.2f).Island(10).MonsterSkin(MonsterType.Creeper, 2, 1).WindingTower(14, 4)
        .Turn(-45).Ramp(7, 2).Coins(3)
        .Ground(18, 6).Coin(0, -2.5f).Coin(0, 2.5f)
        .Repeat(3, i => course.RunawayTub(5 * (i - 1), seconds: 2.1f, phase: 0.35f * i))
        .Island(10).Checkpoint()
        .SideTrip(trip => trip.Right().Beam(5).Stone(2.2f).Gap(2.2f).Island(5.5f).Chest())

        // The junction: three tracks, and no firm ground between them.
        .Turn(-45).Bridge(4, 4).PitLamps(0)
        .Gap(0.3f).CartRide(8)
        .Gap(0.6f).CartRide(0, side: -10, phase: 0.5f)
        .Gap(0.6f).CartRide(8)
        .Gap(0.3f).Bridge(3, 4).Ground(8, 8).Checkpoint().WindingTower(13, 6)
        .Gap(1.2f).CrossingCart(7, seconds: 2.6f)
        .Gap(0.9f).CrossingCart(7, seconds: 2.6f, phase: 0.5f)
        .Gap(1.2f).Ground(9, 6).RunawayTub(1, seconds: 1.9f)
        .Goal()
        .Stratify();
}
