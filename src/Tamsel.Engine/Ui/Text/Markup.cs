using System.Globalization;

namespace Tamsel.Engine;

/// <summary>Reads the colour tags of a text. Whatever is not a well-formed tag is shown as it stands.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>Adds the characters of a text to the list, without the tags unless the text is plain.</summary>
    public static void Read(ReadOnlySpan<char> text, bool isPlain, List<Letter> letters)
    {
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length = 1;
            if (!isPlain && text.StartsWith(Closing, StringComparison.Ordinal))
                (color, length) = (null, Closing.Length);
            else if (!isPlain && ReadOpening(text) is { } opened)
                (color, length) = (opened, text.IndexOf('>') + 1);
            else
                letters.Add(new Letter(text[0], color));

            text = text[length..];
        }
    }

    private static Color? ReadOpening(ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(Opening, StringComparison.Ordinal) || !text.Contains('>'))
            return null;

        return text[Opening.Length..text.IndexOf('>')] switch
        {
            "red" => Color.Hex(0xFF6159),
            "orange" => Color.Hex(0xFFA033),
            "yellow" => Color.Hex(0xFFDE3D),
            "green" => Color.Hex(0x7DF05A),
            "blue" => Color.Hex(0x63C3FF),
            "purple" => Color.Hex(0xC98BFF),
            "white" => Color.White,
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgb) =>
                Color.Hex(rgb),
            _ => null,
        };
    }
}
