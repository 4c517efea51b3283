namespace Tamsel.Content;

/// <summary>The edges and corners of the screen that things are pinned to.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 BottomLeft = new(-1, -1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 BottomRight = new(1, -1);
}
