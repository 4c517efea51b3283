/*
 * Walks a value recursively and appends its JSON to one buffer: Write picks the form by runtime
 * type, and WriteList and WriteRecord call it back for their contents. Records are listed through
 * JsonMember, as JsonBinder does when reading, so the names match on the way back. Each Print call
 * uses a fresh printer and leaves no state behind.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tamsel;

/// <summary>Writes a value as compact JSON made of printable ASCII only.</summary>
internal sealed class JsonPrinter
{
    /// <summary>
    /// The 26th nested list or record throws, which also ends the walk through objects that refer
    /// back to themselves.
    /// </summary>
    private const int DeepestNesting = 25;
    /// <summary>
    /// The two strings run in parallel: the line feed at index 4 here is written with the letter at
    /// index 4 below, n.
    /// </summary>
    private const string ShortEscaped = "\"\\\b\t\n\f\r";
    private const string ShortEscapes = "\"\\btnfr";

    private readonly StringBuilder _text = new();

    public static string Print(object? value)
    {
        var printer = new JsonPrinter();
        printer.Write(value, depth: 0);
        return printer._text.ToString();
    }

    private void Write(object? value, int depth)
    {
        switch (value)
        {
            case null:
            // JSON has no token for NaN or the infinities.
            case float single when !float.IsFinite(single):
            case double number when !double.IsFinite(number):
                _text.Append("null");
                break;
            case bool flag:
                _text.Append(flag ? "true" : "false");
                break;
            // Must come before the number case, which enums would also match. They are written by
            // name.
            case string or Enum:
                WriteString(value.ToString()!);
                break;
            // The invariant culture keeps the decimal separator a point, whatever the player's
            // locale.
            case IFormattable number when JsonBinder.IsNumber(value.GetType()):
                _text.Append(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            case not null when depth == DeepestNesting:
                throw new JsonException($"Records and lists are nested deeper than {DeepestNesting} levels.");
            case IList list:
                WriteList(list, depth + 1);
                break;
            default:
                WriteRecord(value, depth + 1);
                break;
        }
    }

    private void WriteList(IList list, int depth)
    {
        _text.Append('[');
        for (int i = 0; i < list.Count; i++)
        {
            if (i > 0)
                _text.Append(',');

            Write(list[i], depth);
        }

        _text.Append(']');
    }

    private void WriteRecord(object record, int depth)
    {
        var members = JsonMember.Of(record.GetType());
        _text.Append('{');
        for (int i = 0; i < members.Length; i++)
        {
            if (i > 0)
                _text.Append(',');

            WriteString(members[i].Name);
            _text.Append(':');
            Write(members[i].Get(record), depth);
        }

        _text.Append('}');
    }

    private void WriteString(string value)
    {
        _text.Append('"');
        foreach (char unit in value)
        {
            if (ShortEscaped.IndexOf(unit) is >= 0 and var escape)
                _text.Append('\\').Append(ShortEscapes[escape]);
            else if (unit is < ' ' or > '~' or '<')
                _text.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
            else
                _text.Append(unit);
        }

        _text.Append('"');
    }
}
