/*
 * Turns each event into a line of JSON with its UTC time, service, name and parameters, and
 * appends it to one file. Analytics and attribution share the log, told apart by the service
 * field.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tamsel.Platform;

/// <summary>The file in the data folder that stands where a vendor's servers would: one JSON object to an event.</summary>
public sealed class EventLog(string dataFolder)
{
    public const string FileName = "events.jsonl";

    private readonly LineFile _file = new(Path.Combine(dataFolder, FileName));

    internal void Append(string service, string name, IEnumerable<(string Name, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since that flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Clock.Now.ToUniversalTime());
            writer.WriteString("service", service);
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                // Anything but a string must convert to a number; if it can't, this throws before
                // the file is touched.
                if (value is string text)
                    writer.WriteString(key, text);
                else
                    writer.WriteNumber(key, Convert.ToDouble(value, CultureInfo.InvariantCulture));
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        _file.Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
