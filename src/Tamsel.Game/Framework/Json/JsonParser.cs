/*
 * Reads the text by recursive descent with one shared cursor, _at, that only moves forward.
 * ReadValue peeks at the next character and hands over to the object, array, string or word
 * reader, and the first two call it again for their contents. Peek, and so TryTake and Expect,
 * skips blanks and comments first, while Take does not, so the inside of a string stays untouched.
 * Damaged text raises a JsonException with the cursor's position.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tamsel;

/// <summary>Reads lenient JSON (comments, single quotes, NaN) into dictionaries, lists, strings, numbers and flags.</summary>
internal sealed class JsonParser(string text)
{
    // Well above anything that can be written, and far below what would overflow the stack.
    private const int DeepestNesting = 100;
    private const int EscapeDigits = 4;

    private int _at;

    /// <summary>The first value of the text, or null when it holds none. Whatever follows that value is ignored.</summary>
    public static object? Parse(string text)
    {
        var parser = new JsonParser(text);
        return parser.SkipBlanks() ? parser.ReadValue(depth: 0) : null;
    }

    /// <summary>
    /// The depth counts the containers already open: 100 nested arrays are read, and the bracket of
    /// the 101st throws.
    /// </summary>
    private object? ReadValue(int depth) => Peek() switch
    {
        '{' or '[' when depth == DeepestNesting => throw Error("Nested too deeply"),
        '{' => ReadObject(depth + 1),
        '[' => ReadArray(depth + 1),
        '"' or '\'' => ReadString(),
        _ => ReadWord(),
    };

    private Dictionary<string, object?> ReadObject(int depth)
    {
        Dictionary<string, object?> members = [];
        Expect('{');
        if (TryTake('}'))
            return members;

        do
        {
            string key = ReadString();
            Expect(':');
            // A repeated key overwrites the earlier value, so the last one wins.
            members[key] = ReadValue(depth);
        }
        while (TryTake(','));

        Expect('}');
        return members;
    }

    private List<object?> ReadArray(int depth)
    {
        List<object?> items = [];
        Expect('[');
        if (TryTake(']'))
            return items;

        // A comma must be followed by a value: in "[1,]" the closing bracket reaches ReadWord,
        // which finds an empty word and throws.
        do
            items.Add(ReadValue(depth));
        while (TryTake(','));

        Expect(']');
        return items;
    }

    private string ReadString()
    {
        if (Peek() is not ('"' or '\''))
            throw Error("Expected a string");

        char quote = Take();
        var value = new StringBuilder();
        // Only the quote that opened the string ends it, so the other kind needs no escape inside.
        // Raw line breaks are kept as they are.
        for (char unit = Take(); unit != quote; unit = Take())
            value.Append(unit == '\\' ? ReadEscape() : unit);

        return value.ToString();
    }

    /// <summary>
    /// An escape without a meaning of its own yields the character itself, which covers quotes, the
    /// backslash and the slash.
    /// </summary>
    private char ReadEscape() => Take() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => TakeCodeUnit(),
        var other => other,
    };

    // Four hexadecimal digits, no fewer: a cut or garbled escape is damage, not text.
    private char TakeCodeUnit()
    {
        // The length is tested first because AsSpan would otherwise raise an exception that is no
        // JsonException.
        if (_at + EscapeDigits > text.Length
            || !ushort.TryParse(text.AsSpan(_at, EscapeDigits), NumberStyles.AllowHexSpecifier, null, out ushort code))
        {
            throw Error("Expected four hexadecimal digits");
        }

        _at += EscapeDigits;
        return (char)code;
    }

    private object? ReadWord()
    {
        int start = _at;
        while (_at < text.Length && (char.IsAsciiLetterOrDigit(text[_at]) || text[_at] is '-' or '+' or '.'))
            _at++;

        string word = text[start.._at];
        // The last character of a number must be a digit, so "1." is refused while ".5" and "1e5"
        // pass. The parsed double is dropped and the text kept, which spares large integers a loss
        // of digits.
        return word switch
        {
            "true" => true,
            "false" => false,
            "null" or "undefined" => null,
            "NaN" or "Infinity" or "-Infinity" => new JsonNumber(word),
            [.., >= '0' and <= '9'] when double.TryParse(word, CultureInfo.InvariantCulture, out _) => new JsonNumber(word),
            _ => throw Error("Illegal token"),
        };
    }

    /// <returns>Whether anything is left.</returns>
    private bool SkipBlanks()
    {
        while (_at < text.Length)
        {
            var rest = text.AsSpan(_at);
            if (rest[0] is ' ' or '\t' or '\r' or '\n')
                _at++;
            else if (rest is ['/', '/', ..])
                _at += rest.IndexOfAny('\r', '\n') is >= 0 and var lineEnd ? lineEnd : rest.Length;
            else if (rest is ['/', '*', .. var comment])
                _at += comment.IndexOf("*/") is >= 0 and var length ? length + "/**/".Length : throw Error("Unended comment");
            else
                return true;
        }

        return false;
    }

    private char Peek() => SkipBlanks() ? text[_at] : throw Error("Unexpected end");

    private char Take() => _at < text.Length ? text[_at++] : throw Error("Unended string");

    private bool TryTake(char token)
    {
        if (Peek() != token)
            return false;

        _at++;
        return true;
    }

    private void Expect(char token)
    {
        if (!TryTake(token))
            throw Error($"Expected '{token}'");
    }

    private JsonException Error(string what) => new($"{what} at character {_at}.");
}
