namespace Tamsel.Content;

/// <summary>The levels of the volcano, 31 to 40.</summary>
public static class VolcanoLevels
{
    public static readonly LevelRow[] Rows = [];
}
