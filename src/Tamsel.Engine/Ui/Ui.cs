namespace Tamsel.Engine;

/// <summary>The interface as a whole. It is laid out in units from the middle of the screen, y up.</summary>
public static class Ui
{
    /// <summary>The units that are on screen whatever the window's shape; a wider or taller window shows more.</summary>
    public static readonly Vector2 ReferenceSize = new(Screen.DefaultWidth, Screen.DefaultHeight);

    private static readonly PerRun<UiInput> Pointers = new(() => new UiInput());

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    /// <summary>The whole screen, in units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    public static Vector2 ToPixels(Vector2 point) => point * Scale + Screen.Size / 2;

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Screen.Size / 2) / Scale;

    /// <summary>Adds everything on screen to the list, back to front.</summary>
    public static void Draw(QuadList quads)
    {
        quads.Clear();
        foreach (var canvas in Canvas.BackToFront())
            UiPainter.OnScreen(quads).PaintBranch(canvas.Owner);
    }

    internal static void HandleInput()
    {
        Pointers.Value.HandleEvents();
        TouchManager.WriteControls();
    }
}
