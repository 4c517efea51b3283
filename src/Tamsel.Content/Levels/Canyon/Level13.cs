using static Tamsel.Content.CanyonGorge;

namespace Tamsel.Content;

/// <summary>
/// To and fro over the gorge on rope bridges: past one log, past a row of them, and through gaps that they guard.
/// </summary>
internal static class Level13
{
    public static void Lay(Course course)
    {
        BrokenBridge(Crossings(course));
        course.Goal().Prop(CarvedPole, -3, 4, yaw: 180).Prop(CarvedPole, 3, 4, yaw: 180).Stratify();
    }

    /// <summary>The last crossing: quick logs, rotten planks and guarded gaps.</summary>
    public static void BrokenBridge(Course course) => course
        .RopeSpan(5).LogPier(1.4f).LogPier(1.4f, phase: 0.85f)
        .RopeSpan(5).Coins(2).Planks(2)
        .RopeSpan(4).LogGap(2.4f, 1.6f)
        .RopeSpan(4).Coin().Ground(6, 6, Canyon.Timber)
        .Left().RopeSpan(5, 2).Coins(2).LogPier(1.3f, width: 2)
        .RopeSpan(4, 2).LogGap(2.4f, 1.6f, phase: 0.3f)
        .RopeSpan(4, 2).Coin().Planks(2, width: 2).LogPier(1.6f, phase: 0.6f, width: 2)
        .RopeSpan(5).Coins(2);

    private static Course Crossings(Course course) => course
        .Start(10, 10).Prop(CarvedPole, -3.4f, 3.8f, yaw: 180).Prop(CarvedPole, 3.4f, 3.8f, yaw: 180)
        .RopeSpan(9, 3.4f).Coins(3).LogPier(2, width: 3.4f).InSea(GorgeWall, -19, 0).RopeSpan(9, 3.4f).Coins(3)
        .Island(11).Prop(CarvedPole, -3.4f, 2.8f, yaw: 150).Coins(2, 3, 0, yaw: 90).InSea(Falls, 2, 27, yaw: 180)
        .Buzzards(10, 12, 8)

        // A wave of three, with room to wait between them.
        .Right().RopeSpan(6).Coins(2).LogPier(1.7f)
        .RopeSpan(4).Coin().LogPier(1.7f, phase: 0.8f)
        .RopeSpan(4).Coin().LogPier(1.7f, phase: 0.6f)
        .RopeSpan(6).Coins(2).InSea(GorgeWall, 19, -6)
        .Island(11).Checkpoint().Prop(CarvedPole, -0.6f, 4.4f, yaw: 180)
        .SideTrip(trip => trip.Left().RopeSpan(4, 2).LogPier(1.5f, width: 2).RopeSpan(3, 2).Island(5.5f).Chest())

        // The bridge is broken, and then the break is guarded.
        .Turn(45).RopeSpan(6).Gap(2.2f).RopeSpan(6).CoinArc()
        .LogGap(2.2f, 1.8f).RopeSpan(6).Coins(2)
        .Island(7).Turn(-45).RopeSpan(5).LogPier(1.8f).InSea(Falls, -24, 8, yaw: 110).InSea(GorgeWall, 18, -2)
        .LogPier(1.8f, phase: 0.5f).RopeSpan(5).Coins(2)
        .Planks(2).RopeSpan(4).LogGap(2.2f, 1.7f, phase: 0.4f).RopeSpan(5).Coin()
        .Island(8).Turn(45).Stairs(2, deck: course.World.Wood).Island(10).Checkpoint(flagOnRight: true)
        .Prop(CarvedPole, 0.8f, 4, yaw: 180)
        .InSea(GorgeWall, 20, 6, yaw: -30).Turn(-45);
}
