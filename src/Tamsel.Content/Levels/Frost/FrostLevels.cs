/*
 * Ties each level's number to its game type, sky, world and Lay method, for ClassicLevels to
 * register.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The levels of the frost, 21 to 30.</summary>
public static class FrostLevels
{
    /// <summary>
    /// Lay is handed over as a method, so filling this table lays no course. The worlds are read at
    /// once, which sets up the static fields of each level's class.
    /// </summary>
    public static readonly LevelRow[] Rows =
    [
        new(21, GameType.Course, SkyBoxType.Sky4, Level21.World, Level21.Lay),
        new(22, GameType.Course, SkyBoxType.Sky4, Level22.World, Level22.Lay),
        new(23, GameType.Course, SkyBoxType.Sky4, Level23.World, Level23.Lay),
        new(24, GameType.TrapRun, SkyBoxType.Sky4, Level24.World, Level24.Lay),
        new(25, GameType.Bonus, SkyBoxType.Night, Level25.World, Level25.Lay),
        new(26, GameType.LoveRun, SkyBoxType.Sky4, Level26.World, Level26.Lay),
        new(27, GameType.Course, SkyBoxType.Sky4, Level27.World, Level27.Lay),
        new(28, GameType.TrapRun, SkyBoxType.Night, Level28.World, Level28.Lay),
        new(29, GameType.Course, SkyBoxType.Sky4, Level29.World, Level29.Lay),
        new(30, GameType.TempleChase, SkyBoxType.Sky4, Level30.World, Level30.Lay),
    ];
}
