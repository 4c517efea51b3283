/*
 * Runs the hero into a deadly wall and follows the ways on from there: respawn, revival by ad,
 * restart, passing the level by ad, and the menu. Up to nine deaths leave a heart and offer a
 * respawn; the tenth takes the last one and brings the revive offer instead. A test gets to that
 * offer with nine deaths and respawns, then one more Run without a respawn.
 */
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>Deaths, and every way on from them.</summary>
public sealed class LivesTests : LaneStory
{
    private static int HeartsShown => UI_Heart.Instance.HeartList.Count(heart => heart.IsActive);

    [Fact]
    public void TenDeathsLeadToTheReviveOfferWhoseAdRefillsTheHearts()
    {
        Start(2, () => [Lane.DeadlyWall()]);
        for (int left = 9; left > 0; left--)
        {
            Run();
            // An odd number of hearts left brings the laugh, which holds the popup back for 2.2
            // seconds. From 9 down to 1 that is 9, 7, 5, 3 and 1, the five laughs counted at the
            // end.
            bool isLaughedAt = left % 2 == 1;
            Assert.Equal((left, isLaughedAt), (HeartsShown, Game.Sees("HA!")));
            Assert.Equal(isLaughedAt ? 2.2 : 0, SecondsUntil(() => PopupDied.Instance.PopupBase.IsShow), tolerance: 0.1);
            Game.Respawn();
            Assert.Equal(0, Hero.Body.Position.Z, tolerance: 0.1);
        }

        Run();
        // Stays just short of the 6 seconds after which the offer runs out, so the ad is taken at
        // a late moment. The wait after it passes that point and shows that the countdown has
        // stopped.
        Game.Wait(5.5f);
        Assert.False(Game.CanClick("RESPAWN"));
        Game.ClickAndWatchAd("+10 HEARTS");
        Game.Wait(4);

        Assert.Equal((Constants.GameScene, 10, false), (Scenes.ActiveName, HeartsShown, Hero.IsDeath));
        Assert.Equal(5, Game.Heard.Count(clip => clip == "sfx_troll_2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveOfferThatIsDeclinedOrRunsOutStartsTheLevelAgain(bool declines)
    {
        Start(2, () => [Lane.DeadlyWall()]);
        DieAndRespawn(9);
        Run();

        Assert.Equal(3, SecondsUntil(() => Game.CanClick("NO THANKS")), tolerance: 0.1);
        if (declines)
            Game.Click("NO THANKS");

        // The offer lasts 3 seconds more once NO THANKS has appeared, while a click on it starts
        // the loading at once.
        Assert.Equal(declines ? 0 : 3, SecondsUntil(() => Scenes.ActiveName == Constants.LoadingScene), tolerance: 0.1);
        Game.WaitForLevel();
        Game.ExpectText("LEVEL 2");
        Assert.Equal(10, HeartsShown);
    }

    [Theory]
    [InlineData(GameType.TempleChase, 10, false, 11, 1)]
    [InlineData(GameType.TrapRun, 10, true, 11, 1)]
    [InlineData(GameType.Course, 10, false, 11, 0)]
    [InlineData(GameType.TrapRun, 4, false, 10, 0)]
    public void PassingALevelForAnAdLeadsToTheNewestLevelAndPaysItsEyeOnce(
        GameType kind, int played, bool takesEye, int next, int eyes)
    {
        // Level 10 is the newest in all rows. Passing it opens 11, but passing level 4 opens
        // nothing and leads back to 10.
        Start(
            10, () => [takesEye ? Lane.Eye() : Lane.Coin(10), Lane.DeadlyWall()], kind, () => GameModels.SetCurrentLevel(played));
        Run();
        Game.ClickAndWatchAd("PASS LEVEL");
        Game.WaitForScene(Constants.LoadingScene);
        Game.WaitForLevel();

        Game.ExpectText($"LEVEL {next}");
        // The eye is paid once even if it was also picked up on the way, and the coin taken before
        // the wall is not paid.
        Assert.Equal((next, eyes, 0), (Saved.MaxLevel, Saved.EnderEyeAmount, Saved.Money));
    }

    [Theory]
    [InlineData(ViewType.ThirdPerson)]
    [InlineData(ViewType.FirstPerson)]
    public void WhatIsSeenOfTheHeroFallsAtADeathAndGetsUpAgain(ViewType view)
    {
        Start(2, () => [Lane.DeadlyWall()], arrange: () => ZubSave.SetCameraView((int)view));
        var seen = Hero.Owner.FindBelow<Animator>()!;
        Run();
        Assert.Equal("Die", seen.State);

        Game.Respawn();
        Assert.Equal("Grounded", seen.State);
    }

    [Fact]
    public void TheDragonCannotBePassedForAnAd()
    {
        Game.StartDragonLevel(() => Lane.ReplaceLevels(GameType.ElderDragon, () => [Lane.DeadlyWall()]));
        Run();
        // Before the popup is up, PASS LEVEL could not be clicked in any case, so the check means
        // something only after this wait.
        Game.WaitUntil(() => Game.CanClick("RESPAWN"));
        Assert.False(Game.CanClick("PASS LEVEL"));

        Game.Click("MENU");
        Game.WaitForScene(Constants.MenuScene);
    }
}
