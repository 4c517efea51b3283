namespace Tamsel.Engine;

/// <summary>One thing the player did. Positions are screen pixels from the bottom left, y up.</summary>
/// <param name="Pointer"><see cref="Mouse"/>, or the number of a finger.</param>
/// <param name="Value">A pointer's position, the mouse's movement, or the notches of a wheel (y away from the player).</param>
public readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, int Pointer = 0, Vector2 Value = default, string? Text = null)
{
    public const int Mouse = 0;

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    public static InputEvent PointerDown(Vector2 at, int pointer = Mouse) =>
        new(InputEventKind.PointerDown, default, pointer, at);

    public static InputEvent PointerMove(Vector2 to, int pointer = Mouse) =>
        new(InputEventKind.PointerMove, default, pointer, to);

    public static InputEvent PointerUp(Vector2 at, int pointer = Mouse) => new(InputEventKind.PointerUp, default, pointer, at);

    public static InputEvent Look(Vector2 movement) => new(InputEventKind.Look, Value: movement);

    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Value: notches);

    public static InputEvent Focus(bool hasFocus) => new(hasFocus ? InputEventKind.FocusGained : InputEventKind.FocusLost);
}
