namespace Tamsel;

/// <summary>How a popup's panel comes in and goes out.</summary>
public enum PopupTweenType
{
    Scale,
    Position,
    Static,
    Fade,
}
