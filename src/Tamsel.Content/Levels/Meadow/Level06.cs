/*
 * Builds the level as one fluent chain in Lay, which passes the four garden methods to SideTrip
 * from the fountain island. The gardens turn off by -90, -45, 45 and 90, while the main path
 * leaves at 0. The heart gate stands on that main path, after all four side trips.
 */
using static Tamsel.Content.MeadowLandmarks;

namespace Tamsel.Content;

/// <summary>A fountain court with four gardens around it. One heart lies on the way in, and each garden holds another.</summary>
internal static class Level06
{
    private const float Hedge = 1.9f;

    /// <summary>
    /// For the topiaries i % 2 picks the side and i / 2 the row, which gives x -1.9 or 1.9 and z -3
    /// or 4.
    /// </summary>
    public static void Lay(Course course) => course
        .Start().Paving(12, 5).Drifting(MeadowSections.Petals).Coins(2, z: -3.5f).Heart(0, 1)
        .Repeat(4, i => course.Prop(Topiary, i % 2 * 3.8f - 1.9f, i / 2 * 7 - 3))
        .Ground(6, 7).Checkpoint()
        .Island(18, course.World.Stone).Prop(Fountain, 0, 0).Drifting(MeadowSections.Petals)
        .SideTrip(HedgeWalk).SideTrip(Pavilion).SideTrip(Pond).SideTrip(Lawn)
        .Turn(0).Paving(8, 6).HeartGate()
        .Stairs(1.5f).Paving(4).Coins(2).Goal();

    /// <summary>
    /// The inner walls close three sides of the middle and leave +x open, so the route runs round
    /// by (-4.5, -4.5), (-4.5, 4.4) and (4.4, 4.4) to the heart at (2, 0).
    /// </summary>
    private static void HedgeWalk(Course course) => course
        .Turn(-90).Paving(3, 3.4f).Ground(13, 13).KeepBare().Walled(Hedge)
        .Wall(-2.8f, -2.8f, 6, -2.8f, Hedge).Wall(-2.8f, -2.8f, -2.8f, 2.6f, Hedge).Wall(-2.8f, 2.6f, 2.6f, 2.6f, Hedge)
        .Via(0, -4.5f).Via(-4.5f, -4.5f).Coins(3, -4.5f).Via(-4.5f, 4.4f).Coins(3, 0, 4.4f, yaw: 90).Via(4.4f, 4.4f).Via(4.4f, 0)
        .Heart(2, 0);

    /// <summary>
    /// The gazebo has no solids, so the heart at z 2.2 sits freely between its posts at x -2.1 and
    /// 2.1.
    /// </summary>
    private static void Pavilion(Course course) => course
        .Turn(-45).Paving(8, 3).Stairs(2.6f, 3).Gap(2).Island(7.5f, course.World.Stone).Prop(Gazebo, 0, 0).Checkpoint()
        .Heart(0, 2.2f)
        .SideTrip(trip => trip.Turn(-45).Gap(2.4f, rise: -0.8f).Island(5).Chest());

    /// <summary>
    /// Two drops of 0.9 put the second pad 1.8 lower than the start, and the gap after it adds no
    /// rise.
    /// </summary>
    private static void Pond(Course course) => course
        .Turn(45).Stone(2, rise: -0.9f, deck: Meadow.LilyPad).Coin()
        .InSea(MeadowBuildings.Lilies, 4, 3)
        .Stone(2.2f, rise: -0.9f, side: -1.2f, deck: Meadow.LilyPad).Coin().InSea(MeadowBuildings.Reeds, -3.5f, 1)
        .InSea(MeadowBuildings.Ducks, 4, 0, yaw: 200)
        .Gap(2.2f).Island(6).Heart(0, -0.8f).Prop(MeadowProps.Cherry, 0, 2);

    // The gardeners stand still, and the sprinkler does not.
    private static void Lawn(Course course) => course
        .Turn(90).Paving(2, 3.4f).QuietCheckpoint()
        .Ground(7, 8).Standing(-1, -0.5f).Standing(2.8f, 1.5f).Via(0.9f, -1.5f).Via(0.9f, 2)
        .Paving(1.5f, 3.4f).Island(9).Sweeper(0, 0, reach: 4.2f, seconds: 6.5f, arms: 1).Heart(-1.6f, -1.8f);
}
