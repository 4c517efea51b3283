/*
 * Tests how a level's controls share the mouse, fingers and keys with buttons and dialogs.
 * OpenLevel picks the control scheme and builds a scene with the controls, a Pause button in the
 * middle that also listens to Escape, and a confirm dialog. The tests then post input through the
 * driver and read the result from Controls and from the reports of the button.
 */
using Tamsel.Classic;
using Tamsel.Driver;

namespace Tamsel.Content.Tests;

public sealed class PlayControlsTests : InterfaceTest
{
    private PlayControls _controls = null!;
    private TouchStick _stick = null!;

    /// <summary>
    /// Six ways to interrupt play, all of which free the pointer. A widget that wants the pointer
    /// or a lost focus leaves the controls live; the other four stop them.
    /// </summary>
    [Theory]
    [InlineData("hidden", false)]
    [InlineData("disabled", false)]
    [InlineData("covered", false)]
    [InlineData("suspended", false)]
    [InlineData("hint", true)]
    [InlineData("unfocused", true)]
    public void ThePointerIsFreedByAnythingThatInterruptsAndOnlySomeOfThoseStopPlay(string interruption, bool staysLive)
    {
        OpenLevel(GameEnum.ControllerType.Keyboard);
        // Without this check a level that never captured the pointer would pass every row below.
        Assert.True(Controls.IsLive && Controls.CapturesPointer);

        switch (interruption)
        {
            case "hidden": _controls.Root.SetActive(false); break;
            case "disabled": _controls.Manager.Enabled = false; break;
            case "covered": PopupConfirm.Instance.Show("", ""); break;
            case "suspended": Clock.IsSuspended = true; break;
            case "hint": Named("Hud").Add<WantsPointer>(); break;
            default: Input.Post(InputEvent.Focus(false)); break;
        }

        // The interruption is picked up by the next frame, not at the moment it happens.
        Game.Step();
        Assert.Equal((staysLive, false), (Controls.IsLive, Controls.CapturesPointer));
    }

    [Fact]
    public void WhileTheMouseLooksOnlyKeysWorkButtonsAndEscapeGoesToTheTopmost()
    {
        OpenLevel(GameEnum.ControllerType.Keyboard);
        // The Pause button lies right here, but a captured mouse steers the view and must not
        // press it.
        Game.ClickAt(Vector2.Zero);
        Assert.Empty(Reports);

        PopupConfirm.Instance.Show("", "");
        Game.Press(Key.Escape);
        // The first press closes the dialog. The second arrives while it is still leaving and must
        // not fall through to Pause, which uses the same key.
        Game.Press(Key.Escape);
        Assert.False(PopupConfirm.Instance.PopupBase.IsShow);
        Assert.Empty(Reports);

        // Once the dialog has gone, Escape belongs to Pause again.
        Game.Wait(0.5f);
        Game.Press(Key.Escape);
        Assert.Equal(["Pause"], Reports);
    }

    [Fact]
    public void OneFingerSteersWhileAnotherLooksAndPressesButtons()
    {
        OpenLevel(GameEnum.ControllerType.Mobile);
        var looked = Vector2.Zero;
        // The look input holds only the movement of one frame, so it is added up over the whole
        // drag.
        Game.Stepped += () => looked += Controls.RightStick;

        // A push of 3 is beyond the stick's reach and has to come out as length 1.
        Game.HoldStick(new Vector2(0, 3));
        Game.Drag(new Vector2(300, 100), new Vector2(200, -100));
        Game.Click("Pause");

        Assert.True(Vector2.Distance(Vector2.UnitY, Controls.LeftStick) < 0.01f);
        // A hundred units of drag make one unit of look, so (200, -100) becomes (2, -1).
        Assert.True(Vector2.Distance(new Vector2(2, -1), looked) < 0.01f);
        Assert.Equal(["Pause"], Reports);

        // The finger is still down. Losing focus has to let go of the stick, or the hero would
        // keep walking.
        Input.Post(InputEvent.Focus(false));
        Game.Step();
        Assert.Equal(Vector2.Zero, Controls.LeftStick);
    }

    /// <summary>
    /// A touch 150 to the right is a full push on a fixed stick. One that follows moves its base
    /// under the finger first, so the same touch pushes by 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AStickThatFollowsTheFingerBeginsAtRestWhereverItIsTouched(bool follows, float push)
    {
        OpenLevel(GameEnum.ControllerType.Mobile);
        _stick.FollowsFinger = follows;
        var home = _stick.Base.Position;
        var touch = Ui.ToPixels(home.AsVector2() + new Vector2(150, 0));

        Input.Post(InputEvent.PointerDown(touch));
        Game.Step();
        Assert.Equal(push, Controls.LeftStick.X, 0.01f);

        Input.Post(InputEvent.PointerUp(touch));
        Game.Step();
        // Lifting the finger also puts the base back, which matters for the stick that had moved.
        Assert.Equal((Vector2.Zero, home), (Controls.LeftStick, _stick.Base.Position));
    }

    private void OpenLevel(GameEnum.ControllerType scheme)
    {
        Game.Options = Game.Options with { Controls = scheme };
        Game.Open(root =>
        {
            _controls = new PlayControls(root);
            _stick = _controls.Stick();
            AddButton(root.Canvas("Hud"), "Pause", key: Key.Escape);
            // The one step lets the controls run a frame, so the tests find them already live.
            root.ConfirmDialog();
        }).Step();
    }
}
