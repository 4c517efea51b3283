/*
 * Places the rig behind a standing hero and checks where its eye goes as the hero moves and as
 * boxes get in the way. The constructor sets a distance of 8 and a yaw of 90, which looks along
 * +X, and runs one frame, so with nothing in the way the eye is 8 units towards -X from the hero.
 */
namespace Tamsel.Engine.Tests;

/// <summary>How the camera keeps up with a character.</summary>
public sealed class CameraRigTests : PhysicsTest
{
    private readonly CharacterMovement _hero;
    private readonly CameraRig _rig;

    public CameraRigTests()
    {
        Floor();
        _hero = Hero();
        _rig = Scenes.Root.AddChild("Camera")
            .Add(new CameraRig { Target = _hero, FollowDistance = 8, BeginYaw = 90, BeginPitch = 0 });
        Step();
    }

    private Vector3 Eye => _rig.Transform.Position;

    [Fact]
    public void ItIsInPlaceAtOnceIgnoresAJumpAndCutsAfterATeleport()
    {
        AssertNear(new(-8, 1.5f, 0), Eye);

        _hero.Jump();
        Play(1, 60, () => AssertNear(new(-8, 1.5f, 0), Eye));

        _hero.Transform.Position = new Vector3(20, 0, 20);
        Step();
        AssertNear(new(12, 1.5f, 20), Eye);
    }

    [Fact]
    public void UnevenFramesDoNotShakeIt()
    {
        _hero.MovementDirection = Vector3.UnitZ;
        // Two seconds let the lag behind the runner settle, so the offset should then hold through
        // frames of 2 to 100 ms.
        Play(2);
        var offset = Eye - _hero.Transform.Position;

        foreach (float seconds in new[] { 0.004f, 0.1f, 0.016f, 0.05f, 0.002f })
        {
            Runtime.Step(seconds);
            AssertNear(offset, Eye - _hero.Transform.Position, 0.002f);
        }
    }

    [Theory]
    [InlineData(0.41f)]
    [InlineData(1.2f)]
    [InlineData(2.5f)]
    public void WithAWallBehindItStaysWellClearOfTheCharacterAndKeepsItInThePicture(float room)
    {
        (_rig.PivotHeight, _rig.Pitch) = (2.45f, 23);
        // The near face is at x = -room. With 0.41 of room, the 2.8 units to the head cannot be
        // found straight back.
        Box(new(-room - 0.5f, 5, 0), new(1, 10, 10));

        Play(1);

        var toHead = Vector3.UnitY * 1.6f - Eye;
        Assert.True(Eye.X > -room && toHead.Length() > 2.8f, $"The eye is at {Eye}.");
        Assert.InRange(MathF.Acos(Vector3.Dot(toHead.Normalized(), _rig.Transform.Forward)) * Maths.ToDegrees, 0, 22);
        Assert.Equal(23, _rig.Pitch);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void UnderALowCrownItGoesBackBeneathItAndNotIntoTheHead(float aside)
    {
        (_rig.PivotHeight, _rig.Pitch) = (2.45f, 23);
        // The underside is at 2.4, just below the pivot's 2.45, so the eye must stay under the
        // crown in every frame.
        var crown = Box(new(-aside, 2.9f, 0), new(3, 1, 3));
        Play(1, 60, () =>
        {
            var toHead = Vector3.UnitY * 1.6f - Eye;
            Assert.True(toHead.Length() > 2.8f && Eye.Y < crown.Owner.Transform.Position.Y - 0.5f, $"The eye is at {Eye}.");
        });

        var toHead = Vector3.UnitY * 1.6f - Eye;
        Assert.InRange(MathF.Acos(Vector3.Dot(toHead.Normalized(), _rig.Transform.Forward)) * Maths.ToDegrees, 0, 22);

        // Out from under it, it looks down again.
        crown.Owner.Destroy();
        Play(3);
        // At a pitch of 23 degrees, 8 units are about 7.36 back and 3.13 up from the pivot.
        AssertNear(new(-8 * MathF.Cos(23 * Maths.ToRadians), 2.45f + 8 * MathF.Sin(23 * Maths.ToRadians), 0), Eye, 0.05f);
    }

    [Fact]
    public void ItComesInFrontOfAWallAtOnceAndBacksOutSlowlyButMindsNoBarrier()
    {
        var wall = Box(new(-4, 2, 0), new(1, 4, 4));
        Step();
        // The wall's face is at -3.5, so after a single frame the eye keeps 0.2 to 0.4 clear of
        // it.
        Assert.InRange(Eye.X, -3.3f, -3.1f);

        // The box stays where it is; only its layer changes, so the eye has to pass through it to
        // get back to -8.
        wall.Owner.Layer = Layers.Barrier;
        Play(0.1f);
        Assert.InRange(Eye.X, -5, -3.4f);
        Play(3);
        Assert.Equal(-8, Eye.X, 0.02f);
    }
}
