namespace Tamsel.Engine;

/// <summary>Outlined text that shrinks until it fits its area. Its text may hold colour tags, by name or as #rrggbb.</summary>
public sealed class Label(Font font) : Graphic
{
    // In shares of the text size. The outline sits a little low, which gives the letters a lip.
    private const float OutlineWidth = 0.095f;
    private const float OutlineDrop = 0.035f;

    public static readonly Color UsualOutline = Color.Hex(0x231A52);

    public string Text = "";
    public float Size = 32;
    public TextAlign Align;
    public bool Wraps;

    /// <summary>Shows tags as they are typed: for text that a player wrote.</summary>
    public bool IsPlain;

    public Color Outline = UsualOutline;

    private readonly TextLayout _layout = new(font);
    private (string Text, bool IsPlain, float Size, Rect Area, TextAlign Align, bool Wraps) _arranged;

    public Font Font => font;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string ShownText => string.Concat(Layout.Letters.ToArray().Select(letter => letter.Character));

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float ShownSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, IsPlain, Size, Rect.Local, Align, Wraps);
            if (wanted != _arranged)
            {
                _arranged = wanted;
                _layout.Arrange(Text, IsPlain, Size, Rect.Local, Align, Wraps);
            }

            return _layout;
        }
    }

    /// <summary>The x, in the label's own space, at which the character of this index begins.</summary>
    internal float PenAt(int index) => index < Layout.Letters.Length ? Layout.Letters[index].Pen.X : Layout.End.X;

    internal override void Paint(in UiPainter painter)
    {
        // Every outline goes under every letter, or it would bite into the letter before.
        var layout = Layout;
        if (Outline.A > 0)
        {
            var ink = InkOf(painter, Outline) with { Edge = font.FieldAt(OutlineWidth) };
            foreach (var letter in layout.Letters)
                PaintLetter(painter, ink, letter, OutlineDrop);
        }

        foreach (var letter in layout.Letters)
            PaintLetter(painter, InkOf(painter, letter.Color ?? Color.WithAlpha(1)), letter, 0);
    }

    private Ink InkOf(in UiPainter painter, Color color) =>
        painter.Ink(font.Texture, color.WithAlpha(color.A * Alpha)) with { IsText = true };

    private void PaintLetter(in UiPainter painter, in Ink ink, Letter letter, float drop)
    {
        if (char.IsWhiteSpace(letter.Character))
            return;

        var glyph = font[letter.Character];
        var pen = letter.Pen - new Vector2(0, drop * _layout.Size);
        painter.Quad(ink, new Rect(pen + glyph.Area.Min * _layout.Size, pen + glyph.Area.Max * _layout.Size), glyph.Uv);
    }
}
