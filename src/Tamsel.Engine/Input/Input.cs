using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>Raw input: the host posts events, and each frame reads them. A press shorter than a frame is never lost.</summary>
public static class Input
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>This frame's events, in the order they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current.Value.Frame);

    /// <summary>How far the captured mouse moved this frame, in pixels, y up.</summary>
    public static Vector2 MouseMovement => Current.Value.MouseMovement;

    public static bool HasFocus => Current.Value.HasFocus;

    /// <summary>Tells the host that a text field is being edited.</summary>
    public static bool WantsText
    {
        get => Current.Value.WantsText;
        internal set => Current.Value.WantsText = value;
    }

    public static void Post(InputEvent input) => Current.Value.Posted.Add(input);

    public static bool IsHeld(Key key) => (Current.Value.Held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Current.Value.Pressed & Bit(key)) != 0;

    internal static void BeginFrame()
    {
        var state = Current.Value;
        (state.Frame, state.Posted) = (state.Posted, state.Frame);
        state.Posted.Clear();
        state.Pressed = 0;
        state.MouseMovement = Vector2.Zero;

        foreach (var input in state.Frame)
        {
            switch (input.Kind)
            {
                case InputEventKind.KeyDown:
                    state.Held |= Bit(input.Key);
                    state.Pressed |= Bit(input.Key);
                    break;
                case InputEventKind.KeyUp:
                    state.Held &= ~Bit(input.Key);
                    break;
                case InputEventKind.Look:
                    state.MouseMovement += input.Value;
                    break;
                case InputEventKind.FocusGained:
                    state.HasFocus = true;
                    break;
                case InputEventKind.FocusLost:
                    state.HasFocus = false;
                    state.Held = 0;
                    break;
            }
        }
    }

    private static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    private sealed class State
    {
        public List<InputEvent> Posted = new(64);
        public List<InputEvent> Frame = new(64);
        public ulong Held;
        public ulong Pressed;
        public Vector2 MouseMovement;
        public bool HasFocus = true;
        public bool WantsText;
    }
}
