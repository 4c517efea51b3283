/*
 * Ties each canyon level's number to its game type, sky, world and laying method, in number order.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The levels of the canyon, 11 to 20.</summary>
public static class CanyonLevels
{
    /// <summary>
    /// The worlds are read while this table initialises, but each Lay is passed on uncalled, so no
    /// course is laid here. Level 11 supplies its own world; the others take theirs from the class
    /// of their place.
    /// </summary>
    public static readonly LevelRow[] Rows =
    [
        new(11, GameType.Course, SkyBoxType.Sky2, Level11.World, Level11.Lay),
        new(12, GameType.Course, SkyBoxType.Sky3, CanyonMine.World, Level12.Lay),
        new(13, GameType.Course, SkyBoxType.Sky2, CanyonGorge.World, Level13.Lay),
        new(14, GameType.TrapRun, SkyBoxType.Sky3, CanyonTomb.World, Level14.Lay),
        new(15, GameType.Bonus, SkyBoxType.Sky2, FrontierTown.World, Level15.Lay),
        new(16, GameType.LoveRun, SkyBoxType.Sky2, CanyonOasis.World, Level16.Lay),
        new(17, GameType.Course, SkyBoxType.Sky3, SpiralTower.World, Level17.Lay),
        new(18, GameType.TrapRun, SkyBoxType.Night, CanyonFort.World, Level18.Lay),
        new(19, GameType.Course, SkyBoxType.Sky2, SaltLake.World, Level19.Lay),
        new(20, GameType.TempleChase, SkyBoxType.Sky3, StepPyramid.World, Level20.Lay),
    ];
}
