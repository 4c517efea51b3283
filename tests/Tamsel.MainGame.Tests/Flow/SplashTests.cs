/*
 * Launches the main game and follows the splash bar up to the menu scene. Consent has to be
 * answered before the bar moves, so both splash tests launch first and answer second. Settings are
 * handed to the driver ahead of the launch that they are to change.
 */
using Tamsel.Driver;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame.Tests;

/// <summary>The way from the launch to the menu.</summary>
public sealed class SplashTests : MainGameTest
{
    [Fact]
    public void TheSplashWaitsForConsentThenFillsItsBarAndOpensTheMenu()
    {
        Game.Launch().Wait(5);
        var bar = Scenes.Find<RSplashManager>()!.Bar.Transform;
        Assert.Equal(0, bar.LocalScale.X);

        Game.AnswerConsent().Wait(1);
        Assert.InRange(bar.LocalScale.X, 0.3f, 0.9f);
        Assert.True(GameContext.IsSplashScreen);

        Game.WaitForScene(RConstants.MenuScene, timeout: 1.5f);
        Assert.False(GameContext.IsSplashScreen);
        Assert.Contains("mfx_menu", Game.Heard);
    }

    [Fact]
    public void ClosingTheSplashAdEndsTheSplashEarly()
    {
        Game.WithSettings("""{ "splashAd": { "fromLaunch": 1, "firstLaunchSeconds": 30 } }""").Launch().AnswerConsent();

        // DismissAd is itself the polled condition, so it is tried again until it reports that an
        // ad was closed.
        Game.WaitUntil(Game.DismissAd);

        Assert.Equal(1, Scenes.Find<RSplashManager>()!.Bar.Transform.LocalScale.X);
        Game.WaitForScene(RConstants.MenuScene, timeout: 0.3f);
    }

    [Fact]
    public void TheDebugSwitchesEraseTheSaveAndOpenEveryKindOfLevel()
    {
        // This launch leaves 500 coins in the save, so the zero found after the second launch
        // proves the erasure.
        Game.LaunchAsRegular(coins: 500);

        Game.WithSettings("""{ "debug": { "mainErasesSave": true, "mainTestProfile": true } }""")
            .LaunchToMainMenu(LevelModels.Play);
        Assert.Equal(0, RGameModels.GetData.Coin);

        Game.Click("Notebooks");
        Game.Click("Hunt");
        Assert.Equal((GameType.AlphabetMonster, GameType.Notes), (AlphabetModels.CurrentLevel?.Type, AlphabetModels.GameType));
    }
}
