/*
 * Markup.Read turns the text into letters, Fits cuts them into line ranges for a trial size, and
 * Arrange then gives each letter its pen position. Both lists are refilled on every Arrange, and
 * the ranges left by the last Fits call belong to the final Size.
 */
using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>Breaks a text into lines and places its letters, shrinking it until it fits its area.</summary>
internal sealed class TextLayout(Font font)
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 1;

    private readonly List<Letter> _letters = [];
    private readonly List<Range> _lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The size at which the text fits.</summary>
    public float Size { get; private set; }

    /// <summary>Where the pen stands after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Arrange(string text, bool isPlain, float size, Rect area, TextAlign align, bool wraps)
    {
        _letters.Clear();
        Markup.Read(text, isPlain, _letters);

        Size = size;
        // Widths are measured at size 1, so the area is divided by Size instead. The loop gives up
        // at or below the smallest size, even if the text still overflows.
        while (!Fits(area.Size / Size, wraps) && Size > SmallestSize)
            Size *= ShrinkStep;

        var letters = CollectionsMarshal.AsSpan(_letters);
        // With y up, three lines put the first baseline one line height above the centre, less
        // half a capital's height.
        float baseline = area.Center.Y + ((_lines.Count - 1) * Font.LineHeight - font.CapHeight) / 2 * Size;
        foreach (var line in _lines)
        {
            float spare = area.Size.X - WidthOf(letters[line]) * Size;
            float x = area.Min.X + align switch { TextAlign.Left => 0, TextAlign.Right => spare, _ => spare / 2 };
            // The ref writes the pen into the list itself; a plain loop variable would change a
            // copy.
            foreach (ref var letter in letters[line])
            {
                letter.Pen = new Vector2(x, baseline);
                x += font[letter.Character].Advance * Size;
            }

            End = new Vector2(x, baseline);
            baseline -= Font.LineHeight * Size;
        }
    }

    /// <summary>Breaks the lines for a room measured in text sizes.</summary>
    private bool Fits(Vector2 room, bool wraps)
    {
        _lines.Clear();
        var letters = Letters;
        // No space precedes the first word, so a single word too wide for the room is never split.
        int start = 0, lastSpace = -1;
        float widest = 0;
        // One step past the end acts as a newline, which closes the last line and gives an empty
        // text one empty line.
        for (int i = 0; i <= letters.Length; i++)
        {
            char character = i < letters.Length ? letters[i].Character : '\n';
            if (character is not (' ' or '\n'))
                continue;

            // The line breaks at the space before the word that overflowed. With advances of 1 and
            // a room of 5, "aa bb cc" becomes "aa bb" and "cc".
            if (wraps && lastSpace >= start && WidthOf(letters[start..i]) > room.X)
                widest = MathF.Max(widest, EndLine(ref start, lastSpace));

            if (character == '\n')
                widest = MathF.Max(widest, EndLine(ref start, i));
            else
                lastSpace = i;
        }

        return widest <= room.X && 1 + (_lines.Count - 1) * Font.LineHeight <= room.Y;
    }

    private float EndLine(ref int start, int end)
    {
        // The end is exclusive and the next start skips it, so the breaking space or newline
        // belongs to no line.
        _lines.Add(start..end);
        start = end + 1;
        return WidthOf(Letters[_lines[^1]]);
    }

    private float WidthOf(ReadOnlySpan<Letter> letters)
    {
        float width = 0;
        foreach (var letter in letters)
            width += font[letter.Character].Advance;

        return width;
    }
}
