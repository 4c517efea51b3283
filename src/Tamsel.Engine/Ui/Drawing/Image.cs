namespace Tamsel.Engine;

/// <summary>A sprite, or without one a flat colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite = sprite;
    public ImageFill Fill;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount = 1;

    internal override void Paint(in UiPainter painter)
    {
        var area = Rect.Local;
        float amount = Maths.Clamp01(FillAmount);
        if (amount <= 0 || area.IsEmpty)
            return;

        var ink = painter.Ink(Sprite?.Texture, Color);
        int first = painter.QuadCount;
        var filled = area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, amount) } };
        if (Fill == ImageFill.Radial && amount < 1)
            PaintSector(painter, ink, area, amount);
        else if (Sprite is { Border: > 0 })
            PaintSliced(painter, ink, filled, Sprite);
        else
            painter.Quad(ink, filled, new Rect(new Vector2(0, 1), new Vector2(amount, 0)));

        if (Sprite is { Solid: { } solid } sprite && amount >= 1)
            painter.Cover(ink, Inset(area, SolidInset(sprite, area, solid)), first);
    }

    // A sliced rim keeps its shape, and shrinks as a whole when the area is too small for it; the rest stretches.
    private static Vector2 SolidInset(Sprite sprite, Rect area, float solid) => sprite.Border > 0
        ? new Vector2(solid * MathF.Min(1, MathF.Min(area.Size.X, area.Size.Y) / 2 / sprite.Border))
        : solid * area.Size / sprite.Size;

    private static Rect Inset(Rect area, Vector2 by) => new(area.Min + by, area.Max - by);

    private static void PaintSliced(in UiPainter painter, in Ink ink, Rect area, Sprite sprite)
    {
        // An area too small for the rim gets a smaller rim of the same shape.
        float rim = MathF.Min(sprite.Border, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var uvRim = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + rim, area.Max.X - rim, area.Max.X];
        ReadOnlySpan<float> y = [area.Min.Y, area.Min.Y + rim, area.Max.Y - rim, area.Max.Y];
        ReadOnlySpan<float> u = [0, uvRim.X, 1 - uvRim.X, 1];
        ReadOnlySpan<float> v = [1, 1 - uvRim.Y, uvRim.Y, 0];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = new Rect(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
                if (!cell.IsEmpty)
                    painter.Quad(ink, cell, new Rect(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1])));
            }
        }
    }

    private static void PaintSector(in UiPainter painter, in Ink ink, Rect area, float amount)
    {
        var hub = Corner(painter, ink, area, Vector2.Zero);
        for (int octant = 0; octant < amount * Octants; octant++)
        {
            var from = Corner(painter, ink, area, OnRim((float)octant / Octants));
            var to = Corner(painter, ink, area, OnRim(MathF.Min((octant + 1f) / Octants, amount)));
            painter.Quad(ink, hub, from, to, hub);
        }
    }

    /// <summary>Where a hand that has made this share of a turn meets the square from -1 to 1.</summary>
    private static Vector2 OnRim(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }

    private static QuadVertex Corner(in UiPainter painter, in Ink ink, Rect area, Vector2 point) =>
        painter.Corner(ink, area.Center + point * area.Size / 2, new Vector2(1 + point.X, 1 - point.Y) / 2);
}
