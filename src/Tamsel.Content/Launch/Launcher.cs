using Tamsel.Platform;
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
        OpenDataFolder(options);
        StartServices(options.Settings, options.DataFolder);
        Resources.Register(ZubExecute.NamesPath, RivalNames.Text);
        return options.Game == GameKind.Main ? MainScenes.Register() : ClassicScenes.Register();
    }

    private static void OpenDataFolder(LaunchOptions options)
    {
        string game = options.Game.ToString().ToLowerInvariant();
        string folder = options.DataFolder;
        LogFile.Open(Path.Combine(folder, game + ".log"));
        if (!Preferences.TryOpen(Path.Combine(folder, game + ".json")))
            throw new LaunchException($"The {game} game is already running on {folder}. Close it, or use another --data-dir.");
    }

    private static void StartServices(GameSettings settings, string dataFolder)
    {
        var device = new DeviceSettings(settings.Cards, settings.Failures, settings.RemoteConfig, settings.Reachability);
        PlatformServices.Current = PlatformServices.OnDevice(device, ServiceCards.Looks, dataFolder);
    }
}
