using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly GameDriver _game = new(GameKind.Main);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTutorialLeavesOnlyTheLetterSlotAndShowsOnce()
    {
        _game.LaunchToMainMenu().ExpectText("Start here!");
        Assert.False(_game.CanClick("Hats") || _game.CanClick("Generators") || _game.CanClick("Monster"));
        Assert.True(_game.CanClick("Letters"));

        _game.LaunchToMainMenu();
        Assert.False(_game.Sees("Start here!"));

        _game.Click("Letters");
        _game.Wait(1.9f);
        Assert.Equal(RConstants.LoadingScene, Scenes.ActiveName);
        _game.WaitForScene(RConstants.GameScene, timeout: 0.2f);
        Assert.Equal(1, ChosenLevel.Row?.Level);
    }

    [Fact]
    public void AKindOfLevelIsUnlockedOnlyWithEnoughDiamondsAndAYes()
    {
        _game.LaunchAsRegular(diamonds: 7);
        var slots = Scenes.FindAll<A_LevelSlot>();
        Assert.Equal([false, true, false], slots.Select(slot => slot.Notify.IsActive));
        Assert.Equal(0.7f, slots[2].Bar.LocalScale.X);

        _game.Click("Notebooks");
        _game.ExpectText("Need 10 diamond to unlock level");
        Assert.False(_game.CanClick("No"));
        _game.Click("Yes");
        _game.ClickWhenReady("Generators");
        _game.Click("No");
        Assert.Equal(7, RGameModels.GetData.Diamond);

        _game.ClickWhenReady("Generators");
        _game.ExpectText("Unlock level with 5 Diamond");
        _game.Click("Yes");
        _game.WaitForText("2/10");
        _game.ExpectText("2/12");

        _game.LaunchToMainMenu().EnterLevel(GameType.Generator);
        Assert.Equal((10, 2), (ChosenLevel.Row?.Level, RGameModels.GetData.Diamond));
    }

    [Theory]
    [InlineData("Letters", "Craft", false, RConstants.GameScene)]
    [InlineData("Generators", "Craft", true, RConstants.GameScene)]
    [InlineData("Letters", "Hunt", true, RConstants.LoadingScene)]
    public void TheChoiceDecidesSceneAndInterstitialAndForgetsTheRainbowLevel(string slot, string side, bool showsAd, string scene)
    {
        _game.LaunchAsRegular(diamonds: 5).Click("Generators");
        _game.Click("Yes");
        RGameModels.SetCurrentLevel(6);
        _game.WaitForAds();

        _game.ClickWhenReady(slot);
        _game.Click(side);
        _game.Step(5);

        Assert.Equal((showsAd, scene, 0), (_game.OpenCard() is not null, Scenes.ActiveName, RGameModels.GetCurrentLevel));
    }

    [Fact]
    public void TheRunnersSideNeedsAKindAndNeverPlaysTheMonstersRecord()
    {
        _game.LaunchAsRegular().Click("Monster");
        _game.ExpectText("Pick a level first");
        _game.Click("Craft");
        Assert.Equal(RConstants.MenuScene, Scenes.ActiveName);

        _game.Click("Close");
        _game.Click("Letters");
        _game.Click("Hunt");
        Scenes.Load(RConstants.MenuScene);
        _game.WaitForMenu().Click("Monster");
        _game.Click("Craft");

        Assert.Equal((RConstants.GameScene, GameType.Alphabet), (Scenes.ActiveName, ChosenLevel.Kind));
    }

    [Fact]
    public void ARainbowLevelIsBoughtShowsItsRecordAndNeedsNoKindOfLevel()
    {
        _game.LaunchAsRegular(diamonds: 4).Click("Rainbow 3");
        _game.ExpectText("NEED 5 Diamond");
        _game.Click("Yes");

        _game.ClickWhenReady("Rainbow 2");
        _game.Click("Yes");
        _game.WaitForText("Win: 0");
        Assert.Equal(1, RGameModels.GetData.Diamond);

        Scenes.FindAll<RLevelSlot>()[0].IsComingSoon = true;
        _game.Click("Rainbow 1");
        _game.ExpectText("coming soon");
        _game.Click("Yes");

        _game.EnterRainbow(2);
        Assert.Equal(2, RGameModels.GetCurrentLevel);
    }

    [Fact]
    public void TheMenuWaitsBehindAPopupWhileOffline()
    {
        _game.WithSettings("""{ "reachability": "never" }""").LaunchAsRegular().WaitForText("No connection");

        Assert.False(_game.CanClick("Letters"));
    }

    [Theory]
    [InlineData("Hats")]
    [InlineData("Settings")]
    public void ASteadyFrameWithAPopupOpenAllocatesNothing(string button)
    {
        var quads = new QuadList();
        _game.LaunchAsRegular().WaitForAds();
        _game.Click(button);
        _game.Wait(2);
        Ui.Draw(quads);

        // The runtime itself allocates now and then; what a frame allocates would show in both seconds.
        Assert.Equal(0, Math.Min(BytesInASecond(), BytesInASecond()));

        long BytesInASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
            {
                _game.Step();
                Ui.Draw(quads);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
