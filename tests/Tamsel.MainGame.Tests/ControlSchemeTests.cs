/*
 * Builds a small scene with a floor, a camera rig and a third-person character, feeds it keys,
 * stick, mouse and drags, and reads the velocity and angles that result. Open has to come first in
 * a test, because _hero is set while the scene is being built. Held keys and sticks stay held
 * through later waits, so the order of the steps counts.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.MainGame.Tests;

/// <summary>Which of keys, mouse and sticks steer a character under each scheme.</summary>
public sealed class ControlSchemeTests : MainGameTest
{
    private ThirdPersonCharacter _hero = null!;

    [Theory]
    [InlineData(ControllerType.Keyboard, 1, 15, 0)]
    [InlineData(ControllerType.Emulator, 1, 0, 25)]
    [InlineData(ControllerType.Mobile, -1, 0, 25)]
    public void EachSchemeHearsOnlyItsOwnControls(ControllerType type, int way, float mouseTurn, float dragTurn)
    {
        Open(new ControlScheme { ControllerType = type, PitchSensitive = 10, YawSensitive = 4 });
        List<bool> reports = [];
        _hero.MovingCallback = reports.Add;
        Game.Step();

        // Key and stick pull opposite ways, so the sign of the speed tells which one was heard:
        // way is 1 for the key and -1 for the stick.
        Game.Hold(Key.W);
        Game.HoldStick(-Vector2.UnitY);
        Game.Wait(0.5f);
        Assert.Equal(way * CharacterMovement.RunSpeed, _hero.Velocity.X, 0.01f);
        Assert.Equal(way * 90, _hero.Transform.Yaw, 1f);
        Assert.Equal(type == ControllerType.Mobile ? [false, true] : [], reports.Distinct());

        Input.Post(InputEvent.Look(new Vector2(100, 0)));
        Game.Step();
        Assert.Equal(90 + mouseTurn, _hero.Rig!.Yaw, 0.01f);

        Game.Drag(new Vector2(200, 0), new Vector2(100, 100));
        Assert.Equal(90 + mouseTurn + dragTurn, _hero.Rig.Yaw, 0.01f);
        // The sensitivities act as divisors: a drag of 100 turns by 100 / 4 = 25 and tilts by 100
        // / 10 = 10, which is 25 * 0.4, from the pitch of 20 set in Open.
        Assert.Equal(20 - dragTurn * 0.4f, _hero.Rig.Pitch, 0.01f);
    }

    [Fact]
    public void WithoutASchemeTheStickMovesAndDraggingTurnsNothingAndWithoutActionsNothingMoves()
    {
        Open(scheme: null);
        _hero.Actions = null;
        Game.HoldStick(Vector2.UnitY);
        Game.Press(Key.Space);
        Game.Drag(new Vector2(200, 0), new Vector2(100, 100));
        Assert.Equal((Vector3.Zero, 90), (_hero.Velocity, _hero.Rig!.Yaw));

        // Looking straight down, forward is the top of the picture.
        (_hero.Actions, _hero.Rig.MaxPitch, _hero.Rig.Pitch) = (InputActions.Standard, 90, 90);
        // The stick is still held from above, so giving the actions back is enough to move.
        Game.Wait(0.5f);
        Game.Press(Key.Space);
        Assert.True(_hero.Velocity is { X: > 6, Y: > 5 });
    }

    [Fact]
    public void InFirstPersonTheMouseTurnsTheBodyAndTiltsTheEyeByTheSuppliedScale()
    {
        Open(new ControlScheme());
        var body = Scenes.Root.AddChild("Body", Vector3.UnitZ * 5);
        var eye = body.AddChild("Eye", Vector3.UnitY).Transform;
        var hero = body.Add(new FirstPersonCharacter { Steps = MovementInput.Steps, CameraTransform = eye });
        ControlScheme.Instance.Supply(ControllerType.Keyboard, 0, 0, mouseScale: 2);

        Input.Post(InputEvent.Look(new Vector2(300, 100)));
        Game.Hold(Key.W);
        Game.Wait(0.5f);

        // The numbers fit 0.3 degrees a unit: 300 turn the body by 90, so that W runs along X, and
        // 100 tilt the eye by 30, whose sine is 0.5.
        Assert.Equal(0.5f, eye.Forward.Y, 0.001f);
        Assert.Equal(CharacterMovement.RunSpeed, hero.Velocity.X, 0.01f);
    }

    private void Open(ControlScheme? scheme)
    {
        // Every scheme gets the stick, so that it can be seen to be ignored.
        Game.Options = Game.Options with { Controls = ControllerType.Mobile };
        Game.Open(root =>
        {
            new PlayControls(root).Stick();
            // One unit thick and centred half a unit down, so its top lies at height zero.
            root.AddChild("Floor", -Vector3.UnitY / 2).Add(new BoxCollider { Size = new Vector3(100, 1, 100) });
            var rig = root.AddChild("Camera").Add(new CameraRig { BeginYaw = 90, BeginPitch = 20 });
            _hero = root.AddChild("Hero").Add(new ThirdPersonCharacter { Steps = MovementInput.Steps, Rig = rig });
            if (scheme is not null)
                root.Add(scheme);
        });
    }
}
