using Tamsel.Classic;

namespace Tamsel.Driver;

/// <summary>The stretches of a classic player's story that lie around the levels.</summary>
public static class ClassicSteps
{
    private const float PopupSeconds = 0.5f;

    /// <summary>Starts the program and waits through the splash.</summary>
    /// <param name="arrange">Changes the saved state through the models, once the splash has loaded it.</param>
    /// <param name="beforeSplash">Changes the preferences before anything has read them.</param>
    public static GameDriver LaunchToMenu(this GameDriver game, Action? arrange = null, Action? beforeSplash = null)
    {
        game.Launch(beforeSplash).AnswerConsent(allow: false);
        arrange?.Invoke();
        game.WaitForScene(Constants.MenuScene);
        game.Step(2);
        return game;
    }

    /// <summary>Starts the program straight in a level, which is the highest unlocked one unless arranged otherwise.</summary>
    /// <param name="arrange">Changes the saved state through the models, once the splash has loaded it.</param>
    public static GameDriver StartLevel(this GameDriver game, int level, Action? arrange = null)
    {
        game.Launch().AnswerConsent(allow: false);
        Unlock(level);
        arrange?.Invoke();
        Scenes.Load(Constants.GameScene);
        game.WaitForLevel();
        return game;
    }

    public static GameDriver StartDragonLevel(this GameDriver game, Action? arrange = null) =>
        game.StartLevel(Constants.MaxLevel, () =>
        {
            GameManager.GameType = GameEnum.GameType.ElderDragon;
            arrange?.Invoke();
        });

    /// <summary>For an arranged state: the player has come as far as this level.</summary>
    public static void Unlock(int level)
    {
        GameModels.GetData().MaxLevel = level;
        GameModels.SetCurrentLevel(level);
        ZubSave.SaveZubConfig();
    }

    public static void PlayFromMenu(this GameDriver game)
    {
        game.ClickWhenReady("Start");
        game.WaitForLevel();
    }

    public static void WaitForLevel(this GameDriver game)
    {
        game.WaitForScene(Constants.GameScene);
        game.Step(2);
    }

    /// <summary>Clicks a button and lets the popup that it opens or closes come to rest.</summary>
    public static void ClickAndSettle(this GameDriver game, string button)
    {
        game.ClickWhenReady(button);
        game.Wait(PopupSeconds);
    }

    /// <summary>After a death: comes back at the checkpoint, by the ad if no heart is left, and waits to be in control.</summary>
    public static void Respawn(this GameDriver game)
    {
        if (UI_Heart.Instance.IsDeath)
            game.ClickAndWatchAd($"+{UI_Heart.FullHearts} HEARTS");
        else
            game.ClickWhenReady("RESPAWN");

        game.WaitUntil(() => Controls.IsLive);
    }

    /// <summary>From the goal to the win panel, declining whatever is offered on the way.</summary>
    public static void GoThroughWinChain(this GameDriver game)
    {
        string[] waysOn = ["PopupSkinClaim/NO THANKS", "PopupEnderPortal/CONTINUE", "PopupRate/Close", "NEXT"];
        while (true)
        {
            game.WaitUntil(() => waysOn.Any(game.CanClick), what: "the next popup after the goal");
            if (game.CanClick("NEXT"))
                return;

            game.Click(waysOn.First(game.CanClick));
        }
    }
}
