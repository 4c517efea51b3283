/*
 * Plays a real school level through the simulated player and checks what boosters, the box shape,
 * pause, death, sound, equipment and a lost network do to the player. A test starts a row with
 * StartRow or StartAlone, changes one thing by key, button or direct call, then reads speed,
 * positions or clock text. The booster tests share TakeBooster as their way in. MeasureSpeed,
 * inherited from SchoolTest, lets a full second of play pass (0.4 + 0.4 + 0.2), so a call to it
 * also moves everything else in the level.
 */
using Tamsel.Driver;
using Tamsel.Platform;

namespace Tamsel.MainGame.Tests;

/// <summary>Boosters, box, pause and all else that acts on the player.</summary>
public sealed class PlayerTests : SchoolTest
{
    [Fact]
    public void TheSpeedBoosterQuickensBothShapes()
    {
        TakeBooster("Speed");
        // Each figure is one and a half times the plain speed measured in the tests below: 6.5 *
        // 1.5 = 9.75 on foot and 4.2 * 1.5 = 6.3 in the box.
        Assert.Equal(9.75f, MeasureSpeed());
        Game.Press(Key.F);
        Assert.Equal(6.3f, MeasureSpeed());
    }

    [Fact]
    public void TheTimeBoosterStartsTheClockAt65()
    {
        TakeBooster("Time");
        Game.WaitForText("01:05", timeout: 5);
    }

    [Fact]
    public void TheMagnetFetchesALetterFromAfar()
    {
        TakeBooster("Magnet");
        var letter = ChosenLevel.NearestItem()!;
        // Noted before the walk because the magnet moves the letter; the last check needs the spot
        // where it first lay.
        var place = letter.Transform.Position;
        Careless.WalkTo(place, until: () => letter.IsMagnet);
        Game.Wait(1);

        Assert.True(letter.IsCatch);
        Assert.True(Vector3.Distance(place, ArenaPilot.Position) > 5);
    }

    [Fact]
    public void ThePauseHoldsEverythingAndLeavesNothingHeld()
    {
        Game.StartRow(1).Wait(7.5f);
        Game.Press(Key.Escape);
        var before = Snapshot();
        Game.Hold(Key.W);
        Game.Press(Key.F);
        Game.Wait(3);
        Assert.Equal(before, Snapshot());
        // The F pressed during the pause must be dropped, not kept for later, and the pointer has
        // to be free for the popup's buttons.
        Assert.False(Controls.CapturesPointer || Player.IsChangeBody);

        Game.Press(Key.Escape);
        Game.DismissAd();
        Game.Wait(1);
        // The clock starts at 45. The 7.5 seconds before the pause and the one after it bring it
        // to 42; had the three paused seconds counted too, it would be lower.
        Assert.Equal(42, SecondsLeft);
        Assert.True(Controls.CapturesPointer);

        Game.Click("Pause");
        Game.Click("Home");
        Game.WaitForMenu();
        // The level was left while paused, so the time scale must be restored on the way out or
        // the menu would stand still.
        Assert.Equal(1, Clock.TimeScale);

        static List<Vector3> Snapshot() => Scenes.FindAll<Walker>().ConvertAll(walker => walker.Transform.Position);
    }

    [Fact]
    public void TheBoxComesOffAtADeathAndTheNextPressPutsItOnAgain()
    {
        StartAlone();
        Game.Press(Key.F);
        Assert.False(Player.Body.IsActive);
        Assert.Equal(4.2f, MeasureSpeed());

        Player.Death();
        Game.Step();
        Game.Press(Key.F);
        // The box was on before the death, so the death and this press together must leave it off.
        // The next press, after the revival, then puts it on at once.
        Assert.False(Player.IsChangeBody);

        Game.ClickAndWatchAd("Revive");
        Game.Press(Key.F);
        Assert.True(Player.IsChangeBody);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FootstepsObeyTheSoundSwitch(bool isOn)
    {
        StartAlone();
        Game.Wait(1);
        // Checked before the switch is touched: a player who stands still makes no footsteps.
        Assert.DoesNotContain("sfx_footstep", Game.Heard);
        if (!isOn)
            SoundManager.Instance.SoundOff();

        MeasureSpeed();
        Assert.Equal(isOn, Game.Heard.Contains("sfx_footstep"));
    }

    [Fact]
    public void ThePlayerWearsTheEquippedBodyUnderANameThatIsNeverMarkup()
    {
        const string name = "<color=red>Z";
        Game.StartRow(1, arrange: () =>
        {
            RGameModels.SetName(name);
            RBodyModels.Buy(7);
        });

        Assert.Equal(name, Player.NameHud.TxtName.ShownText);
        Assert.Equal(7, Assert.Single(Scenes.FindAll<PlayerSkin>()).Id);
    }

    [Fact]
    public void LosingTheNetworkHoldsTheControlsUntilItIsBack()
    {
        StartAlone();
        var network = new Network();
        // Only the reachability is replaced. A new Network starts out unreachable, so the swap
        // itself is the loss.
        PlatformServices.Current = PlatformServices.Current with { Reachability = network };
        Game.WaitForText("Trying to connect..");
        Game.Click("Retry");
        Assert.Equal(0, MeasureSpeed());
        Game.ExpectText("No connection");

        network.IsReachable = true;
        Game.Wait(0.35f);
        Assert.Equal(6.5f, MeasureSpeed());
    }

    private void TakeBooster(string button)
    {
        StartAlone(earlierPlays: 1);
        Game.ClickAndWatchAd(button);
        // The callers steer the player straight away, which has no effect until the controls are
        // live.
        Game.WaitUntil(() => Controls.IsLive, timeout: 1);
        Assert.Equal((0, 1), Purse);
    }

    private sealed class Network : IReachability
    {
        public bool IsReachable { get; set; }
    }
}
