using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame.Tests;

public sealed class SplashTests : IDisposable
{
    private readonly GameDriver _game = new(GameKind.Main);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSplashWaitsForConsentThenFillsItsBarAndOpensTheMenu()
    {
        _game.Launch().Wait(5);
        var bar = Scenes.Find<RSplashManager>()!.Bar.Transform;
        Assert.Equal(0, bar.LocalScale.X);

        _game.AnswerConsent().Wait(1);
        Assert.InRange(bar.LocalScale.X, 0.3f, 0.9f);
        Assert.True(GameContext.IsSplashScreen);

        _game.WaitForScene(RConstants.MenuScene, timeout: 1.5f);
        Assert.False(GameContext.IsSplashScreen);
        Assert.Contains("mfx_menu", _game.Heard);
    }

    [Fact]
    public void ClosingTheSplashAdEndsTheSplashEarly()
    {
        _game.WithSettings("""{ "splashAd": { "fromLaunch": 1, "firstLaunchSeconds": 30 } }""").Launch().AnswerConsent();

        _game.WaitUntil(_game.DismissAd);

        Assert.Equal(1, Scenes.Find<RSplashManager>()!.Bar.Transform.LocalScale.X);
        _game.WaitForScene(RConstants.MenuScene, timeout: 0.3f);
    }

    [Fact]
    public void TheDebugSwitchesEraseTheSaveAndOpenEveryKindOfLevel()
    {
        _game.LaunchAsRegular(coins: 500);

        _game.WithSettings("""{ "debug": { "mainErasesSave": true, "mainTestProfile": true } }""")
            .LaunchToMainMenu(LevelModels.Play);
        Assert.Equal(0, RGameModels.GetData.Coin);

        _game.Click("Notebooks");
        _game.Click("Hunt");
        Assert.Equal((GameType.AlphabetMonster, GameType.Notes), (AlphabetModels.CurrentLevel?.Type, AlphabetModels.GameType));
    }
}
