/*
 * Walks through the menu as a player would, from the tutorial to buying levels and choosing a
 * side, and checks which scene, kind of level and purse come out. Launching a second time within a
 * test keeps what was saved, which is how the tests tell lasting changes from passing ones. The
 * choice of side and the current rainbow level also outlive a scene, so several tests leave an old
 * choice behind on purpose and check that it does no harm. The last test measures memory instead
 * and needs everything settled before it counts.
 */
using Tamsel.Driver;
using static Tamsel.MainGame.A_GameEnum;

namespace Tamsel.MainGame.Tests;

/// <summary>The tutorial, the level slots and the choice of side.</summary>
public sealed class MenuTests : MainGameTest
{
    [Fact]
    public void TheTutorialLeavesOnlyTheLetterSlotAndShowsOnce()
    {
        Game.LaunchToMainMenu().ExpectText("Start here!");
        Assert.False(Game.CanClick("Hats") || Game.CanClick("Generators") || Game.CanClick("Monster"));
        Assert.True(Game.CanClick("Letters"));

        Game.LaunchToMainMenu();
        Assert.False(Game.Sees("Start here!"));

        Game.Click("Letters");
        Game.Wait(1.9f);
        Assert.Equal(RConstants.LoadingScene, Scenes.ActiveName);
        // Together with the wait above this pins the loading scene to between 1.9 and 2.1 seconds.
        Game.WaitForScene(RConstants.GameScene, timeout: 0.2f);
        Assert.Equal(1, ChosenLevel.Row?.Level);
    }

    [Fact]
    public void AKindOfLevelIsUnlockedOnlyWithEnoughDiamondsAndAYes()
    {
        Game.LaunchAsRegular(diamonds: 7);
        var slots = Scenes.FindAll<A_LevelSlot>();
        // Seven diamonds pay for the second slot, at 5, but not for the third, at 10, whose bar
        // stands at 7 / 10.
        Assert.Equal([false, true, false], slots.Select(slot => slot.Notify.IsActive));
        Assert.Equal(0.7f, slots[2].Bar.LocalScale.X);

        Game.Click("Notebooks");
        Game.ExpectText("Need 10 diamond to unlock level");
        // A refusal has nothing to decide, so Yes alone is offered and merely closes it.
        Assert.False(Game.CanClick("No"));
        Game.Click("Yes");
        Game.ClickWhenReady("Generators");
        Game.Click("No");
        Assert.Equal(7, RGameModels.GetData.Diamond);

        Game.ClickWhenReady("Generators");
        Game.ExpectText("Unlock level with 5 Diamond");
        Game.Click("Yes");
        // 7 - 5 = 2 diamonds are left, now shown against the ten that the notebooks cost.
        Game.WaitForText("2/10");
        Game.ExpectText("2/12");

        Game.LaunchToMainMenu().EnterLevel(GameType.Generator);
        Assert.Equal((10, 2), (ChosenLevel.Row?.Level, RGameModels.GetData.Diamond));
    }

    [Theory]
    [InlineData("Letters", "Craft", false, RConstants.GameScene)]
    [InlineData("Generators", "Craft", true, RConstants.GameScene)]
    [InlineData("Letters", "Hunt", true, RConstants.LoadingScene)]
    public void TheChoiceDecidesSceneAndAdAndForgetsTheRainbowLevel(string slot, string side, bool showsAd, string scene)
    {
        // Buys the generators in each case, so that the slot can be picked in the row that needs
        // it.
        Game.LaunchAsRegular(diamonds: 5).Click("Generators");
        Game.Click("Yes");
        // Left over from a rainbow level; the choice below has to set it back to 0.
        RGameModels.SetCurrentLevel(6);
        // An ad is ready from here on, so if none opens, the choice is the reason.
        Game.WaitForAds();

        Game.ClickWhenReady(slot);
        Game.Click(side);
        Game.Step(5);

        Assert.Equal((showsAd, scene, 0), (Game.OpenCard() is not null, Scenes.ActiveName, RGameModels.GetCurrentLevel));
    }

    [Fact]
    public void TheRunnersSideNeedsAKindAndNeverPlaysTheMonstersRecord()
    {
        Game.LaunchAsRegular().Click("Monster");
        Game.ExpectText("Pick a level first");
        Game.Click("Craft");
        // Without a kind of level the click must not leave the menu.
        Assert.Equal(RConstants.MenuScene, Scenes.ActiveName);

        Game.Click("Close");
        // Leaves a choice made for the monster's side behind, and the menu is then loaded
        // directly, without playing.
        Game.Click("Letters");
        Game.Click("Hunt");
        Scenes.Load(RConstants.MenuScene);
        Game.WaitForMenu().Click("Monster");
        Game.Click("Craft");

        // The runner's side keeps the kind chosen before but goes to the game scene, not to the
        // hunt.
        Assert.Equal((RConstants.GameScene, GameType.Alphabet), (Scenes.ActiveName, ChosenLevel.Kind));
    }

    [Fact]
    public void ARainbowLevelIsBoughtShowsItsRecordAndNeedsNoKindOfLevel()
    {
        Game.LaunchAsRegular(diamonds: 4).Click("Rainbow 3");
        Game.ExpectText("NEED 5 Diamond");
        // Only closes the refusal; the 4 diamonds stay, and 4 - 3 = 1 remains after level 2 is
        // bought.
        Game.Click("Yes");

        Game.ClickWhenReady("Rainbow 2");
        Game.Click("Yes");
        Game.WaitForText("Win: 0");
        Assert.Equal(1, RGameModels.GetData.Diamond);

        Scenes.FindAll<RLevelSlot>()[0].IsComingSoon = true;
        Game.Click("Rainbow 1");
        Game.ExpectText("coming soon");
        Game.Click("Yes");

        Game.EnterRainbow(2);
        Assert.Equal(2, RGameModels.GetCurrentLevel);
    }

    [Fact]
    public void TheMenuWaitsBehindAPopupWhileOffline()
    {
        Game.WithSettings("""{ "reachability": "never" }""").LaunchAsRegular().WaitForText("No connection");

        Assert.False(Game.CanClick("Letters"));
    }

    [Theory]
    [InlineData("Hats")]
    [InlineData("Settings")]
    public void ASteadyFrameWithAPopupOpenAllocatesNothing(string button)
    {
        var quads = new QuadList();
        Game.LaunchAsRegular().WaitForAds();
        Game.Click(button);
        Game.Wait(2);
        // Draws once before counting, so that the list has already grown to the size that the
        // popup needs.
        Ui.Draw(quads);

        // The runtime itself allocates now and then; what a frame allocates would show in both seconds.
        Assert.Equal(0, Math.Min(BytesInASecond(), BytesInASecond()));

        long BytesInASecond()
        {
            // Counts this thread's allocations only, so work on other threads does not disturb the
            // result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 60; frame++)
            {
                Game.Step();
                Ui.Draw(quads);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
