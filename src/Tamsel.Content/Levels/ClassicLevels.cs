/*
 * Joins the rows of four worlds and the dragon, and registers each row's Build as a template under
 * the row's name.
 */
namespace Tamsel.Content;

/// <summary>Every level of the classic game.</summary>
public static class ClassicLevels
{
    public static IReadOnlyList<LevelRow> All { get; } =
        [.. MeadowLevels.Rows, .. CanyonLevels.Rows, .. FrostLevels.Rows, .. VolcanoLevels.Rows, DragonLevel.Row];

    public static void Register()
    {
        foreach (var row in All)
            Resources.Register(row.TemplateName, new Template(row.TemplateName, row.Build));
    }
}
