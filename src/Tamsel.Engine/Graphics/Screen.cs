namespace Tamsel.Engine;

/// <summary>The size of the window's drawing area, which the host keeps up to date.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static readonly PerRun<Vector2> Pixels = new(() => new Vector2(DefaultWidth, DefaultHeight));

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }
}
