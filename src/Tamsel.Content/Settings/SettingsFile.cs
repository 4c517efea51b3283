/*
 * Loads the game's settings from the shipped settings.json and, when a path is given, from a
 * second file that changes some of them. Load reads and binds the shipped tree first, then LayOver
 * writes the changes into that same tree and Bind runs again. Each stage reports its errors
 * against the file it has just taken in, as a LaunchException with advice for the player.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tamsel.Content;

/// <summary>Reads the settings.json beside the program, and lays the player's own file over it.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Built from the program's own folder, so the working directory of the launch has no
    /// influence.
    /// </summary>
    private static readonly string ShippedPath = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>
    /// Comments and trailing commas are tolerated, but a name given twice is an error, because
    /// otherwise one value would silently win.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <param name="overridePath">A file that names only the settings it changes.</param>
    /// <exception cref="LaunchException">One of the files is missing or wrong.</exception>
    public static GameSettings Load(string? overridePath = null)
    {
        // The tree is kept after binding because an override is written into it.
        var tree = Read(ShippedPath);
        // Binding before the override is laid on pins a fault in the shipped file on that file. A
        // failure in the second Bind then comes from the override.
        var settings = Bind(tree, ShippedPath);
        if (overridePath is null)
            return settings;

        LayOver(tree, Read(overridePath), overridePath);
        return Bind(tree, overridePath);
    }

    /// <summary>
    /// A file holding valid JSON that is not an object, such as a list or null, fails the cast and
    /// is refused too.
    /// </summary>
    private static JsonObject Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: Syntax) as JsonObject
                ?? throw Wrong(path, "must hold one JSON object. Put its settings between { and }.");
        }
        catch (JsonException error)
        {
            throw Wrong(path, error.LineNumber is { } line
                ? $"is not valid JSON. Correct line {line + 1}."
                : "names a setting twice. Remove one of the two.");
        }
        catch (Exception error) when (Disk.IsFailure(error) || error is ArgumentException)
        {
            throw Wrong(path, "cannot be read. Check that it exists and that you may open it.");
        }
    }

    /// <summary>
    /// Changes the settings in place and descends into groups, so an override may name one value of
    /// a group and leave its neighbours alone. A name must already exist at its level, which holds
    /// for the remote config entries too.
    /// </summary>
    private static void LayOver(JsonObject settings, JsonObject changes, string path)
    {
        foreach (var (name, change) in changes)
        {
            if (!settings.TryGetPropertyValue(name, out var current))
            {
                string known = string.Join(", ", settings.Select(setting => setting.Key));
                throw Wrong(path, $"has the unknown setting \"{name}\". Use one of: {known}.");
            }

            // A group merges only with a group, and a plain value must keep its JSON kind. The
            // clone is needed because a node can have only one parent.
            if (current is JsonObject group && change is JsonObject groupChanges)
                LayOver(group, groupChanges, path);
            else if (KindOf(change) == KindOf(current))
                settings[name] = change?.DeepClone();
            else
                throw WrongValue(path, current?.GetPath());
        }
    }

    /// <summary>
    /// JSON has separate kinds for true and false. Treating them as one lets an override flip a
    /// switch, while a number in its place is still refused.
    /// </summary>
    private static JsonValueKind? KindOf(JsonNode? node) =>
        node?.GetValueKind() is JsonValueKind.True ? JsonValueKind.False : node?.GetValueKind();

    private static GameSettings Bind(JsonObject tree, string path)
    {
        try
        {
            RefuseNegatives(tree, path);
            return tree.Deserialize(SettingsJson.Default.GameSettings)!;
        }
        catch (JsonException error)
        {
            throw WrongValue(path, error.Path);
        }
    }

    // Every number in the file is a count or a duration.
    private static void RefuseNegatives(JsonObject group, string path)
    {
        // Zero passes. Numbers in nested groups are checked as well, and one beyond the int range
        // is refused even where the setting is a float.
        foreach (var (_, setting) in group)
        {
            if (setting is JsonObject inner)
                RefuseNegatives(inner, path);
            else if (setting is JsonValue value && value.TryGetValue(out float number) && number is < 0 or > int.MaxValue)
                throw WrongValue(path, setting.GetPath());
        }
    }

    // The value itself is never shown: it may be a key.
    private static LaunchException WrongValue(string path, string? place) =>
        Wrong(path, place?.TrimStart('$', '.') is { Length: > 0 } setting
            ? $"has a wrong or missing value at \"{setting}\". Correct it; docs/settings.md lists what each setting takes."
            : "lacks some settings. Restore the file that came with the game.");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can throw inside an expression.
    /// Line breaks in a path or setting name become spaces to keep the message on one line.
    /// </summary>
    private static LaunchException Wrong(string path, string advice) =>
        new($"The settings file {path} {advice}".ReplaceLineEndings(" "));
}
