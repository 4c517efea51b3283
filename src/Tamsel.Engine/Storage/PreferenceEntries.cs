/*
 * Holds three tables of saved values by key and converts them to and from one JSON object with a
 * section per table. Read and Write mirror each other through ReadTable and WriteTable, which take
 * the conversion of a single value as a delegate. Read turns content of the wrong shape into a
 * JsonException, on which PreferenceFile treats the file as unreadable. Copy gives the writer
 * thread a snapshot while the game goes on changing the live tables.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tamsel.Engine;

/// <summary>The contents of a preference file, and their JSON form.</summary>
internal sealed class PreferenceEntries
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    // The file is never part of a web page, so the quotes of a saved document can stay readable.
    private static readonly JsonWriterOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public Dictionary<string, int> Ints { get; private init; } = [];

    public Dictionary<string, float> Floats { get; private init; } = [];

    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <exception cref="JsonException">The stream holds anything but a preference file.</exception>
    public static PreferenceEntries Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        try
        {
            // One known section is enough, and a missing one reads as an empty table. Write emits
            // all three even when they are empty, so a store without entries still reads back.
            if (!root.EnumerateObject().Any(table => table.Name is IntsName or FloatsName or StringsName))
                throw new FormatException("It holds no entries.");

            return new PreferenceEntries
            {
                Ints = ReadTable(root, IntsName, value => value.GetInt32()),
                Floats = ReadTable(root, FloatsName, ReadFloat),
                Strings = ReadTable(root, StringsName, ReadString),
            };
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or OverflowException)
        {
            // A wrong kind of value, such as an array at the root, arrives here as
            // InvalidOperationException, and an int entry of 3000000000 as FormatException.
            throw new JsonException(error.Message, error);
        }
    }

    public void Write(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Plain);
        writer.WriteStartObject();
        WriteTable(writer, IntsName, Ints, writer.WriteNumber);
        WriteTable(writer, FloatsName, Floats, (key, value) => WriteFloat(writer, key, value));
        WriteTable(writer, StringsName, Strings, writer.WriteString);
        writer.WriteEndObject();
    }

    /// <summary>
    /// New dictionaries are enough for independence, since the values in them are immutable.
    /// </summary>
    public PreferenceEntries Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    /// <summary>
    /// The single | visits all three tables, where || would stop at the first hit and leave the
    /// same key in the others.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    private static Dictionary<string, T> ReadTable<T>(JsonElement root, string name, Func<JsonElement, T> read)
    {
        Dictionary<string, T> entries = [];
        if (root.TryGetProperty(name, out var table))
        {
            // A key that occurs twice in a section keeps its last value.
            foreach (var entry in table.EnumerateObject())
                entries[entry.Name] = read(entry.Value);
        }

        return entries;
    }

    private static void WriteTable<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> entries, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in entries)
            write(key, value);

        writer.WriteEndObject();
    }

    // JSON has no numbers for NaN and the infinities, so those travel by name.
    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (float.IsFinite(value))
            writer.WriteNumber(key, value);
        else
            writer.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Undoes WriteFloat: a string such as "NaN" or "-Infinity" is parsed, and a number is read
    /// directly.
    /// </summary>
    private static float ReadFloat(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? float.Parse(ReadString(value), CultureInfo.InvariantCulture)
        : value.GetSingle();

    private static string ReadString(JsonElement value) => value.GetString() ?? throw new FormatException("A string is null.");
}
