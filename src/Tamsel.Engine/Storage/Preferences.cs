namespace Tamsel.Engine;

/// <summary>The game's saved integers, floats and strings by key. A missing entry reads as its default.</summary>
public static class Preferences
{
    private static readonly PerRun<PreferenceStore> Current = new(() => new PreferenceStore());

    private static PreferenceStore Store => Current.Value;

    /// <summary>Reads the entries from a file and keeps it up to date for the rest of the run.</summary>
    /// <returns>False when another running program has that file open.</returns>
    public static bool TryOpen(string path) => Runtime.Own(Store).TryOpen(path);

    public static int GetInt(string key) => Store.Entries.Ints.GetValueOrDefault(key);

    public static float GetFloat(string key) => Store.Entries.Floats.GetValueOrDefault(key);

    public static string GetString(string key) => Store.Entries.Strings.GetValueOrDefault(key, "");

    public static void SetInt(string key, int value) => Set(Store.Entries.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Store.Entries.Floats, key, value);

    public static void SetString(string key, string value) => Set(Store.Entries.Strings, key, value);

    public static void Delete(string key) => Store.HasChanges |= Store.Entries.Remove(key);

    public static void DeleteAll()
    {
        Store.Entries = new PreferenceEntries();
        Store.HasChanges = true;
    }

    /// <summary>What the previous good file held under a key when the run began, or empty.</summary>
    public static string GetBackupString(string key) => Store.Backup?.Strings.GetValueOrDefault(key) ?? "";

    /// <summary>Moves a string that its owner cannot read to a file of its own, which nothing overwrites.</summary>
    /// <returns>The name of that file.</returns>
    public static string SetAside(string key)
    {
        string name = Store.SetAside(key, GetString(key));
        Delete(key);
        return name;
    }

    internal static void EndFrame() => Store.Commit();

    private static void Set<T>(Dictionary<string, T> entries, string key, T value) where T : IEquatable<T>
    {
        if (entries.TryGetValue(key, out var old) && old.Equals(value))
            return;

        entries[key] = value;
        Store.HasChanges = true;
    }
}
