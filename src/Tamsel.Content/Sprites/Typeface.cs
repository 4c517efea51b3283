using SkiaSharp;

namespace Tamsel.Content;

/// <summary>The one typeface of both games, as outlines for painting and as a distance field for labels.</summary>
public static class Typeface
{
    private const int AtlasSize = 1024;
    private const float PixelsPerEm = 56;
    private const int Spread = 8;
    private const string Extras = "‘’“”–—…•€";

    private static readonly Lazy<SKTypeface> Face =
        new(() => SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")));

    private static readonly Lazy<Font> Built = new(BuildFont);

    public static Font Font => Built.Value;

    /// <summary>Has the font made on other threads, while the window opens.</summary>
    public static void PrepareAhead() => Task.Run(() => ((PaintedTexture)Font.Texture).PaintAhead());

    /// <summary>The outline of a text that begins at the origin, on the baseline.</summary>
    public static SKPath Outline(string text, float size)
    {
        using var font = Sized(size);
        return font.GetTextPath(text);
    }

    private static SKFont Sized(float size) =>
        new(Face.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Font BuildFont()
    {
        string characters = Between(' ', '~') + Between('¡', 'ÿ') + Extras;
        using var font = Sized(PixelsPerEm);
        float[] advances = font.GetGlyphWidths(characters.AsSpan(), out SKRect[] bounds);

        var glyphs = new Dictionary<char, Glyph>();
        var cells = new List<Cell>();
        int left = 0, top = 0, rowHeight = 0;
        for (int i = 0; i < characters.Length; i++)
        {
            var box = SKRectI.Inflate(SKRectI.Ceiling(BoundsOf(font, characters[i], bounds[i]), outwards: true), Spread, Spread);
            if (left + box.Width > AtlasSize)
                (left, top, rowHeight) = (0, top + rowHeight, 0);

            var area = new Rect(new Vector2(box.Left, -box.Bottom) / PixelsPerEm, new Vector2(box.Right, -box.Top) / PixelsPerEm);
            var uv = new Rect(new Vector2(left, top + box.Height) / AtlasSize, new Vector2(left + box.Width, top) / AtlasSize);
            glyphs[characters[i]] = new Glyph(advances[i] / PixelsPerEm, area, uv);
            cells.Add(new Cell(characters[i], box, left, top));
            (left, rowHeight) = (left + box.Width, Math.Max(rowHeight, box.Height));
        }

        var texture = new PaintedTexture(AtlasSize, AtlasSize, pixels => PaintAtlas(cells, pixels));
        return new Font(texture, glyphs, font.Metrics.CapHeight / PixelsPerEm, Spread / PixelsPerEm);
    }

    // Some systems report a box that is smaller than the letter's outline, which would cut the letter off.
    private static SKRect BoundsOf(SKFont font, char character, SKRect reported)
    {
        using var outline = font.GetTextPath(character.ToString());
        return outline.IsEmpty ? reported : SKRect.Union(reported, outline.TightBounds);
    }

    private static void PaintAtlas(List<Cell> cells, Span<byte> pixels)
    {
        foreach (var (character, box, left, top) in cells)
        {
            using var outline = Outline(character.ToString(), PixelsPerEm);
            outline.Offset(-box.Left, -box.Top);
            var field = new DistanceField(outline, box.Width, box.Height, Spread);
            for (int y = 0; y < box.Height; y++)
                field.WriteRow(y, pixels[(((top + y) * AtlasSize + left) * 4)..]);
        }
    }

    private static string Between(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    /// <summary>A character's box around its pen, and where that box lies in the atlas.</summary>
    private sealed record Cell(char Character, SKRectI Box, int Left, int Top);
}
