namespace Tamsel.Engine;

/// <summary>The interface as a whole.</summary>
public static class Ui
{
    /// <summary>Adds everything on screen to the list, back to front.</summary>
    public static void Draw(QuadList quads) => quads.Clear();
}
