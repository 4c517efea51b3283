using ZubGame;

namespace Tamsel.Content;

/// <summary>Puts a game together on a freshly started run: the same steps for the window, the tests and the tour.</summary>
public static class Launcher
{
    private static readonly PerRun<LaunchOptions> Current = new();

    /// <summary>The options of this run, for scenes to read as they are built.</summary>
    public static LaunchOptions Options => Current.Value;

    /// <summary>Opens the saved state, starts the services and registers the game's scenes.</summary>
    /// <returns>The name of the scene that the game begins with.</returns>
    /// <exception cref="LaunchException">Another copy of the game is using the data folder.</exception>
    public static string Prepare(LaunchOptions options)
    {
        Current.Value = options;
        string game = options.Game.ToString().ToLowerInvariant();
        if (!Preferences.TryOpen(Path.Combine(options.DataFolder, game + ".json")))
        {
            throw new LaunchException(
                $"The {game} game is already running on {options.DataFolder}. Close it, or choose another folder with --data-dir.");
        }

        Resources.Register(ZubExecute.NamesPath, RivalNames.Text);
        return options.Game == GameKind.Main ? MainScenes.Register() : ClassicScenes.Register();
    }
}
