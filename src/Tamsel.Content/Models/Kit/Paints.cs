/*
 * Lets a chain begin on a bare colour: the colour is wrapped in a new Paint, the Paint method of
 * the same name runs, and later calls bind to Paint itself.
 */
namespace Tamsel.Content;

/// <summary>Starts a paint from a colour: <c>Palette.Soil.Footed().Topped(Palette.Grass, Surface.Turf)</c>.</summary>
public static class Paints
{
    public static Paint With(this Color color, Surface surface) => new Paint(color).With(surface);

    public static Paint Topped(this Color color, Color top, Surface? surface = null) => new Paint(color).Topped(top, surface);

    public static Paint Glowing(this Color color, float glow = 1) => new Paint(color).Glowing(glow);

    public static Paint Footed(this Color color, float shade = Paint.UsualFootShade) => new Paint(color).Footed(shade);
}
