namespace Tamsel.Content;

/// <summary>The levels of the frost, 21 to 30.</summary>
public static class FrostLevels
{
    public static readonly LevelRow[] Rows = [];
}
