namespace Tamsel.Engine;

/// <summary>The game's saved integers, floats and strings by key. A missing entry reads as its default.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, int>> Ints = new(() => []);
    private static readonly PerRun<Dictionary<string, float>> Floats = new(() => []);
    private static readonly PerRun<Dictionary<string, string>> Strings = new(() => []);

    public static int GetInt(string key, int fallback = 0) => Ints.Value.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Floats.Value.GetValueOrDefault(key, fallback);

    public static string GetString(string key) => Strings.Value.GetValueOrDefault(key, "");

    public static void SetInt(string key, int value) => Ints.Value[key] = value;

    public static void SetFloat(string key, float value) => Floats.Value[key] = value;

    public static void SetString(string key, string value) => Strings.Value[key] = value;

    public static void Delete(string key)
    {
        Ints.Value.Remove(key);
        Floats.Value.Remove(key);
        Strings.Value.Remove(key);
    }

    public static void DeleteAll()
    {
        Ints.Value.Clear();
        Floats.Value.Clear();
        Strings.Value.Clear();
    }
}
