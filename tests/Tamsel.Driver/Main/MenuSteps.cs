using Tamsel.MainGame;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.Driver;

/// <summary>The main game's road from launch through the menu into a level, clicked as a player would.</summary>
public static class MenuSteps
{
    /// <summary>Starts or restarts the program, declines the consent form if it asks, and waits for the menu.</summary>
    /// <param name="arrange">Changes the saved state once the splash has loaded it.</param>
    public static GameDriver LaunchToMainMenu(this GameDriver game, Action? arrange = null)
    {
        game.Launch().AnswerConsent(allow: false);
        arrange?.Invoke();
        return game.WaitForMenu();
    }

    /// <summary>Like <see cref="LaunchToMainMenu"/>, for a player who has played before and has this much in the purse.</summary>
    public static GameDriver LaunchAsRegular(this GameDriver game, int coins = 0, int diamonds = 0) => game.LaunchToMainMenu(() =>
    {
        LevelModels.Play();
        RGameModels.SetCoin(coins);
        RGameModels.SetDiamond(diamonds);
    });

    public static GameDriver WaitForMenu(this GameDriver game) => game.ArriveAt(RConstants.MenuScene);

    /// <summary>From the menu into the next level of a kind, which is unlocked first if need be.</summary>
    public static GameDriver EnterLevel(this GameDriver game, GameType kind = GameType.Alphabet)
    {
        game.PressKind(kind);
        if (!Scenes.IsLoadPending && Scenes.ActiveName == RConstants.MenuScene)
            game.ClickWhenReady("Craft");

        return game.ArriveAt(RConstants.GameScene);
    }

    /// <summary>From the menu into the monster-catch level of a kind. A player who has never played gets the letters.</summary>
    public static GameDriver EnterMonsterCatch(this GameDriver game, GameType kind = GameType.Alphabet)
    {
        if (LevelModels.GetData.NumberPlay == 0)
            game.ClickWhenReady("Monster");
        else
            game.PressKind(kind);

        game.ClickWhenReady("Hunt");
        return game.ArriveAt(RConstants.GameMonsterScene);
    }

    /// <summary>From the menu into a rainbow level, which is unlocked first if need be.</summary>
    public static GameDriver EnterRainbow(this GameDriver game, int level)
    {
        string slot = $"Rainbow {level}";
        if (!LevelModels.IsUnlockLevel(level))
        {
            game.ClickWhenReady(slot);
            game.ClickWhenReady("Yes");
        }

        // The level then plays the same for a seed, whether this is the first launch on the data folder or a later one.
        game.WaitUntil(() => game.CanClick(slot));
        game.AlignFixedSteps();
        game.Click(slot);
        return game.ArriveAt(RConstants.GameScene);
    }

    private static void PressKind(this GameDriver game, GameType kind) => game.PressSlot(
        kind switch { GameType.Generator => "Generators", GameType.Notes => "Notebooks", _ => "Letters" },
        AlphabetModels.IsUnLockLevel(kind));

    private static void PressSlot(this GameDriver game, string slot, bool isUnlocked)
    {
        game.ClickWhenReady(slot);
        if (isUnlocked)
            return;

        game.ClickWhenReady("Yes");
        game.ClickWhenReady(slot);
    }

    // An ad on the way, or one that has outlived the load, is closed as soon as it allows.
    private static GameDriver ArriveAt(this GameDriver game, string scene)
    {
        game.WaitUntil(
            () => !game.DismissAd() && Scenes.ActiveName == scene && !Scenes.IsLoadPending, what: $"the scene {scene}");
        return game;
    }
}
