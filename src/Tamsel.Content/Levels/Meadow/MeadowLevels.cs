using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The levels of the meadow, 1 to 10.</summary>
public static class MeadowLevels
{
    public static readonly LevelRow[] Rows =
    [
        new(1, GameType.Course, SkyBoxType.Sunrise, Meadow.World, Level01.Lay),
        new(2, GameType.Course, SkyBoxType.Sunrise, Meadow.World with { Depth = 1.3f }, Level02.Lay),
        new(3, GameType.Course, SkyBoxType.Sunrise, Meadow.World, Level03.Lay),
    ];
}
