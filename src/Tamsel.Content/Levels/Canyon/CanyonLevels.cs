namespace Tamsel.Content;

/// <summary>The levels of the canyon, 11 to 20.</summary>
public static class CanyonLevels
{
    public static readonly LevelRow[] Rows = [];
}
