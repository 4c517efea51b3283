namespace Tamsel.Engine;

/// <summary>The keys and the mouse as a character's actions. Any of them can be absent.</summary>
public sealed record InputActions(Func<Vector2>? Move, Func<Vector2>? MouseLook, Key Jump)
{
    private const float LookPerPixel = 0.06f;

    public static readonly InputActions Standard =
        new(() => Controls.KeyMove, () => Controls.MouseLook * LookPerPixel, Key.Space);
}
