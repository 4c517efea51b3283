namespace Tamsel.Engine;

/// <summary>The way in which an image fills up as its <see cref="Image.FillAmount"/> grows.</summary>
public enum ImageFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
