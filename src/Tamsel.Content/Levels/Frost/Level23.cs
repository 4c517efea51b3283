using static Tamsel.Content.FrostSkyline;
using static Tamsel.Content.MusicSections;

namespace Tamsel.Content;

/// <summary>
/// The ice orchestra, whose chimes come and go in time: one alone, a scale, two steps and a rest, and a finale with bells.
/// </summary>
internal static class Level23
{
    public static readonly World World = Frost.World with
    {
        Stone = Timpani,
        Wood = Keyboard,
        Frame = Palette.Plum,
        Sea = Color.Lerp(Palette.Navy, Palette.Purple, 0.35f).With(Surface.Water),
        Shore = Palette.Lilac,
        Depth = 3.5f,
        Props = [FrostProps.Amethysts, FrostProps.Crystals],
        Tufts = [FrostProps.Splinters],
        Skyline = [Quavers, Growler, Iceberg, Organ, Peak],
    };

    /// <summary>A run of chimes, a bell, and a longer run that climbs and weaves.</summary>
    public static void Finale(Course course) => course
        .Gap(2).Chime(0, width: 3)
        .Gap(2.2f).Chime(1, width: 3)
        .Gap(2.2f).Chime(2, width: 3)
        .Gap(2.2f).Bridge(9, 3.4f).SwingingBell()
        .Gap(2.2f, rise: 0.6f).Chime(0, width: 2.8f)
        .Gap(2.2f, rise: 0.6f, side: -1.8f).Chime(1, width: 2.8f)
        .Gap(2.2f, rise: 0.6f, side: 1.8f).Chime(2, width: 2.8f)
        .Gap(2.2f, rise: 0.6f, side: 1.8f).Chime(3, width: 2.8f)
        .Gap(2.2f, side: -1.8f).Chime(4, width: 2.8f)
        .Stone(2.2f, width: 6);

    public static void Lay(Course course)
    {
        course
            .Start()
            .Bridge(10, 4).Coins(3).Metronome(-9, 14, yaw: 150).InSea(Organ, 11, 9, yaw: 55)

            // One chime, short enough to be jumped over altogether, and then two.
            .Gap(0.1f).Chime(0)
            .Stone(0.1f, width: 6)
            .Gap(1.6f).Chime(1, width: 3.8f)
            .Gap(1.6f).Chime(2, width: 3.8f)
            .Stone(1.6f, width: 6)

            // A whole scale, upward.
            .Turn(-45).Repeat(6, beat => course.Gap(1.8f, rise: 0.4f).Chime(beat, width: 3.4f))
            .Stone(1.8f, width: 8).Checkpoint(flagOnRight: true).InSea(Organ, 5, 12, yaw: 20)

            // Two steps and a rest, like a waltz.
            .Turn(-45).Bridge(11, 4).SwingingBell().Coins(2, z: 3)
            .Gap(2).Chime(0)
            .Gap(2, side: -1.5f).Chime(1)
            .Stone(2, rise: -0.6f, side: -1.5f, width: 4)
            .SideTrip(trip => trip
                .Right().Gap(2.2f).Chime(2)
                .Stone(2, width: 5).Chest())
            .Turn(-45).Gap(2, rise: -0.6f).Chime(3)
            .Gap(2, side: 1.5f).Chime(4)
            .Stone(2, rise: -0.6f, side: 1.5f, width: 4).Metronome(10, 12, yaw: -150)
            .Turn(-45).Gap(2, rise: -0.6f).Chime(5)
            .Gap(2, side: -1.5f).Chime(6)
            .Stone(2, side: -1.5f, width: 8).Checkpoint(flagOnRight: true)
            .Turn(-45);
        Finale(course);
        course
            .Turn(45).Bridge(8, 4).Coins(3)
            .Goal().InSea(Organ, 0, 9);
    }
}
