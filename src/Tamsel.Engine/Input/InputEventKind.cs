namespace Tamsel.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    KeyDown,

    /// <summary>A held key repeats. Only text editing cares.</summary>
    KeyRepeat,
    KeyUp,
    Text,
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The captured mouse moved.</summary>
    Look,
    Wheel,
    FocusGained,
    FocusLost,
}
