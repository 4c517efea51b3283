/*
 * Enters the monster level through the menu and checks its three endings: all runners caught, all
 * items lost, and time run out. Balances are noted just before the event that pays, so that the
 * comparison covers that payment alone. The extra-time tests bring about "TIME UP" first and then
 * watch an ad to go on. The last test follows the camera distance through the stored preference
 * and a second launch.
 */
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The level in which the player is the monster, played from the menu.</summary>
public sealed class MonsterCatchTests : LevelTest
{
    private const string DistanceKey = "setting_camera_distance_monster";

    [Theory]
    [InlineData(A_GameEnum.GameType.Alphabet, typeof(A_Alphabet))]
    [InlineData(A_GameEnum.GameType.Generator, typeof(A_Generator))]
    [InlineData(A_GameEnum.GameType.Notes, typeof(A_Note))]
    public void CatchingEveryBotPaysFiveTimesTheCoinsAndTwiceTheDiamonds(A_GameEnum.GameType kind, Type item)
    {
        Game.LaunchAsRegular(diamonds: 10).EnterMonsterCatch(kind).Step();
        Game.ExpectText("00:45");
        // GetType compares exact types, so this demands five items and all of them of the kind
        // that was chosen.
        Assert.Equal(Enumerable.Repeat(item, 5), Scenes.FindAll<A_ItemBase>().Select(found => found.GetType()));
        var (coins, diamonds) = Purse;
        int progress = AlphabetModels.GetAlphabetOwner(kind)!.Level;

        Assert.True(Game.CatchRivals());
        // The win pays 600 * 5 = 3000 coins and 2 diamonds at once, and the kind's own progress
        // must not move.
        Assert.Equal((coins + 600 * 5, diamonds + 2), Purse);
        Assert.Equal(progress, AlphabetModels.GetAlphabetOwner(kind)!.Level);

        // The arrow's value is read after the claim, since it multiplies what the claim pays: a
        // value of 2 would add 1500 * 5 * 2 = 15000 coins to the 3000. The claim brings two more
        // diamonds, four in all.
        var arrow = A_Monster_PopupWin.Instance.WinArrow;
        Game.ClearWinPopup();
        Game.ClickAndWatchAd("Claim");
        Game.WaitForMenu();
        Assert.Equal((coins + 600 * 5 + 1500 * 5 * arrow.Value, diamonds + 4), Purse);
    }

    [Fact]
    public void AMonsterWhoStandsStillLosesTheItemsAndIsOfferedADiamond()
    {
        Game.LaunchAsRegular().EnterMonsterCatch().WaitForText("YOU LOSE", timeout: 45);
        Assert.Equal("5/5", A_Monster_Mission.Instance.TxtMission.Text);
        Assert.False(Game.Sees("Revive"));
        int diamonds = RGameModels.GetData.Diamond;

        Game.ClickAndWatchAd("+1 diamond");
        Game.WaitForMenu();

        Assert.Equal(diamonds + 1, RGameModels.GetData.Diamond);
    }

    [Fact]
    public void TheMonsterTakesNoItemsAndCanStillWinInExtraTime()
    {
        Game.LaunchAsRegular().EnterMonsterCatch().Step();
        // Stopped runners collect nothing, so the level cannot be lost on items and the clock is
        // left to run out.
        MonsterCatchSteps.Prey.ForEach(rival => rival.Require<NavAgent>().IsStopped = true);
        var item = Scenes.Find<A_ItemBase>()!;
        new ArenaPilot(Game).WalkTo(item.Transform.Position);
        Game.WaitForText("TIME UP", timeout: 45);
        Assert.False(item.IsCatch);

        Game.ClickAndWatchAd("+20 seconds");
        Game.WaitForText("00:20");

        Assert.All(MonsterCatchSteps.Prey, rival => Assert.False(rival.Require<NavAgent>().IsStopped));
        // One runner is left, so the autopilot has a single catch to make in the twenty added
        // seconds.
        MonsterCatchSteps.Prey.Skip(1).ToList().ForEach(rival => rival.Death());
        Assert.True(Game.CatchRivals());
    }

    [Fact]
    public void TheLastRunnerCaughtAsTheClockRunsOutIsAWinOnceTimeIsAdded()
    {
        Game.LaunchAsRegular().EnterMonsterCatch().Step();
        // UpdateTime takes a change and not a new total: with 45 seconds left, 2 - 45 = -43 leaves
        // two.
        A_Monster_PanelTime.Instance.UpdateTime(2 - A_Monster_PanelTime.Instance.GetTotalTime);
        Game.WaitForText("TIME UP", timeout: 5);
        // These deaths come after time is up, so the win stays pending until the ad adds time.
        MonsterCatchSteps.Prey.ForEach(rival => rival.Death());
        Assert.False(A_Monster_PopupWin.Instance.PopupBase.IsShow);
        int diamonds = RGameModels.GetData.Diamond;

        Game.ClickAndWatchAd("+20 seconds");

        Assert.True(A_Monster_PopupWin.Instance.PopupBase.IsShow);
        Assert.False(A_Monster_PopupLose.Instance.PopupBase.IsShow);
        // Two diamonds belong to the win, and the other one comes with the extra time.
        Assert.Equal(diamonds + 1 + 2, RGameModels.GetData.Diamond);
    }

    [Fact]
    public void TheCameraDistanceStartsOverFromABadIndexWrapsAndIsRemembered()
    {
        Game.LaunchAsRegular();
        Preferences.SetInt(DistanceKey, 7);
        Game.EnterMonsterCatch().Wait(0.1f);
        // Each pass checks and then clicks, so the fourth click moves on from 11 to 14, the
        // distance that the next launch must find.
        foreach (float distance in new[] { 11, 14, 17, 11 })
        {
            Assert.Equal(distance, Scenes.Find<CameraRig>()!.FollowDistance);
            Game.Click("Camera");
        }

        Game.LaunchToMainMenu().EnterMonsterCatch().Wait(0.1f);
        Assert.Equal(14, Scenes.Find<CameraRig>()!.FollowDistance);
    }
}
