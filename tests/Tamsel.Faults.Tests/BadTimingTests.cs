/*
 * Drives whole games to one exact moment, makes the awkward click there and checks that the player
 * is not stuck. Some state is set directly on the game's singletons, because reaching it by play
 * would take long or depend on luck. The rest goes through the driver's clicks and waits.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Faults.Tests;

/// <summary>Clicks that come at the worst moment, too rarely for random play to be relied on.</summary>
public sealed class BadTimingTests
{
    [Fact]
    public void AnAdAskedForInTheLastFrameOfTheReviveOfferStillRevives()
    {
        using var game = new GameDriver(GameKind.Classic).StartLevel(2);
        game.WaitForAds();
        UI_Heart.Instance.UpdateHeart(1 - UI_Heart.FullHearts);
        SteveController.Instance.DeathDirect();
        game.WaitUntil(() => PopupReborn.Instance.PopupBase.IsShow);
        // Waiting one frame less than the offer lasts puts the click on its final frame.
        game.Wait(PopupReborn.MAX_TIME - GameDriver.FrameTime);

        game.Click("+10 HEARTS");
        game.WatchAd();

        Assert.Equal((Constants.GameScene, false), (Scenes.ActiveName, SteveController.Instance.IsDeath));
    }

    [Fact]
    public void ChangingTheViewWhileTheDragonDiesDoesNotPutTheHeroBackIntoPlay()
    {
        using var game = new GameDriver(GameKind.Classic).StartDragonLevel();
        game.ClickAndSettle("Pause");
        game.ClickAndSettle("SETTINGS");
        var dragon = Scenes.Find<ElderDragon>()!;
        dragon.Death();
        // The view change must neither clear the death flag nor take the main camera away from the
        // dragon's own.
        game.Click("Next camera");

        Assert.True(SteveController.Instance.IsDeath);
        Assert.True(Camera.Main!.Owner.IsWithin(dragon.Camera));
        game.WaitUntil(() => game.CanClick("NEXT"));
    }

    [Fact]
    public void ALevelThatEndsAsItIsPausedCanBeLeft()
    {
        using var game = new GameDriver(GameKind.Main).LaunchAsRegular().EnterMonsterCatch();
        game.WaitUntil(() => Controls.IsLive);
        game.Click("Pause");
        // The level ends with the pause still open, so Replay has to bring the time scale back to
        // 1.
        A_Monster_PopupLose.Instance.Show("YOU LOSE", RGameEnum.LoseType.Die);

        game.ClickWhenReady("Replay");
        Assert.Equal(1, Clock.TimeScale);
    }
}
