using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Everything that is decided before a game starts.</summary>
public sealed record LaunchOptions(GameKind Game, string DataFolder)
{
    public GameEnum.ControllerType Controls { get; init; } = GameEnum.ControllerType.Keyboard;

    /// <summary>Unless given, the settings that came with the program.</summary>
    public GameSettings Settings { get => field ??= SettingsFile.Load(); init; }
}
