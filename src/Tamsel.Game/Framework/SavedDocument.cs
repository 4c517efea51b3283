using System.Text.Json;

namespace Tamsel;

/// <summary>Loads and saves a game's one document. Each game has a preference file of its own, so they share the key.</summary>
public static class SavedDocument
{
    public const string Key = "zubConfig";

    /// <summary>The stored document; when that is unreadable, the backup's; failing that, a new one. Never throws.</summary>
    public static T Load<T>() where T : class, new()
    {
        string text = Preferences.GetString(Key);
        if (text.Length == 0)
            return new T();

        if (TryRead<T>(text, out string problem) is { } document)
            return document;

        string place = Preferences.SetAside(Key);
        var backup = TryRead<T>(Preferences.GetBackupString(Key), out _);
        Log.Warning($"The saved game is unreadable ({problem}) and is set aside as {place}. "
            + (backup is null ? "Starting afresh." : "Going on from the backup."));

        document = backup ?? new T();
        Save(document);
        return document;
    }

    public static void Save<T>(T document) => Preferences.SetString(Key, JsonUtils.ExportDataString(document));

    /// <summary>A loaded count, kept from being negative or about to overflow.</summary>
    public static int SafeCount(int count) => Math.Clamp(count, 0, int.MaxValue / 2);

    private static T? TryRead<T>(string text, out string problem) where T : class
    {
        problem = "a record is missing";
        try
        {
            return HasGaps(JsonParser.Parse(text)) ? null : JsonUtils.ParserDataFromJsonString<T>(text);
        }
        catch (JsonException error)
        {
            problem = error.Message.TrimEnd('.');
            return null;
        }
    }

    // The games make good a missing member, but never save a list with a hole in it and would trip over one.
    private static bool HasGaps(object? value) => value switch
    {
        List<object?> items => items.Exists(item => item is null || HasGaps(item)),
        Dictionary<string, object?> members => members.Values.Any(HasGaps),
        _ => false,
    };
}
