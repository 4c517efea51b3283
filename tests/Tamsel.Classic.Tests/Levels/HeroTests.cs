/*
 * Checks the hero: its looks in both views, its controls, the camera, sensitivity, death and
 * immortality. Saved choices such as the view or the character are made in the arrange step of
 * Play or StartLevel, so the level starts with them, while the kind of controller goes into
 * Game.Options before the level is started. Tests that change a setting during play save it and
 * then raise the matching callback of SettingCallback. TurnByMouse gives the same mouse movement
 * each time, so that two sensitivities can be compared.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

public sealed class HeroTests : CourseStory
{
    [Theory]
    [InlineData(ViewType.ThirdPerson)]
    [InlineData(ViewType.FirstPerson)]
    public void EveryCharacterIsSeenAndPlayedInBothViews(ViewType view)
    {
        // The level is started anew for each character, since the choice is made while it is being
        // arranged.
        foreach (var type in Enum.GetValues<MonsterType>())
        {
            Play(course => course.Gap(2.5f).Ground(4).Right().Gap(2, rise: 1).Goal(), arrange: () =>
            {
                GameModels.EquipCharacter(type);
                ZubSave.SetCameraView((int)view);
            });

            var looks = view == ViewType.ThirdPerson ? Characters.Looks(type) : Characters.HandLooks(type);
            // Single matters as much as the look: a second figure below the hero would mean that
            // the body and the hands are both there.
            Assert.Same(looks[0], Assert.Single(Hero.Owner.FindAllBelow<Figure>()).Look);
            Assert.Same(UI_AvatarMonster.Instance.AvatarSpriteList[(int)type], UI_AvatarMonster.Instance.AvatarIcon.Sprite);
            Assert.Same(Hero.Cam, Camera.Main!.Transform);
            Game.Press(ClassicControls.AttackKey);
            Assert.Equal("Attack", Hero.Owner.FindBelow<Animator>()!.State);
            Assert.Empty(Game.WinClassicLevel().Deaths);
        }
    }

    [Theory]
    [InlineData(2, ControllerType.Mobile, MoveControlType.Button, ViewType.ThirdPerson)]
    [InlineData(9, ControllerType.Mobile, MoveControlType.JoyStick, ViewType.FirstPerson)]
    [InlineData(8, ControllerType.Keyboard, MoveControlType.Button, ViewType.FirstPerson)]
    [InlineData(1, ControllerType.Emulator, MoveControlType.Button, ViewType.ThirdPerson)]
    public void LevelsCanBeWonWithEveryKindOfControl(int level, ControllerType controls, MoveControlType stick, ViewType view)
    {
        Game.Options = Game.Options with { Controls = controls };
        Game.StartLevel(level, () =>
        {
            ZubSave.SetControl((int)stick);
            ZubSave.SetCameraView((int)view);
        });

        Assert.Empty(Game.WinClassicLevel().Deaths);
    }

    [Fact]
    public void AChangeOfViewPutsTheHeroBackAtTheCheckpointLookingAlongTheWay()
    {
        // The checkpoint is at z = 7, the middle of a floor from 4 to 10, and the way then turns
        // right. Looking along it is therefore a yaw of 90, towards +x.
        Play(course => course.Ground(6, 6).Checkpoint().Right().Ground(9));
        RunTo(9);

        foreach (var view in (ViewType[])[ViewType.FirstPerson, ViewType.ThirdPerson])
        {
            ZubSave.SetCameraView((int)view);
            SettingCallback.Instance.SettingCameraViewCallback!();
            Game.Step(2);

            Assert.Equal(view, Hero.ViewType);
            Assert.InRange(Vector3.Distance(Feet, new Vector3(0, 0, 7)), 0, 0.1f);
            Assert.Equal(90, Camera.Main!.Transform.Yaw, 0.1f);
            Game.Hold(Key.W);
            // Forward alone takes the hero to x = 5 only if the controls have turned with the
            // camera. It also leads away from the checkpoint, so the second view has a real way
            // back to make.
            Game.WaitUntil(() => Feet.X > 5);
            Game.Hold(Key.W, isDown: false);
        }
    }

    [Fact]
    public void TheSavedSensitivityHoldsFromTheStartAndItsMiddleGivesTheBaseAgain()
    {
        Play(_ => { }, arrange: () => ZubSave.SetSensitive(0));
        float slow = TurnByMouse();
        // The lowest setting halves the base, so the normal one must turn the camera twice as far
        // for the same mouse movement.
        Assert.Equal(Hero.PitchSensitive / 2, ControlScheme.Instance.CurrentPitch);

        ZubSave.SetSensitive(ZubSave.NormalSensitive);
        SettingCallback.Instance.SettingSensitiveCallback!();

        Assert.Equal(2 * slow, TurnByMouse(), 0.01f);
        Assert.Equal(Hero.YawSensitive, ControlScheme.Instance.CurrentYaw);
    }

    [Fact]
    public void ADeadHeroLiesStillAndLosesOneHeartOnly()
    {
        Play(course => course.Ground(12).Saw(seconds: 0.5f));
        RunTo(10);
        Game.WaitUntil(() => Hero.IsDeath);
        // Lets the body come to rest first, so that any later movement is due to the keys or the
        // saw.
        Game.Wait(0.3f);
        var place = Feet;

        Game.Hold(Key.W);
        Game.Press(Key.Space);
        Game.Wait(1.5f);

        Assert.InRange(Vector3.Distance(place, Feet), 0, 0.01f);
        Assert.Equal(1, UI_Heart.Instance.GetNumberDie());
    }

    [Fact]
    public void ImmortalityWardsOffEnemiesUntilItEndsButNeverAFall()
    {
        Play(course => course.Ground(8).Standing(0, 0));
        Hero.Immortal(3);
        Game.Hold(Key.W);
        Game.Wait(2);
        Game.Hold(Key.W, isDown: false);
        Assert.False(Hero.IsDeath);

        RunTo(5);
        // The ward lasts 3 seconds. The 2 spent running, the way to z = 5 and this 1 use it up
        // before the enemy at z = 8 is met again.
        Game.Wait(1);
        RunTo(10);
        Assert.True(Hero.IsDeath);

        Game.Respawn();
        Hero.Immortal(100);
        // Runs off the back of the start, where nothing lies below. The ward has most of its 100
        // seconds left, so the death is the fall's doing.
        RunTo(-20);
        Assert.True(Hero.IsDeath);
    }

    [Theory]
    [InlineData(ControllerType.Keyboard)]
    [InlineData(ControllerType.Mobile)]
    public void TheHandsBobOnlyWhileTheHeroMoves(ControllerType controls)
    {
        Game.Options = Game.Options with { Controls = controls };
        Play(course => course.Ground(20), arrange: () => ZubSave.SetCameraView((int)ViewType.FirstPerson));
        var (steering, hands) = (new Steering(Game), Scenes.Find<Steve_FPS>()!.Hand);
        // Standing is tried before and after the run, so hands that keep bobbing once the hero has
        // stopped are caught too.
        foreach (var way in (Vector3[])[default, Vector3.UnitZ, default])
        {
            steering.Run(way);
            Game.Wait(0.3f);
            var before = hands.LocalPosition;
            Game.Step(2);
            Assert.Equal(way != default, hands.LocalPosition != before);
        }
    }

    [Theory]
    [InlineData(0.7f, 0.7f, 45, 45)]
    [InlineData(1, 0, 0, 90)]
    [InlineData(-0.7f, -0.7f, 0, -135)]
    public void AnUnlockedModelTurnsOnlyToAForwardStickAndACannonToAny(float x, float y, float modelYaw, float cannonYaw)
    {
        Game.Options = Game.Options with { Controls = ControllerType.Mobile };
        Play(_ => { });
        Steve_TPS.Instance.IsLockBody = false;
        // The hero may turn but not walk, so only its yaw is under test, while the cannon moves by
        // its own Speed.
        Hero.CharacterMovement.MaxWalkSpeed = 0;
        var cannon = Scenes.Root.AddChild("Cannon", Vector3.UnitY * 20);
        cannon.Add(new CannonController { Controller = cannon.Add<CharacterController>(), Speed = 2 });

        Game.HoldStick(new Vector2(x, y));
        Game.Wait(1);

        Assert.Equal(modelYaw, Steve_TPS.Instance.Transform.Yaw, 1f);
        Assert.Equal(cannonYaw, cannon.Transform.Yaw, 1f);
        // The cannon starts above the origin and moves at 2 for one second, so seen from above it
        // must be 2 m out along its heading. For the stick at (1, 0) that is x = 2, z = 0.
        Assert.InRange(Vector3.Distance(cannon.Transform.Position.Flat(), Maths.Heading(cannonYaw) * 2), 0, 0.1f);
    }

    private float TurnByMouse()
    {
        float before = Hero.Cam!.Yaw;
        Input.Post(InputEvent.Look(new Vector2(100, 0)));
        Game.Step(2);
        // Takes the difference as an angle, so a turn across the point where yaw wraps round still
        // comes out right.
        return Maths.DeltaAngle(before, Hero.Cam.Yaw);
    }
}
