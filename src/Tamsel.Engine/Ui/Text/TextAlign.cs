namespace Tamsel.Engine;

/// <summary>Which side of its area the lines of a label keep to. They are always centred from top to bottom.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
