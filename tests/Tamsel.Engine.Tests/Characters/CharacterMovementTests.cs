/*
 * Runs a hero over floors, stairs, slopes, rims and moving boxes and checks where it ends up. Play
 * runs the given seconds at a chosen frame rate and can check after every frame. Many tests repeat
 * at 10 to 240 frames a second, because the movement must come out the same whatever the length of
 * a frame. The expected numbers rest on a running speed of 6.5, a radius of 0.4 and a position
 * measured at the feet.
 */
namespace Tamsel.Engine.Tests;

/// <summary>How a character runs, jumps and gets along with the scenery.</summary>
public sealed class CharacterMovementTests : PhysicsTest
{
    public static TheoryData<int> FrameRates => [10, 30, 60, 240];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ItRunsOverSeamsAndAlongSeamedWallsWithoutLosingPace(int rate)
    {
        for (int z = 0; z < 30; z++)
        {
            Box(new(0, -0.5f, z), new(4, 1, 1));
            // The wall's face is at x = 0.4, so the hero touches it from the start and presses
            // against it all the way.
            Box(new(0.9f, 1, z), new(1, 2, 1));
        }

        var hero = Hero();
        hero.MovementDirection = new Vector3(0.6f, 0, 0.8f);
        Play(0.3f, rate);
        Play(3, rate, () =>
        {
            Assert.True(hero.IsGrounded);
            Assert.Equal(0, hero.Transform.Position.Y, 0.003f);
            // Only the part of the run that points into the wall may be lost: 0.8 of 6.5 leaves
            // 5.2 along it.
            Assert.Equal(0.8f * 6.5f, hero.Velocity.Z, 0.25f);
        });

        hero.MovementDirection = Vector3.Zero;
        Play(0.1f, rate);
        Assert.Equal(Vector3.Zero, hero.Velocity);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AJumpIsAsHighAndAsLongAtAnyFrameRate(int rate)
    {
        Floor();
        var hero = Hero();
        hero.MovementDirection = Vector3.UnitZ;
        // The hero gets up to speed first, and Landed is listened to only afterwards, so one
        // landing is expected: the jump's.
        Play(0.5f, rate);
        float start = hero.Transform.Position.Z, highest = 0;
        List<float> landings = [];
        hero.Landed += () => landings.Add(hero.Transform.Position.Z - start);

        hero.Jump();
        Play(1, rate, () => highest = MathF.Max(highest, hero.Transform.Position.Y));

        Assert.Equal(1.6f, highest, 0.02f);
        // A landing may be noticed up to a frame late, which at 10 frames a second adds 0.65 to
        // the distance.
        Assert.InRange(Assert.Single(landings), 4.25f, 4.35f + 6.5f / rate);
    }

    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.16f, false)]
    public void AJumpIsStillAllowedJustAfterAnEdge(float lateness, bool jumps)
    {
        Floor(size: 4);
        var hero = Hero();
        hero.MovementDirection = Vector3.UnitZ;
        // Runs on until the floor ends. The lateness is counted from the first frame without
        // ground.
        for (Step(); hero.IsGrounded;)
            Step();

        Play(lateness);
        hero.Jump();
        Step();

        // A hero that was refused the jump is falling by now, so an upward speed shows that it was
        // granted.
        Assert.Equal(jumps, hero.Velocity.Y > 0);
    }

    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(0.05f, 1)]
    public void ASecondJumpCountsOnlyWhenAskedForJustBeforeLanding(float after, int expected)
    {
        Floor();
        var hero = Hero();
        int jumps = 0;
        hero.Jumped += () => jumps++;
        Step();

        hero.Jump();
        // A jump lasts about 0.66 s (4.3 units at 6.5 a second). Asked for at 0.6 s, the second is
        // kept until the landing; at 0.5 s it is forgotten by then, and at 0.05 s there is no
        // jumping in mid-air.
        Play(after);
        hero.Jump();
        Play(1);

        Assert.Equal(expected, jumps);
    }

    [Theory]
    [InlineData(0.1f, 60, true)]
    [InlineData(0.4f, 10, true)]
    [InlineData(0.4f, 240, true)]
    [InlineData(0.5f, 10, false)]
    [InlineData(0.5f, 240, false)]
    public void ItWalksUpAndDownStairsButNotUpBlocks(float rise, int rate, bool climbs)
    {
        Floor();
        // Each box stands on the floor and is 1.2 shorter than the one below, which leaves stairs
        // 0.6 deep on both sides. The first begins at z = 2.6 and the top one ends at 7.6.
        for (int i = 1; i <= 4; i++)
            Box(new(0, rise * i / 2, 6), new(4, rise * i, 8 - i * 1.2f));

        var hero = Hero();
        float highest = 0;
        hero.MovementDirection = Vector3.UnitZ;
        // Walking down a stair must not count as a fall, so any landing fails the test.
        hero.Landed += () => Assert.Fail("It fell off a stair.");
        Play(2, rate, () => highest = MathF.Max(highest, hero.Transform.Position.Y));

        Assert.Equal(climbs ? rise * 4 : 0, highest, 0.01f);
        // Two seconds at 6.5 make 13, less a little for getting up to speed. A hero that cannot
        // climb stops its radius short of the first box: 2.6 - 0.4 = 2.2.
        Assert.Equal(climbs ? 12.6f : 2.2f, hero.Transform.Position.Z, 0.3f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(45, true)]
    [InlineData(60, false)]
    public void ItClimbsAndStandsOnSlopesThatAreNotTooSteep(float degrees, bool climbs)
    {
        Floor();
        Ramp(new(0, 0, 2), degrees, 20);
        var hero = Hero();
        hero.MovementDirection = Vector3.UnitZ;
        Play(1, 60, () => Assert.True(hero.IsGrounded));
        hero.MovementDirection = Vector3.Zero;
        Play(0.2f);
        // Taken once the hero has come to rest, to show that it does not creep downhill in the
        // next second.
        var rest = hero.Transform.Position;
        Play(1);

        AssertNear(rest, hero.Transform.Position, 0.001f);
        Assert.Equal(climbs, rest.Y > 0.1f);
        // On the way down it must follow the slope without leaving the ground.
        hero.MovementDirection = -Vector3.UnitZ;
        Play(1, 60, () => Assert.True(hero.IsGrounded));
    }

    [Theory]
    [InlineData(0, -500)]
    [InlineData(-0.3f, 0)]
    public void ItEndsUpStandingOnAThinFloorAtAnySpeed(float sunk, float speed)
    {
        Floor(size: 4);
        // A negative sunk starts the feet below the floor's surface, and they must be lifted out.
        // Otherwise it drops from 3 up, and at -500 it would cover 50 units in one frame of 0.1 s.
        var hero = Hero(new(0, sunk < 0 ? sunk : 3, 0));
        hero.Velocity = Vector3.UnitY * speed;
        Play(3, framesPerSecond: 10);

        AssertNear(Vector3.Zero, hero.Transform.Position);
    }

    // The floor's edge is at x = 2. Null: it slides off and falls.
    [Theory]
    [InlineData(0.04f, 60, 2.04f)]
    [InlineData(0.15f, 60, 2f)]
    [InlineData(0.24f, 10, 2f)]
    [InlineData(0.24f, 240, 2f)]
    [InlineData(0.3f, 60, null)]
    [InlineData(0.38f, 10, null)]
    public void ComingDownOnARimItStandsOnlyWithItsMiddleOverTheFloor(float overhang, int rate, float? standsAt)
    {
        Floor(size: 4);
        // Up to an overhang of 0.24 it lands, and is moved back to about the edge. At 0.3 it
        // slides off, though its radius of 0.4 still reaches over the floor.
        var hero = Hero(new(2 + overhang, 1, 0));
        Play(2, rate);

        if (standsAt is { } x)
        {
            Assert.True(hero.IsGrounded);
            AssertNear(new(x, 0, 0), hero.Transform.Position, 0.03f);
        }
        else
        {
            Assert.True(hero.Transform.Position.Y < -3, $"It is at {hero.Transform.Position}.");
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ItCreepsOffARimWithoutHangingThereOrBeingPulledBack(int rate)
    {
        Floor(size: 4);
        var hero = Hero(new(1.5f, 0, 0));
        hero.MaxWalkSpeed = 0.5f;
        hero.MovementDirection = Vector3.UnitX;
        float hung = 0;
        // Adds up the time spent past the rim without sinking. At half a unit a second the edge is
        // reached after about one second, which leaves time to fall.
        Play(3, rate, () => hung += hero.Transform.Position is { X: > 2.1f, Y: > -0.05f } ? 1f / rate : 0);

        Assert.True(hero.Transform.Position.Y < -1, $"It is at {hero.Transform.Position}.");
        Assert.InRange(hung, 0, 0.2f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AJumpShortIntoACliffSlidesDownItAsFastAsAFreeFallThoughItRunsIntoTheFace(int rate)
    {
        // The cliff beyond the gap is out of reach, and the hero keeps running into it all the way down.
        Box(new(0, -0.5f, -4), new(4, 1, 10));
        // The face is at z = 3, two units beyond the ledge, and its top at 2.5 is higher than a
        // jump of 1.6. The hero touches the face at about z = 2.6.
        Box(new(0, -5, 6), new(4, 15, 6));
        var hero = Hero(new(0, 0, 0.8f));
        Play(0.1f, rate);
        hero.MovementDirection = Vector3.UnitZ;
        hero.Jump();
        float? apex = null;
        double fell = 0;
        Play(0.6f, rate, () =>
        {
            // The first frame that no longer rises sets the apex, and only the frames after it
            // count as falling time.
            if (apex is null && hero.Velocity.Y <= 0)
                apex = hero.Transform.Position.Y;
            else if (apex is not null)
                fell += 1.0 / rate;
        });

        Assert.True(hero.Transform.Position.Z > 2.3f, $"It did not reach the face: {hero.Transform.Position}.");
        Assert.False(hero.IsGrounded);
        float drop = apex!.Value - hero.Transform.Position.Y;
        // Give or take the apex falling between two frames.
        float freeDrop = CharacterMovement.Gravity * (float)(fell * fell) / 2, frame = 2f / rate;
        // An error of two frames in the time shifts the drop by about the final speed times those
        // two frames, so the tolerance is wider at low frame rates.
        Assert.InRange(drop, freeDrop - CharacterMovement.Gravity * (float)fell * frame, freeDrop + CharacterMovement.Gravity * (float)fell * frame);
        Assert.Equal(-CharacterMovement.Gravity * fell, hero.Velocity.Y, CharacterMovement.Gravity * frame);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ItKeepsItsSpotOnAPlatformThatSlidesRisesAndTurns(int rate)
    {
        var platform = Box(default, new(6, 0.4f, 6)).Owner;
        var hero = Hero(new(2, 0.2f, 0));
        Step();
        platform.Transform.TweenMove(new(5, 4, 0), 1).Looped(Looping.Yoyo);
        platform.TweenValue(0, 360, 4, yaw => platform.Transform.Yaw = yaw);

        Play(3, rate, () =>
        {
            Assert.True(hero.IsGrounded);
            // In the platform's own space the hero's place must not change, whatever the platform
            // does in the world.
            AssertNear(new(2, 0.2f, 0), platform.Transform.ToLocal(hero.Transform.Position));
        });
        // The platform's turning is handed on to the hero's own yaw as well.
        Assert.Equal(platform.Transform.Yaw, hero.Transform.Yaw, 0.1f);
    }

    [Fact]
    public void AHopOnAMovingPlatformComesDownWhereItBegan()
    {
        var platform = Box(default, new(2, 0.4f, 2)).Transform;
        var hero = Hero(new(0, 0.2f, 0));
        Step();
        // The platform makes 4 units a second, about 2.6 during a hop, while it reaches only 1
        // from its middle. The hero has to keep that speed in the air, and the even pace makes the
        // two match.
        platform.TweenMove(new(20, 0, 0), 5).Eased(Ease.Linear);
        Play(0.5f);

        hero.Jump();
        Play(1);

        AssertNear(new(0, 0.2f, 0), platform.ToLocal(hero.Transform.Position), 0.15f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AFastThinWallPushesItButNeverThroughAnother(int rate)
    {
        Floor();
        Box(new(8, 2, 0), new(0.2f, 4, 10));
        var pusher = Box(new(-2, 1, 0), new(0.1f, 2, 4)).Transform;
        var hero = Hero();
        Step();

        // Six units in 0.4 s are 1.5 a frame at 10 frames a second, far more than the pusher's 0.1
        // of thickness. It must not skip past the hero.
        pusher.TweenMove(new(4, 1, 0), 0.4f);
        Play(1, rate);
        // The pusher stops with its face at 4.05, and the hero's radius makes 4.45.
        AssertNear(new(4.45f, 0, 0), hero.Transform.Position, 0.02f);

        // Now the pusher drives on through the wall, whose face is at 7.9. The hero may get no
        // further than 7.5 and must not be pressed into the floor.
        pusher.TweenMove(new(9, 1, 0), 1);
        Play(2, rate, () => Assert.True(hero.Transform.Position is { X: < 7.51f, Y: > -0.01f }));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ATurningBarSweepsItAwayAndFeelsIt(int rate)
    {
        Floor();
        var bar = Box(new(0, 0.8f, 0), new(0.2f, 0.2f, 10)).Owner.Add<ContactLog>();
        var hero = Hero(new(3, 0, 0));
        Step();

        bar.Owner.TweenValue(0, 130, 0.8f, yaw => bar.Transform.Yaw = yaw).Eased(Ease.Linear);
        // Half the bar's width and the hero's radius make 0.5, less 0.02 to spare. A smaller or
        // negative x would mean that the bar had cut into the hero or passed it.
        Play(1, rate, () => Assert.True(bar.Transform.ToLocal(hero.Transform.Position).X > 0.48f));

        // The whole sweep is one contact, reported once.
        Assert.Equal(["hit Hero"], bar.Heard);
        Assert.True(hero.IsGrounded);
    }

    [Fact]
    public void MovingItsParentTeleportsItAndBringsItToRest()
    {
        Floor();
        var parent = Scenes.Root.AddChild("Rig");
        var hero = Hero(new(0, 10, 0));
        parent.AddChild(hero.Owner);
        Play(0.5f);

        parent.Transform.Position = new Vector3(5, 10, 0);

        // Checked before another frame runs: the speed gained in half a second of falling must be
        // gone as soon as the parent has moved.
        Assert.Equal(Vector3.Zero, hero.Velocity);
        Play(2);
        AssertNear(new(5, 0, 0), hero.Transform.Position);
    }

    [Fact]
    public void RompingThroughAJumbleNeverEndsInsideAnything()
    {
        // The fixed seed makes every run the same. One draw more or less changes all that follow.
        var dice = new Dice(7);
        List<Collider> solids = [Floor(size: 400)];
        for (int i = 0; i < 90; i++)
        {
            solids.Add(Box(dice.InsideUnitSphere() * new Vector3(12, 1, 12), new Vector3(1.6f) + dice.InsideUnitSphere() * 1.5f));
            solids[^1].Transform.Rotation = Maths.Euler(dice.InsideUnitSphere() * 90);
        }

        var hero = Hero(new(0, 6, 0));
        var rig = Scenes.Root.AddChild("Camera").Add(new CameraRig { Target = hero });
        for (int turn = 0; turn < 300; turn++)
        {
            // Heading for a random point around the middle, seen from where it stands, keeps the
            // hero among the boxes.
            hero.MovementDirection = (dice.InsideUnitSphere() * 12 - hero.Transform.Position).Flat().Normalized();
            (rig.Yaw, rig.Pitch) = (dice.Range(0f, 360), dice.Range(-20f, 60));
            if (turn % 3 == 0)
                hero.Jump();

            Play(0.4f, dice.Range(10, 100), () =>
            {
                // The ball around the feet may sink into a solid by no more than 0.02, and the
                // camera must keep 0.2 clear, in every frame and at any of the drawn frame rates.
                Assert.True(RoomAround(hero.Transform.Position + Vector3.UnitY * hero.Radius) > hero.Radius - 0.02f);
                Assert.True(RoomAround(rig.Transform.Position) > 0.2f);
            });
        }

        float RoomAround(Vector3 point) => solids.Min(solid => Vector3.Distance(point, solid.ClosestPoint(point)));
    }

    [Fact]
    public void AControllerGlidesAlongAWall()
    {
        Box(new(2, 1, 0), new(1, 4, 20));
        var cannon = Scenes.Root.AddChild("Cannon").Add<CharacterController>();

        cannon.Move(new(5, 0, 5));

        // The face at x = 1.5 stops it its radius short, at 1.1, but the whole 5 along the wall is
        // kept, all within one call and without a frame.
        AssertNear(new(1.1f, 0, 5), cannon.Transform.Position);
    }
}
