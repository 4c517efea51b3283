namespace Tamsel.Engine;

/// <summary>A colour as it is shown on screen, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    // Shade leans to this blue-violet, so that nothing darkens to grey.
    private static readonly Color Dusk = new(0.16f, 0.12f, 0.38f);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => (uint)(Maths.ToByte(R) | Maths.ToByte(G) << 8 | Maths.ToByte(B) << 16 | Maths.ToByte(A) << 24);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Darker(float amount) => Lerp(this, (this * Dusk).WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
}
