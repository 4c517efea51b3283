namespace Tamsel.Content;

/// <summary>Puts a game together on a freshly started run: the same steps for the window, the tests and the tour.</summary>
public static class Launcher
{
    private static readonly PerRun<LaunchOptions> Current = new();

    /// <summary>The options of this run, for scenes to read as they are built.</summary>
    public static LaunchOptions Options => Current.Value;

    /// <summary>Opens the saved state, starts the services and registers the game's scenes.</summary>
    /// <returns>The name of the scene that the game begins with.</returns>
    public static string Prepare(LaunchOptions options)
    {
        Current.Value = options;
        return options.Game == GameKind.Main ? MainScenes.Register() : ClassicScenes.Register();
    }
}
