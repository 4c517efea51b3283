namespace Tamsel.Engine;

/// <summary>What steers the character this frame. The interface writes it; keys and mouse count only while it is live.</summary>
public static class Controls
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>True while the level's on-screen controls are shown, enabled and not covered.</summary>
    public static bool IsLive
    {
        get => Current.Value.IsLive;
        internal set => Current.Value.IsLive = value;
    }

    /// <summary>Tells the host to hide the pointer and report the mouse's movement instead.</summary>
    public static bool CapturesPointer
    {
        get => Current.Value.CapturesPointer;
        internal set => Current.Value.CapturesPointer = value;
    }

    /// <summary>The on-screen move stick, at most 1 long.</summary>
    public static Vector2 LeftStick
    {
        get => Current.Value.LeftStick;
        internal set => Current.Value.LeftStick = value;
    }

    /// <summary>How far the look area was dragged this frame, in hundreds of interface units, y up.</summary>
    public static Vector2 RightStick
    {
        get => Current.Value.RightStick;
        internal set => Current.Value.RightStick = value;
    }

    /// <summary>WASD and the arrows as a stick.</summary>
    public static Vector2 KeyMove
    {
        get
        {
            var move = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
            return IsLive && move != Vector2.Zero ? Vector2.Normalize(move) : Vector2.Zero;
        }
    }

    /// <summary>The captured mouse's movement this frame, in pixels, y up.</summary>
    public static Vector2 MouseLook => IsLive ? Input.MouseMovement : Vector2.Zero;

    public static bool WasPressed(Key key) => IsLive && Input.WasPressed(key);

    private static int Held(Key key, Key other) => Input.IsHeld(key) || Input.IsHeld(other) ? 1 : 0;

    private sealed class State
    {
        public bool IsLive;
        public bool CapturesPointer;
        public Vector2 LeftStick;
        public Vector2 RightStick;
    }
}
