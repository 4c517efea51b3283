namespace Tamsel.Tour;

/// <summary>The narrowest and the widest window that the screens are laid out for.</summary>
internal static class WindowShapes
{
    private static readonly (string Name, Vector2 Size)[] All = [("4x3", new(960, 720)), ("21x9", new(1680, 720))];

    /// <summary>Gives the window each shape in turn, and then its own again.</summary>
    public static void InEach(Action<string> shoot)
    {
        var usual = Screen.Size;
        foreach (var (name, size) in All)
        {
            Screen.Size = size;
            shoot(name);
        }

        Screen.Size = usual;
    }
}
