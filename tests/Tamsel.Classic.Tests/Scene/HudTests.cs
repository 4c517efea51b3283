/*
 * Covers what the player sees and touches while a level runs: hints, pause menu, camera, settings,
 * touch sticks and tablet layout. Most tests start an empty lane, so nothing but the controls acts
 * on the hero, and then send keys, clicks or touches and read the live scene. OpenSettings and
 * Resume belong together: one goes in through the pause menu, the other closes the settings and
 * then the pause menu. Whatever must shape the start is set before Start or in its arrange
 * callback.
 */
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>The controls, hints, pause menu and settings of a running level.</summary>
public sealed class HudTests : LaneStory
{
    [Fact]
    public void TheStartHintShowsOnceAndGoesAtTheFirstMove()
    {
        Start(1, () => []);
        Game.Wait(2);
        Assert.True(IsShown("StartHint"));
        Game.Press(Key.W);
        Assert.False(IsShown("StartHint"));

        Game.Click("GOT IT");
        Assert.False(UI_Tutorial.Instance.Panel.IsActive);

        // The second start finds the hint already used up, so it must not come back.
        Start(1, () => []);
        Assert.False(IsShown("StartHint"));
    }

    [Fact]
    public void ALaterHintReplacesTheFirstAndGetsItsFullTime()
    {
        // The lane sets the triggers at Z 3 and 6, so the second hint comes soon after the first.
        Start(2, () => [new Item_Tutorial_Trigger { Id = 1 }, new Item_Tutorial_Trigger { Id = 4 }]);
        Game.Hold(Key.W);
        Game.WaitForText("There is the goal. Run for it!");

        Assert.False(Game.SeesPart("A gap!"));
        // Measured from the moment the second hint appears. If the timer of the first hint were
        // still in charge, the text would go too early.
        Assert.Equal(4.9, SecondsUntil(() => !Game.SeesPart("There is the goal")), tolerance: 0.1);
    }

    [Fact]
    public void ThePauseMenuStopsTheKeysButNotTheLevelAndLeadsToTheSkins()
    {
        Start(2, () => []);
        Game.Press(Key.Escape);
        Game.Hold(Key.W);
        Game.Wait(2.1f);
        // W is down all this time, yet the position still rounds to 0, while the clock of the
        // level has counted 2 seconds.
        Assert.Equal((0, 2), (MathF.Round(Hero.Body.Position.Z), GameManager.Instance.TotalTime));

        Game.Press(Key.Escape);
        // W is still held from before, so closing the menu is enough to set the hero running.
        Game.WaitUntil(() => Hero.Body.Position.Z > 1);
        Game.ClickAndSettle("Pause");
        Game.ClickAndSettle("SKINS");

        Assert.True(PopupSkin.Instance.PopupBase.IsShow);
        Assert.False(GameContext.IsOpenSkin);
    }

    [Fact]
    public void TheCameraButtonStepsThroughTheDistancesAlsoAfterAStartInFirstPerson()
    {
        Start(2, () => [], arrange: () =>
        {
            ZubSave.SetCameraView(1);
            ZubSave.SetCameraDistanceIndex(2);
        });
        OpenSettings();
        Game.ExpectText("FIRST PERSON");
        Game.Click("Previous camera");
        Resume();

        var rig = Scenes.Find<CameraRig>()!;
        // The stored index 2 gives a distance of 5. Each pass checks and then clicks, so the third
        // click goes on from 10 back round to the start, and the index ends at 2 again.
        foreach (float distance in (float[])[5, 7.5f, 10])
        {
            Assert.Equal(distance, rig.FollowDistance);
            Game.Click("Camera");
        }

        Assert.Equal(2, ZubSave.GetSettingCameraDistanceIndex());
    }

    [Fact]
    public void SettingsReachTheRunningLevelAtOnce()
    {
        Start(2, () => []);
        OpenSettings();
        // The choice of control is for touch play only; the test with mobile controls does click
        // it.
        Assert.False(Game.CanClick("Next control"));

        Game.Drag("Sensitivity", new Vector2(300, 0));
        Game.ExpectText("10");
        Assert.Equal(1.5f, ControlScheme.Instance.MouseScale);

        Game.Click("Music");
        Game.ExpectText("OFF");
        Assert.Equal((false, true), (SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundOn));
    }

    [Fact]
    public void ByTouchTheHeroRunsWithPadOrJoystickAndJumpsAsTheFingerLands()
    {
        Game.Options = Game.Options with { Controls = ControllerType.Mobile };
        Start(2, () => []);
        var pad = UI_DPad.Instance;
        RunWithStick("Pad");
        // The stick is held at 0.1 across and 0.9 up, so the top arm lights up and the small share
        // to the right must not light the other.
        Assert.Equal((pad.ColorValuePress, pad.ColorValueIdle), (pad.PadTop.Color, pad.PadRight.Color));

        // The finger is put down and not lifted, while the stick is still held. The hero must
        // therefore rise at the press, without waiting for a release.
        Input.Post(InputEvent.PointerDown(Ui.ToPixels(UiPicker.PointOf(Scenes.Root.FindChild("Jump")!)!.Value), 2));
        Game.WaitUntil(() => Hero.Body.Position.Y > 1, timeout: 1);
        Game.HoldStick(Vector2.Zero);

        OpenSettings();
        Assert.False(Game.CanClick("Follow finger"));
        Game.Click("Next control");
        Game.Click("Follow finger");
        Resume();
        RunWithStick("Joystick");
        Assert.True(Scenes.Find<TouchStick>()!.FollowsFinger);
    }

    [Theory]
    [InlineData(GameType.TempleChase, true)]
    [InlineData(GameType.TrapRun, false)]
    public void OnlyAChaseIsAnnouncedAndOnlyForAMoment(GameType kind, bool isAnnounced)
    {
        Start(10, () => [], kind);
        // The two looks, at 1.5 and 2.1 seconds, bracket the moment when the announcement goes.
        Game.Wait(1.5f);
        Assert.Equal(isAnnounced, Game.Sees("TEMPLE CHASE"));
        Game.Wait(0.6f);
        Assert.False(Game.Sees("TEMPLE CHASE") || Game.Sees("RUN!"));
    }

    [Theory]
    [InlineData("false", 1)]
    [InlineData("true", 0.01f)]
    public void TheCaptureKeyWorksOnlyWithItsDebugSetting(string setting, float scale)
    {
        // With three dollar signs only triple braces insert a value, so the braces of the JSON
        // stay text and the setting arrives as a bare true or false.
        Game.WithSettings($$$"""{"debug":{"classicCaptureKey":{{{setting}}}}}""");
        Start(2, () => []);
        Game.Press(Key.H);

        Assert.Equal(scale, UI_Gold.Instance.TxtGold.Transform.Scale.X);
    }

    [Theory]
    [InlineData(2000, 1200, 2, 40)]
    [InlineData(1920, 1080, 1, 0)]
    public void ATabletLayoutHoldsOnTabletScreensOnly(int width, int height, float scale, float x)
    {
        Start(2, () => []);
        Screen.Size = new Vector2(width, height);
        var piece = UI_Gold.Instance.Owner.AddChild("Piece").Add(new UI_TabletResolution
        {
            IsActiveScale = true,
            Scale = new Vector3(2),
            IsActivePosition = true,
            Position = new Vector3(40, 0, 7),
        });
        Game.Step();

        // The Z of 7 is not taken over: on a tablet the piece sits at (40, 0, 0), elsewhere it
        // keeps its place and size.
        Assert.Equal((scale, new Vector3(x, 0, 0)), (piece.Transform.LocalScale.X, piece.Transform.LocalPosition));
    }

    private void OpenSettings()
    {
        Game.ClickAndSettle("Pause");
        Game.ClickAndSettle("SETTINGS");
    }

    private void Resume()
    {
        Game.ClickAndSettle("Close");
        Game.ClickAndSettle("RESUME");
    }

    /// <summary>
    /// Progress is measured from where the hero stands now, as he may have run before. The stick
    /// stays held on return, so that a caller can jump on the run; to stop him, hold a zero stick.
    /// </summary>
    private void RunWithStick(string name)
    {
        Assert.Equal(name, Scenes.FindAll<TouchStick>().Single().Owner.Name);
        float from = Hero.Body.Position.Z;
        Game.HoldStick(new Vector2(0.1f, 0.9f));
        Game.WaitUntil(() => Hero.Body.Position.Z > from + 3, timeout: 2);
    }
}
