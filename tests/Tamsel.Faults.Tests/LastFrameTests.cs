/*
 * Lets a click coincide with the end of an offer or of a level, and checks that the game takes one
 * clear course: the player is revived, or can leave the level with time running. Both tests set
 * the scene through the game's own objects and then act only through the driver.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Faults.Tests;

/// <summary>A click and the end of something can fall on the same frame.</summary>
public sealed class LastFrameTests
{
    [Fact]
    public void AnAdAskedForInTheLastFrameOfTheReviveOfferStillRevives()
    {
        using var game = new GameDriver(GameKind.Classic).StartLevel(2);
        game.WaitForAds();
        UI_Heart.Instance.UpdateHeart(1 - UI_Heart.FullHearts);
        SteveController.Instance.DeathDirect();
        game.WaitUntil(() => PopupReborn.Instance.PopupBase.IsShow);
        // One frame of the offer is left after this wait, and the click has to land in it.
        game.Wait(PopupReborn.MAX_TIME - GameDriver.FrameTime);

        game.Click("+10 HEARTS");
        game.WatchAd();

        Assert.Equal((Constants.GameScene, false), (Scenes.ActiveName, SteveController.Instance.IsDeath));
    }

    [Fact]
    public void ALevelThatEndsAsItIsPausedCanBeLeft()
    {
        using var game = new GameDriver(GameKind.Main).LaunchAsRegular().EnterMonsterCatch();
        game.WaitUntil(() => Controls.IsLive);
        game.Click("Pause");
        A_Monster_PopupLose.Instance.Show("YOU LOSE", RGameEnum.LoseType.Die);

        game.ClickWhenReady("Replay");
        // Time left stopped by the pause would freeze the replayed level.
        Assert.Equal(1, Clock.TimeScale);
    }
}
