/*
 * Keeps templates and texts in two separate dictionaries, so one path may name both; registering a
 * path again replaces its entry, and looking up one that was never registered gives null.
 */
namespace Tamsel.Engine;

/// <summary>Templates and texts that the game loads by path.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, Template>> Templates = new(() => []);
    private static readonly PerRun<Dictionary<string, string>> Texts = new(() => []);

    public static void Register(string path, Template template) => Templates.Value[path] = template;

    public static void Register(string path, string text) => Texts.Value[path] = text;

    public static Template? FindTemplate(string path) => Templates.Value.GetValueOrDefault(path);

    public static string? FindText(string path) => Texts.Value.GetValueOrDefault(path);
}
