/*
 * Lists the scenes to be measured and picks them by name or level number. A scene is a pair of
 * delegates, so nothing launches until the meter runs it. Steps such as declining boosters belong
 * to the first delegate, which keeps them out of the measured play.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Bench;

/// <summary>The heaviest scenes of both games.</summary>
internal static class BenchScenes
{
    private const float MenuSeconds = 6;
    private const int HeaviestCourse = 37;
    private const int LargestFight = 35;

    /// <summary>
    /// The names matter to callers: a filter is compared with their beginning, so "classic" selects
    /// four scenes and an empty filter all of them.
    /// </summary>
    public static readonly BenchScene[] All =
    [
        new("main-menu", GameKind.Main, game => game.LaunchAsRegular(), game => game.Wait(MenuSeconds)),
        new("main-school", GameKind.Main, game => game.StartRow(27, earlierPlays: 5).DeclineBoosters(), game => game.HuntItems()),
        new("main-fairground", GameKind.Main, game => game.StartRainbow(5).DeclineBoosters(), game => game.PlayRainbow()),
        new("classic-menu", GameKind.Classic, game => game.LaunchToMenu(), game => game.Wait(MenuSeconds)),
        new("classic-shop", GameKind.Classic, game => game.LaunchToMenu().Click("SKINS"), game => game.Wait(MenuSeconds)),
        Level("classic-course", HeaviestCourse),
        Level("classic-fight", LargestFight),
    ];

    /// <summary>The scenes whose names start with the filter, or any classic level by its number.</summary>
    public static IEnumerable<BenchScene> Matching(string filter) => int.TryParse(filter, out int level)
        ? [Level("classic-level-" + filter, level)]
        : All.Where(scene => scene.Name.StartsWith(filter, StringComparison.Ordinal));

    /// <summary>
    /// The unlocking is handed to the launch as a callback, so it is done by the time play starts
    /// from the menu. The number is not checked here.
    /// </summary>
    private static BenchScene Level(string name, int level) => new(
        name,
        GameKind.Classic,
        game => game.LaunchToMenu(() => ClassicSteps.Unlock(level)).PlayFromMenu(),
        game => game.WinClassicLevel());
}
