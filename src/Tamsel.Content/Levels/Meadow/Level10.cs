/*
 * Lays the forest path in Lay, then hands Flight to Chase as the stretch that is run during the
 * chase, with the goal after it. Colonnade dresses two long pavings in Flight and returns the
 * course, so it fits into the chain. Flight sets no checkpoint; the last one stands in Lay, before
 * the first arch.
 */
using static Tamsel.Content.MeadowLandmarks;

namespace Tamsel.Content;

/// <summary>Through the forest to the ruin, where the idol wakes, and then over its broken causeways without a stop.</summary>
internal static class Level10
{
    private const float IdolSpeed = 5.1f;

    /// <summary>
    /// The shrine stands 9.3 out on the +x side, and yaw -90 turns its +z front back towards the
    /// path.
    /// </summary>
    public static void Lay(Course course) => course
        .Start().Bank(new(15, 1, 16), 40, 10, MeadowProps.Fir)
        .Ground(12, 11).Drifting(MeadowSections.Fireflies).Coins(4).Prop(Pillar, -2.6f, 3).Prop(Pillar, 2.6f, 3)
        .SideTrip(trip => trip.Left(z: -1).Stone(2.2f).Stone(2.2f, rise: 0.8f).Gap(2.2f, rise: 0.8f).Island(5).Chest())
        .Bridge(9, 3).Swing(seconds: 1.9f).Ground(8, 8)
        .SideTrip(trip => trip.Left().Paving(6, 3).Spikes().Paving(5, 5).Eye().Prop(Pillar, -1.7f, 1.7f).Prop(Pillar, 1.7f, 1.7f))
        .Paving(8, 6).Checkpoint().Paving(10, 5).Prop(RuinArch, 0, -2)
        .Paving(6, 6).Chase(side: 1, IdolSpeed, Flight, lair => lair.Prop(Shrine, 9.3f, 0, yaw: -90))
        .Goal();

    /// <summary>
    /// The two fallen walls leave gaps on opposite sides, the first open above x -0.2 and the
    /// second below x 0.2, so the Via points swing from 1.6 to -1.6.
    /// </summary>
    private static void Flight(Course course) => course
        .Paving(14, 5).Coins(5).Colonnade()
        .Gap(2).Paving(10, 5).CoinArc().Prop(RuinArch, 0, 0)
        .Gap(2.2f).Ground(9, 9).Coin().Prop(MeadowBuildings.Signpost, 0, 3.8f, yaw: 180)
        .Left().Stairs(2, 4.5f).Paving(12, 4.5f).Thorns().Coin(0, 4)
        .Planks(3, width: 4).Coin().Paving(9, 9).Prop(Pillar, 3.5f, 3.5f).Prop(Pillar, 0, 3.7f).Prop(Pillar, 3.7f, 0)

        // Around fallen walls, and down the last broken steps.
        .Left().Paving(18, 7).Wall(-3, -4, -0.2f, -4, 1.8f).Wall(0.2f, 3, 3, 3, 1.8f)
        .Via(1.6f, -4).Coin(1.6f, -4).Via(-1.6f, 3).Coin(-1.6f, 3)
        .Gap(2.3f, rise: -1).Island(8, course.World.Stone).Coin()
        .Turn(45).Gap(2.3f, rise: -1).Paving(5, 4.5f).CoinArc()
        .Gap(2.4f).Paving(5, 4.5f).CoinArc()
        .Gap(2.4f).Paving(14, 5).Coins(5).Colonnade().Prop(RuinArch, 0, 6);

    /// <summary>
    /// Six pillars stand at x -4 or 4 by i % 2, and at z -4.5, 0 or 4.5 by i / 2. The copy drops
    /// the solids, while Pillar itself keeps its own.
    /// </summary>
    private static Course Colonnade(this Course course) =>
        course.Repeat(6, i => course.InSea(Pillar with { Solids = [] }, i % 2 * 8 - 4, i / 2 * 4.5f - 4.5f, scale: 2.4f));
}
