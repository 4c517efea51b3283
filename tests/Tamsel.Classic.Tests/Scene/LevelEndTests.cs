/*
 * Plays lanes to the goal and on through the popups that follow, and checks what a win stores:
 * gold, eyes, skins, points, the newest level and challenge progress. Run waits for Hero.IsDeath,
 * which the goal sets off as well, so it serves for wins and deaths alike. After it a test either
 * takes the popups one by one or leaves them to GoThroughWinChain.
 */
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>From the goal to the next level, and what a win feeds.</summary>
public sealed class LevelEndTests : LaneStory
{
    [Fact]
    public void TheChainRunsSkinEyeRatingWinPanelAndTripleGoldAndPaysOnce()
    {
        Start(3, () => [Lane.Coin(120), Lane.Eye(), Lane.Skin(7), Lane.Goal()]);
        // Standing still first makes the level last over a minute, so the time format is checked
        // with minutes that are not zero.
        Game.Wait(63);
        Run();
        Game.ExpectText("COURSE CLEAR!");
        Assert.Equal(4, Saved.MaxLevel);

        Game.WaitForText("NEW SKIN");
        Game.ClickAndWatchAd("CLAIM");
        Game.WaitForText("PORTAL EYE");
        Game.Wait(4);
        // The 120 from the coin is not stored yet; it is paid only once the win panel has come up.
        Assert.Equal((7, 0), (SkinModels.GetData().EquipId, Saved.Money));
        Assert.Single(UI_EnderGate.Instance.Slots, slot => slot.EnderEye.IsActive);

        Game.ClickAndSettle("CONTINUE");
        // The rating popup lies over the win panel, so NEXT cannot be reached until it is closed.
        Assert.False(Game.CanClick("NEXT"));
        Game.ClickAndSettle("PopupRate/Close");
        Game.ExpectText("120");
        string time = PopupWin.Instance.TxtTime.Text;
        Assert.Matches("^01:1[0-9]$", time);

        Game.ClickAndSettle("GRADE");
        Game.ExpectText("A");
        Game.ClickAndSettle("OK");
        Assert.Equal(120, Saved.Money);

        // The total becomes 3 times 120, so the ad adds 240 to what was paid before. Opening the
        // grade once more must neither pay again nor add to the 5 points.
        Game.ClickAndWatchAd("x3 GOLD");
        Game.ClickAndSettle("GRADE");
        Game.ClickAndSettle("OK");
        Game.ExpectText("360");
        Game.ExpectText(time);
        Assert.False(Game.CanClick("x3 GOLD"));
        Assert.Equal((360, 5), (Saved.Money, GameModels.GetLeaderboard((int)MonsterType.Steve)!.Point));

        Game.Click("NEXT");
        Game.WaitForLevel();
        Game.ExpectText("LEVEL 4");
    }

    [Fact]
    public void ASkinCanBeDeclinedAfterAWhileAndTheMenuButtonMovesOnALevelToo()
    {
        // Level 5 is played while 7 is the newest, so the win moves the current level to 6 and
        // leaves the newest at 7.
        Start(7, () => [Lane.Skin(7), Lane.Goal()], GameType.LoveRun, () => GameModels.SetCurrentLevel(5));
        Run();

        Assert.Equal(6, SecondsUntil(() => PopupSkinClaim.Instance.PopupBase.IsShow), tolerance: 0.1);
        Assert.Equal(3.5, SecondsUntil(() => Game.CanClick("NO THANKS")), tolerance: 0.1);
        Game.GoThroughWinChain();
        Game.ClickAndSettle("Menu");

        Assert.Equal((Constants.MenuScene, 6, 7), (Scenes.ActiveName, GameModels.GetCurrentLevel(), Saved.MaxLevel));
        Assert.False(SkinModels.IsBuy(7));
    }

    [Theory]
    [InlineData(1, "A", 5)]
    [InlineData(2, "B", 4)]
    [InlineData(5, "E", 1)]
    [InlineData(6, "F", 0)]
    [InlineData(10, "A", 5)]
    public void LostLivesLowerTheGradeAndSpoilTheChallengeEvenAfterARevival(int deaths, string grade, int points)
    {
        Start(2, () => [Lane.DeadlyWall(), Lane.Goal()], arrange: () => GameModels.EquipCharacter(MonsterType.Ghost));
        // The tenth death empties the hearts and the revival fills them again, so 10 deaths earn
        // an A just as 1 does. The challenge still counts no level in any of the rows.
        DieAndRespawn(deaths);
        // The wall would kill the hero again on the way, so it has to go before the last run can
        // reach the goal.
        Scenes.Find<Item_AreaDeath>()!.SetActive(false);
        Run();
        Game.GoThroughWinChain();
        Game.ClickAndSettle("GRADE");

        Game.ExpectText(grade);
        Assert.Equal(((int)MonsterType.Ghost, points), (Saved.Leaderboards.Single().MonsterId, Saved.Leaderboards[0].Point));
        Assert.Equal(0, ChallengeModels.GetData().OwnerThree.TotalLevel);
    }

    [Fact]
    public void ALevelThatIsWonWhileTheHeroLiesDeadDropsTheReviveCountdown()
    {
        Start(5, () => [Lane.DeadlyWall()], GameType.Bonus);
        DieAndRespawn(9);
        // The tenth death is left without a respawn, so the revive offer is due when the win
        // arrives.
        Run();

        // As when the last enemy of a fight dies a moment after the hero.
        UI_BeforeFinish.Instance.Show();
        // Long enough for the offer to run out, at about 6 seconds. A countdown still alive would
        // load the level again and leave no NEXT to click.
        Game.Wait(10);

        Assert.True(Game.CanClick("NEXT"));
    }

    [Fact]
    public void TheDragonsPopupCelebratesAndLeadsToAMenuWithoutItsGate()
    {
        Game.StartDragonLevel(() => Lane.ReplaceLevels(GameType.ElderDragon, () => []));
        PopupElderDragon.Instance.Show();
        Game.Wait(2);
        Assert.All(PopupElderDragon.Instance.EffectList, effect => Assert.True(effect.IsRunning));

        Game.ClickAndSettle("NEXT");
        Assert.False(Game.CanClick("DragonGate") || IsShown("Dragon") || IsShown("Dragon gate"));
    }

    [Fact]
    public void LevelsThatAreReallyPlayedWinAllThreeChallenges()
    {
        Game.LaunchToMenu(() => Lane.ReplaceLevels(GameType.Course, () => [Lane.Chest(), Lane.Chest(), Lane.Goal()]));
        for (int level = 1; level <= 10; level++)
        {
            Game.PlayFromMenu();
            Game.Wait(54);
            Run();
            Game.GoThroughWinChain();
            Game.ClickAndSettle("Menu");
            // Comparing with level == 10 also checks that none of the three can be claimed after
            // the first nine wins.
            Assert.Equal(level == 10, ChallengeModels.IsCanClaimChallengeOne);
            Assert.Equal(level == 10, ChallengeModels.IsCanClaimChallengeTwo);
            Assert.Equal(level == 10, ChallengeModels.IsCanClaimChallengeThree);
        }

        Game.ClickAndSettle("CHALLENGES");
        foreach (var (challenge, skin) in new[] { (1, 12), (2, 13), (3, 17) })
        {
            Game.ClickAndWatchAd($"Challenge {challenge}/CLAIM");
            // The claimed skin is worn at once, without a click on WEAR.
            Assert.Same(LookOf(MonsterType.Steve, skin), UI_Monster.Instance.Slots[^1].Require<Figure>().Look);
        }

        Assert.False(Game.CanClick("CLAIM"));
    }
}
