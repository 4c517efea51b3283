using System.Text.Json;

namespace Tamsel.Driver;

/// <summary>One line of the event log.</summary>
public sealed record RecordedEvent(DateTime Time, string Service, string Name, JsonElement Params);
