/*
 * Ends a level by death or by a spent clock, buys a second chance with an ad, and checks the state
 * from which play goes on. Each test walks the pilot into danger, calls Death or lets the time run
 * out, then clicks the button on offer and compares clock, place, purse or speed. The two endings
 * offer different buttons: Revive after a death, +20 seconds and Replay once time is up.
 */
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>Revival and extra time, also at awkward moments.</summary>
public sealed class SecondChanceTests : SchoolTest
{
    /// <summary>
    /// Walking onto this spot kills the player.
    /// </summary>
    private static readonly Vector3 Spikes = new(9, 0, -0.6f);

    [Fact]
    public void AMonstersVictimIsRevivedAtTheStartWithTheTimeThatWasLeft()
    {
        Game.StartRow(1).Wait(5);
        Game.RunAtMonster(until: () => Player.IsDeath);
        Game.WaitForText("YOU DIED", timeout: 1.1f);
        int left = SecondsLeft;
        Assert.False(Game.CanClick("Replay") || Game.CanClick("+20 seconds"));
        Assert.All(Scenes.FindAll<RivalAI>(), rival => Assert.Equal(Vector3.Zero, rival.Require<NavAgent>().Velocity));

        Game.ClickWhenReady("Revive");
        // An ad closed early must leave the player dead. Another has to be loaded before the full
        // watch that does revive.
        Game.CloseAdEarly();
        Assert.True(Player.IsDeath);
        Game.WaitForAds();
        Game.ClickAndWatchAd("Revive");

        AssertNear(Start, ArenaPilot.Position);
        Assert.Equal((left, (0, 1)), (SecondsLeft, Purse));
        Assert.Equal(6.5f, MeasureSpeed());
        // MeasureSpeed lets exactly one second pass, so the clock runs again and at its normal
        // rate.
        Assert.Equal(left - 1, SecondsLeft);
        Assert.Contains(Scenes.FindAll<RivalAI>(), rival => rival.Require<NavAgent>().Velocity != Vector3.Zero);
        Assert.Contains("abc_die_1", Game.EventNames());
    }

    [Fact]
    public void ExtraTimeGoesOnFromWhereThePlayerStandsAndReplayStartsAfresh()
    {
        StartAlone();
        // Seven units from Start, so that going on from here can be told from being put back at
        // the start.
        Careless.WalkTo(new(0, 0, -8));
        Game.WaitForText("TIME UP", timeout: 51);
        Assert.Equal(6, Game.Heard.Count(clip => clip == "sfx_countdown"));
        Assert.False(Game.CanClick("Revive"));

        Game.ClickAndWatchAd("+20 seconds");
        Game.ExpectText("00:20");
        AssertNear(new(0, 0, -8), ArenaPilot.Position, within: 1);

        Game.WaitForText("TIME UP", timeout: 20.1f);
        Game.ClickWhenReady("Replay");
        Game.Step(2);
        // A second play of the same row with the full 45 seconds, not with what was left of the
        // extra time.
        Assert.Equal((2, 1, 45), (LevelModels.GetData.NumberPlay, ChosenLevel.Row!.Level, SecondsLeft));
    }

    [Fact]
    public void ExtraTimeRevivesAPlayerKilledInTheLastSecond()
    {
        StartAlone();
        Careless.WalkTo(Spikes - Vector3.UnitX * 2.5f);
        Game.WaitUntil(() => SecondsLeft == 1, timeout: 50);
        // The spikes are 2.5 units away, under 0.4 seconds at a speed of 6.5, so a start half a
        // second into the last second makes the death fall just before the time is up.
        Game.Wait(0.5f);
        Game.Hold(Key.D);
        Game.WaitForText("TIME UP", timeout: 1);
        Game.Hold(Key.D, isDown: false);
        Assert.True(Player.BodyMarker.IsDeath);
        Game.ClickAndWatchAd("+20 seconds");

        Assert.Equal(6.5f, MeasureSpeed());
        Assert.False(RGameManager.Instance.IsEndGame);
    }

    [Fact]
    public void ADeathDuringTheStartCountLeavesOneClockAndOnlyAfterTheRevival()
    {
        StartAlone();
        Careless.WalkTo(Spikes, until: () => Player.IsDeath);
        // Longer than the start count, so a clock that started in spite of the death would show
        // less than 45.
        Game.Wait(8);
        Assert.Equal(45, SecondsLeft);

        Game.ClickAndWatchAd("Revive");
        Game.Wait(3.2f);
        // One clock takes three seconds off in 3.2; a second one left over from before the death
        // would take off six.
        Assert.Equal(42, SecondsLeft);
    }

    [Fact]
    public void ALevelReopenedWithItsCounterFullIsWonForOneBossPoint()
    {
        StartAlone();
        Game.Wait(5);
        Game.HuntItems(isCareful: false, until: () => Game.Sees("Boss hit!"));
        // The death comes after the last item has filled the counter but before the win is shown,
        // so the revival itself has to open the win popup, without a second hit on the boss.
        Player.Death();
        Game.Wait(3);
        Game.ExpectText("YOU DIED");
        Game.ClickAndWatchAd("Revive");

        Assert.True(RPopupWin.Instance.PopupBase.IsShow);
        Assert.Equal((29, 2, (500, 2)), (AlphabetModels.GetData.BossHealth, AlphabetModels.CurrentLevel!.Level, Purse));
    }
}
