/*
 * Lays a level that forks on an island and joins again before a shared last stretch. Lay builds
 * the common start, hands the two branches to Fork as Diggings and Giant, and goes on with the
 * checkpoint and the tail. The branches differ in length and danger but have to agree on where
 * they end.
 */
using static Tamsel.Content.CampProps;
using static Tamsel.Content.SaltLake;

namespace Tamsel.Content;

/// <summary>
/// A fork in the salt lake: straight on over the giant's narrow backbone, or the long way round through the diggings.
/// </summary>
internal static class Level19
{
    /// <summary>
    /// The turns of -45 and 45 before the fork cancel out, so the island with the fork faces the
    /// same way as the start.
    /// </summary>
    public static void Lay(Course course) => course
        .Start()
        .Stone(2.4f, width: 3.4f).Coin()
        .Gap(2.4f, side: -1).Island(8).InSea(Skull, 10, 19, yaw: -140).Buzzards(8, 16, 9)

        // A first taste of the bones.
        .Turn(-45).Spine(6).Coins(2).Knuckle(2.2f)
        .Gap(2.2f).Island(8).Turn(45).Bridge(6).Rails().Coins(2)
        .Island(12).Checkpoint(flagOnRight: true).Prop(Waymark, -2.6f, 3.6f)
        .Fork(Diggings, (bones, _) => Giant(bones))
        .Checkpoint().Prop(Tent, 3.4f, 3.4f, yaw: -135).Coins(3, x: -3.6f, yaw: 90)

        // The tail, which both ways have to take.
        .Left().Knuckle(2.4f).Coin().Knuckle(2.4f, side: 1.2f).Coin()
        .Gap(2.4f, side: 1).Spine(6).Coins(2)
        .Island(9).Spinner(seconds: -6, arms: 3)
        .Turn(45).Knuckle(2.4f).Coin().Knuckle(2.5f, side: -1.2f).Coin()
        .Gap(2.5f).Goal().InSea(Skull, -11, 10, yaw: 140, scale: 0.7f)
        .Stratify();

    /// <summary>
    /// The long branch, which goes left and then right twice. Its heights cancel out: three stones
    /// climb 0.8 each, which makes 2.4, and the ramp takes off 1.4 and the last two gaps 0.5 each.
    /// It therefore ends level with Giant, which never changes height; keep that sum at zero when
    /// changing a rise.
    /// </summary>
    private static void Diggings(Course course) => course
        .Left().Gap(2.2f).Ground(9, 8).Coins(4, x: -0.8f).Coins(4, x: 0.8f)
        .Bridge(8, 4).Rails().Coins(4, x: -0.8f).Coins(4, x: 0.8f)
        .Island(9).Spinner(seconds: 6).Coins(2, x: -2.6f).Coins(2, x: 2.6f)
        .Gap(2.2f).Ground(9, 9).Checkpoint().Prop(Tent, 0.4f, 2.8f, yaw: 170).WindingTower(-4, 13)
        .Right().Stone(2.2f, rise: 0.8f, width: 3.4f).CoinArc()
        .Stone(2.2f, rise: 0.8f, width: 3.4f).CoinArc()
        .Stone(2.2f, rise: 0.8f, width: 3.4f).CoinArc()
        .Gap(2.4f).Ground(14, 10).Coins(6, x: -1).Coins(6, x: 1).Prop(Tent, 3.4f, 3, yaw: -90).Prop(OreHeap, 3.6f, -2)
        .SideTrip(trip => trip.Left(z: 0).Bridge(5).Coins(2).Island(6).Chest())
        .Gap(0.4f).CartRide(8)
        .Gap(0.4f).Ground(9, 9).Checkpoint()
        .Right().Ramp(8, -1.4f).Coins(4)
        .Ground(12, 5).Spikes(-2.5f).Spikes(2.5f, phase: 0.7f).Coins(3, yaw: 90)
        .Stone(2.4f, rise: -0.5f, width: 3.2f).CoinArc()
        .Gap(2.3f, rise: -0.5f).Bridge(2.5f).Island(12);

    /// <summary>
    /// The side steps cancel out in both halves, 0.8 - 1.6 + 0.8 and -0.8 + 1.6 - 0.8, so the
    /// backbone comes back to its own line. It ends on a short spine without an island, while
    /// Diggings brings the Island(12) at its end.
    /// </summary>
    private static void Giant(Course course) => course
        .Spine(8).Knuckle(2.4f, side: 0.8f).Knuckle(2.4f, side: -1.6f)
        .Gap(2.4f, side: 0.8f).Spine(9).GorgeLog(0, seconds: 1.5f)
        .Knuckle(2.5f, side: -0.8f).Knuckle(2.5f, side: 1.6f)
        .Gap(2.4f, side: -0.8f).Spine(2.6f);
}
