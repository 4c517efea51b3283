/*
 * Lays a course of moving pillars over lava, broken by firm islands with checkpoints. Lay runs the
 * sections in the order of play, and each goes on from where the one before left the course, so
 * swapping two calls moves everything after them. Pipes and Cascade only add scenery beside the
 * last floor laid, so they must follow the floor they belong to.
 */
namespace Tamsel.Content;

/// <summary>Pillars that rise and sink in the lava, through a dragon's ribs and up among basalt organ pipes.</summary>
internal static class Level31
{
    // About the time from one pillar to the next, so that a steady runner rides a wave of them.
    private const float Beat = 0.95f;

    /// <summary>A bend of sinking pillars with geysers on the only firm ground.</summary>
    public static void BoilingBend(Course course) => course
        .Gap(2.2f).SinkingPillar().Coin()
        .Gap(2.2f).SinkingPillar(Beat).Coin()
        .Gap(2.2f).SinkingPillar(2 * Beat).Coin()
        .Gap(2.2f).Paving(13, 5).GeyserRow(-2).GeyserRow(2, phase: 0.8f).Pipes(-8, 0, 9).Pipes(8, 3, 6)
        .Gap(2.2f).SinkingPillar().Coin().Turn(-45)
        .Gap(2.2f).SinkingPillar(Beat).Coin()
        .Gap(2.2f).SinkingPillar(2 * Beat).Coin().Turn(45)
        .Gap(2.2f).SinkingPillar(3 * Beat).Coin()
        .Gap(2.2f);

    /// <summary>
    /// BoilingBend is declared first but played after Organ; the order here is the one that counts.
    /// </summary>
    public static void Lay(Course course)
    {
        Shallows(course);
        FirstDivers(course);
        Organ(course);
        BoilingBend(course);
        course.Island(6).Pipes(7, 2, 8).Gap(1.5f).RisingPillar(2.5f).Coin().Gap(1.5f)
            .Goal().Pipes(-8, 4, 11).Pipes(8, 4, 11).InLava(0, 34, mesh => mesh.SmokingMountain(default, 22, 20));
        course.Smouldering();
    }

    private static void Shallows(Course course) => course
        .Start(11, 9).Coins(2, z: 3.5f).Pipes(-10, 9, 7).Pipes(11, 16, 9)
        .Gap(2).BobbingPillar(0).Coin()
        .Gap(2, side: -1).BobbingPillar(0.8f).Coin()
        .Gap(2, side: 1).BobbingPillar(0.6f).Coin()
        .Gap(2).Island(8).Pipes(-6, 8, 11).Turn(45)
        .Gap(1.5f).RisingPillar(3).Coin()
        .Gap(1.5f).Ground(12, 6).Geyser(-1.3f, 0).Via(1.6f, -2).Via(1.6f, 2).Coins(3, x: 1.6f).Pipes(-8, 2, 12)
        .Stone(2.6f, rise: -1.5f, width: 3).Coin()
        .Gap(2.6f, rise: -1.5f).Island(8).Checkpoint().Turn(45);

    /// <summary>
    /// The three pillars among the ribs get phases of 0, 0.95 and 1.9, one Beat apart. The side
    /// trip's pillar takes 4 * Beat, or 3.8.
    /// </summary>
    private static void FirstDivers(Course course) => course
        .Gap(2).SinkingPillar().Coin()
        .Gap(2).Island(5).Pipes(6, 9, 7).Turn(-45)
        .Repeat(3, i => course.Gap(2.2f).SinkingPillar(i * Beat).Coin().Draw(VolcanoRelics.Ribs))
        .Gap(2.2f).Island(7).InSea(VolcanoRelics.Skull, 0, 14, yaw: 200)
        .SideTrip(trip => trip.Turn(45).Gap(2.2f).SinkingPillar(4 * Beat).Gap(2.2f).Island(6).Chest(z: 0.5f).Pipes(0, 8, 8))
        .Turn(-45).Gap(2.4f).Ground(9, 7).Checkpoint();

    /// <summary>
    /// The turns of -45, -45, 45 and 45 add up to zero. The six drops of 1.5 make 9, the same as
    /// the three rising pillars of 3 together.
    /// </summary>
    private static void Organ(Course course) => course
        .Gap(1.5f).RisingPillar(3).Coin().Pipes(8, 1, 9)
        .Gap(1.5f).RisingPillar(3, phase: 0.5f).Coin().Pipes(5, 7, 14).Turn(-45)
        .Gap(1.5f).RisingPillar(3).Coin().Pipes(6, 6, 17).Turn(-45)
        .Gap(1.5f).Ground(16, 5).GeyserRow(-3).GeyserRow(3, phase: 0.7f).Coins(2).Cascade()
        .InLava(-3, -3, mesh => mesh.LavaFall(new(0.5f, 0, 0), 2.4f, course.Freeboard() - 0.8f, yaw: -90))
        .Stone(2.6f, rise: -1.5f, side: -1, width: 3.2f).Coin()
        .Stone(2.6f, rise: -1.5f, side: 1, width: 3.2f).Coin().Turn(45)
        .Gap(2.4f, rise: -1.5f).BobbingPillar(0).Coin().Pipes(-8, 0, 10)
        .Gap(2.4f, rise: -1.5f).BobbingPillar(0.7f).Coin().Turn(45)
        .Stone(2.4f, rise: -1.5f, width: 3.2f).Coin()
        .Gap(2.6f, rise: -1.5f).Island(8).Checkpoint();

    /// <summary>
    /// The crystals are placed at the given height, so they crown the pipes however tall these are.
    /// </summary>
    private static Course Pipes(this Course course, float x, float z, float height) =>
        course.InLava(x, z, mesh => mesh.OrganPipes(default, 1.3f, height, course.Dice).Crystals(Vector3.UnitY * height,
            Palette.Cyan, 1.3f));

    // A wall of columns to the right of the last floor, with lava pouring down between them.
    private static Course Cascade(this Course course) => course.Repeat(9, i =>
    {
        // The middle column, i = 4, stands 7 above the freeboard and each step outwards takes off
        // 1.3, down to 1.8 at both ends.
        float height = course.Freeboard() + 7 - 1.3f * Math.Abs(i - 4);
        // Odd columns stand 1.6 further back, at 10.6 instead of 9. The nine are 2.7 apart, from
        // -10.8 to 10.8.
        course.InLava(9 + i % 2 * 1.6f, 2.7f * (i - 4), mesh =>
        {
            mesh.BasaltColumn(default, 1.8f, height, VolcanoNature.Rock).Crystals(Vector3.UnitY * height, Palette.Cyan, 1.4f);
            // The falls fill the gaps of the set-back columns. Their offset of -1.6 brings the
            // lava forward to 9, level with the front row, and they start 0.3 below the column's
            // top.
            if (i % 2 == 1)
                mesh.LavaFall(new(-1.6f, 0, 0), 1.8f, height - 0.3f, yaw: -90);
        });
    });
}
