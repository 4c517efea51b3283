/*
 * Lists the volcano's levels as data: number, game type, sky, world and the method that lays the
 * course. Lay is handed over as a delegate, so building this table does not lay out a level.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The levels of the volcano, 31 to 40.</summary>
public static class VolcanoLevels
{
    /// <summary>
    /// Level 31 takes the shared Volcano.World, the others a world of their own level class. The
    /// "with" sets Depth on a copy, so the shared world keeps its own.
    /// </summary>
    public static readonly LevelRow[] Rows =
    [
        new(31, GameType.Course, SkyBoxType.Lava, Volcano.World.OverRivers() with { Depth = 2.6f }, Level31.Lay),
        new(32, GameType.Course, SkyBoxType.Sky5, Level32.Forge.OverSlag(), Level32.Lay),
        new(33, GameType.Course, SkyBoxType.Lava, Level33.Crossing.OverTorrent(), Level33.Lay),
        new(34, GameType.TrapRun, SkyBoxType.Sky5, Level34.Temple.OverSulphur(), Level34.Lay),
        new(35, GameType.Bonus, SkyBoxType.Lava, Level35.Crater.OverLavaLake(), Level35.Lay),
        new(36, GameType.LoveRun, SkyBoxType.Sky5, Level36.Isles.OverEmbers(), Level36.Lay),
        new(37, GameType.Course, SkyBoxType.Lava, Level37.Works.OverAsh(), Level37.Lay),
        new(38, GameType.TrapRun, SkyBoxType.Sky5, Level38.Fortress.OverMoat(), Level38.Lay),
        new(39, GameType.Course, SkyBoxType.Sky5, Level39.World.OverBasalt(), Level39.Lay),
        new(40, GameType.TempleChase, SkyBoxType.Sky5, Level40.Approach.OverWitchfire(), Level40.Lay),
    ];
}
