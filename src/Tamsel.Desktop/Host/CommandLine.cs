/*
 * Parses the arguments and either shows the help or hands a LaunchOptions to the play action. Run
 * turns a parse error into a LaunchException before anything is invoked. ToOptions runs inside the
 * command's action, so asking for help loads no settings.
 */
using System.CommandLine;
using Tamsel.Content;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Desktop;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private static readonly Option<string> GameOption = Choice("--game", "Which game to play.", "main", "classic");
    private static readonly Option<string> ControlsOption = Choice("--controls", "How to steer.", "keyboard", "touch", "mixed");

    private static readonly Option<string> DataFolderOption =
        new("--data-dir") { Description = "Where saves and logs are kept.", HelpName = "DIR" };

    private static readonly Option<string> SettingsOption =
        new("--settings") { Description = "A file to lay over settings.json.", HelpName = "FILE" };

    /// <summary>Plays with the options given, or shows the help.</summary>
    /// <exception cref="LaunchException">An option is wrong.</exception>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Tamsel: two blocky 3D games.")
        {
            GameOption, ControlsOption, DataFolderOption, SettingsOption,
        };
        command.SetAction(parsed => play(ToOptions(parsed)));

        var result = command.Parse(arguments);
        if (result.Errors is [var error, ..])
        {
            // Only the first error is told, flattened to one line and without its full stop, since
            // the sentence below adds one.
            string problem = error.Message.ReplaceLineEndings("").Replace('\t', ' ').TrimEnd('.');
            throw new LaunchException($"{problem}. Run with --help to see the options.");
        }

        // Exceptions from play must reach Run's caller, not be printed by the library. The null
        // timeout keeps the library from handling Ctrl+C and termination itself, which is left to
        // EventPump.
        var plainly = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
        return result.Invoke(plainly);
    }

    /// <summary>
    /// The first value is the default, and a value outside the list becomes a parse error, so the
    /// fallback cases in ToOptions stand for just one known value each.
    /// </summary>
    private static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0] }.AcceptOnlyFromAmong(values);

    private static LaunchOptions ToOptions(ParseResult parsed)
    {
        var game = parsed.GetValue(GameOption) == "main" ? GameKind.Main : GameKind.Classic;
        return new LaunchOptions(game, parsed.GetValue(DataFolderOption) ?? DefaultDataFolder())
        {
            Settings = SettingsFile.Load(parsed.GetValue(SettingsOption)),
            Controls = parsed.GetValue(ControlsOption) switch
            {
                "touch" => ControllerType.Mobile,
                "mixed" => ControllerType.Emulator,
                _ => ControllerType.Keyboard,
            },
        };
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the result
    /// would be empty and the data folder relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tamsel");
}
