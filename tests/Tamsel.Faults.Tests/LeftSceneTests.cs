using System.Runtime.CompilerServices;
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.Faults.Tests;

/// <summary>
/// A scene that has been left is garbage. One object of it that a survivor still holds, through an event, a list or a pool,
/// keeps its whole scene alive, and a game that loads scenes for hours would grow without end.
/// </summary>
public sealed class LeftSceneTests
{
    private const float SecondsInScene = 2;
    private static readonly int[] ClassicLevels = [1, 2, 7, 20, 35, 37, Constants.MaxLevel];

    private readonly List<WeakReference<SceneObject>> _left = [];

    [Fact]
    public void EveryClassicMenuAndLevelThatWasLeftCanBeCollected()
    {
        using var game = new GameDriver(GameKind.Classic).LaunchToMenu(() => ClassicSteps.Unlock(Constants.MaxLevel));
        foreach (int level in ClassicLevels)
        {
            Leave();
            GameModels.SetCurrentLevel(level);
            Visit(game, Constants.GameScene);
            Leave();
            Visit(game, Constants.MenuScene);
        }

        AssertAllCollected(game, Constants.GameScene);
    }

    [Fact]
    public void EveryMainMenuAndLevelThatWasLeftCanBeCollected()
    {
        using var game = new GameDriver(GameKind.Main).LaunchAsRegular(coins: 5000, diamonds: 500);
        Action<GameDriver>[] levels =
        [
            game => game.EnterLevel(),
            game => game.EnterLevel(GameType.Generator),
            game => game.EnterMonsterCatch(),
            game => game.EnterRainbow(1),
        ];
        foreach (var enter in levels)
        {
            Leave();
            enter(game);
            game.Wait(SecondsInScene);
            Leave();
            Visit(game, RConstants.MenuScene);
        }

        AssertAllCollected(game, RConstants.GameScene);
    }

    private static void Visit(GameDriver game, string scene)
    {
        Scenes.Load(scene);
        game.WaitForScene(scene);
        game.Wait(SecondsInScene);
    }

    private static void AddTree(SceneObject item, List<WeakReference<SceneObject>> into)
    {
        into.Add(new WeakReference<SceneObject>(item));
        foreach (var child in item.Children)
            AddTree(child, into);
    }

    // Not inlined, so that no local of the test's own frame holds an object of the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Leave() => AddTree(Scenes.Root, _left);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<string> StillAlive()
    {
        var alive = new List<string>();
        foreach (var reference in _left)
        {
            if (reference.TryGetTarget(out var item))
                alive.Add(item.Path);
        }

        return alive;
    }

    // The last scene is left too, and what it posted on its way out has run by the end of the next one's first seconds.
    private void AssertAllCollected(GameDriver game, string nextScene)
    {
        Leave();
        Visit(game, nextScene);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var alive = StillAlive();
        Assert.True(alive.Count == 0, $"{alive.Count} objects of left scenes live on, such as:\n{string.Join('\n', alive.Take(12))}");
    }
}
