namespace Tamsel.Content;

/// <summary>How a shape is coloured. A plain colour converts to one; <see cref="Paints"/> starts richer ones.</summary>
public readonly record struct Paint(Color Color)
{
    public const float UsualFootShade = 0.3f;

    public Surface? Surface { get; init; }

    /// <summary>The colour of what faces up, where it differs.</summary>
    public Color? Top { get; init; }

    public Surface? TopSurface { get; init; }

    public float Glow { get; init; }

    /// <summary>How much darker the shape is at its foot than at its top.</summary>
    public float FootShade { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public Paint With(Surface surface) => this with { Surface = surface };

    public Paint Topped(Color top, Surface? surface = null) => this with { Top = top, TopSurface = surface };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    public Paint Footed(float shade = UsualFootShade) => this with { FootShade = shade };
}
