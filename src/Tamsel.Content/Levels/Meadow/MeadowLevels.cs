/*
 * Tabulates the ten meadow levels as rows that tie a level number to its game type, sky, world and
 * the Lay method that builds its course.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The levels of the meadow, 1 to 10.</summary>
public static class MeadowLevels
{
    /// <summary>
    /// The Lay methods are handed over as method groups, so filling the table lays no course. Each
    /// "with" makes a changed copy and leaves the shared world as it was.
    /// </summary>
    public static readonly LevelRow[] Rows =
    [
        new(1, GameType.Course, SkyBoxType.Sunrise, Meadow.World, Level01.Lay),
        new(2, GameType.Course, SkyBoxType.Sunrise, Meadow.World with { Depth = 1.3f }, Level02.Lay),
        new(3, GameType.Course, SkyBoxType.Sunrise, Meadow.World, Level03.Lay),
        new(4, GameType.TrapRun, SkyBoxType.Sunrise, Meadow.World, Level04.Lay),
        new(5, GameType.Bonus, SkyBoxType.Night, Meadow.Moonlit with { Depth = 5 }, Level05.Lay),
        new(6, GameType.LoveRun, SkyBoxType.Sunrise, Meadow.Garden, Level06.Lay),
        new(7, GameType.Course, SkyBoxType.Sunrise, Meadow.Autumn, Level07.Lay),
        new(8, GameType.TrapRun, SkyBoxType.Night, Level08.Prison, Level08.Lay),
        new(9, GameType.Course, SkyBoxType.Sunrise, Meadow.Heights, Level09.Lay),
        new(10, GameType.TempleChase, SkyBoxType.Sunrise, Meadow.Forest, Level10.Lay),
    ];
}
