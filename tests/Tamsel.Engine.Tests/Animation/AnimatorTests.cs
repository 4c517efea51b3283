/*
 * Checks how an Animator poses a figure from a table of states: fades, choices by bools, triggers,
 * clip events and blinking. The clips hold no real poses: Marking writes a state's number and
 * phase into the root bone, and Mark reads them back. The constructor puts the animator in a scene
 * and runs one frame, so each test starts in Grounded, which shows Idle.
 */
namespace Tamsel.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private const string Arm = "Arm";

    private static readonly Skeleton Bones = new Skeleton()
        .With(Arm, Skeleton.Root, default)
        .With(Skeleton.Eyes, Skeleton.Root, default);

    // The root's x tells which state shows and its y the phase.
    private static readonly AnimationController States = new AnimationController("Grounded")
        .With("Idle", 1, Marking(1))
        .With("Run", new AnimationClip(0.5f, Marking(2)) { Events = [(0, "Step"), (0.99f, "Step")] })
        .With("Jump", 1, Marking(3))
        .With("Die", 1, Marking(4), ClipEnd.Hold)
        .With("Attack", 0.5f, (pose, _) => pose.Move(Arm, 0, 1, 0), ClipEnd.Return)
        .WithChoice("Grounded", "Idle", ("IsAirborne", "Jump"), ("IsRun", "Run"));

    private Animator _animator = null!;

    public AnimatorTests()
    {
        Load(root => _animator = root.Add(new Animator(Figure.AddTo(root, LookWithEyesAt(1)), States)));
        Step();
    }

    private Vector3 Mark => _animator.Figure[Skeleton.Root].Transform.LocalPosition;

    [Fact]
    public void AStateFadesInAndIsNotRestartedByPlayingItAgain()
    {
        // Idle marks 1 and Jump 3, so a value well between them after three frames shows a fade
        // still under way.
        _animator.Play("Jump");
        Step(3);
        Assert.InRange(Mark.X, 1.2f, 2.8f);

        for (int frame = 3; frame < 30; frame++)
        {
            // A restart would keep the phase near zero. After 30 frames of 1/60 s, the one-second
            // clip must stand at 0.5.
            _animator.Play("Jump");
            Step();
        }

        Assert.Equal(3, Mark.X);
        Assert.Equal(0.5f, Mark.Y, 0.01f);
        Assert.Throws<ArgumentException>(() => _animator.Play("Fly"));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 3)]
    public void AChoiceFollowsItsBoolsAlsoBeneathAnAttack(bool isRun, bool isAirborne, float mark)
    {
        _animator.SetBool("IsRun", isRun);
        _animator.SetBool("IsAirborne", isAirborne);
        // Attack moves only the arm, so the root still shows the choice beneath it. With both
        // bools set the mark is 3: IsAirborne wins over IsRun.
        _animator.SetTrigger("Attack");
        Play(0.3f);
        Assert.Equal((mark, 1), (Mark.X, _animator.Figure[Arm].Transform.LocalPosition.Y));

        Play(0.5f);
        Assert.Equal(("Grounded", 0), (_animator.State, _animator.Figure[Arm].Transform.LocalPosition.Y));
    }

    [Fact]
    public void DeathHoldsAgainstTriggersUntilAnotherStateIsPlayed()
    {
        _animator.SetTrigger("Die");
        // Two seconds outlast the one-second clip, so a held Die stays at phase 1.
        Play(2);
        _animator.SetTrigger("Attack");
        Play(1);
        Assert.Equal(new Vector3(4, 1, 0), Mark);

        _animator.Play("Grounded");
        Play(0.3f);
        Assert.Equal(1, Mark.X);
    }

    [Fact]
    public void EventsAtBothEndsOfALoopFireOnceALapAtAnySpeedAndNothingIsAllocated()
    {
        int steps = 0;
        _animator.On("Step", () => steps++);
        _animator.Speed = 2;
        _animator.Play("Run");
        // This first stretch gets one-time allocations out of the way. At double speed a lap takes
        // 0.25 s, so 2.1 s make 8.4 laps: nine starts and eight ends, 17 steps.
        Play(0.6f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(1.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(17, steps);
    }

    [Fact]
    public void EyesOfAnyLookBlinkInPlace()
    {
        var figure = _animator.Figure;
        figure.Look = LookWithEyesAt(3);
        figure.Owner.Add(new Blinker(figure));
        var eyes = figure[Skeleton.Eyes].Transform;
        float narrowest = 1;
        for (int frame = 0; frame < 300; frame++)
        {
            Step();
            narrowest = MathF.Min(narrowest, eyes.LocalScale.Y);
            // The vertex at height 3 must stay put while the eyes narrow: at scale 0.2 the bone
            // has to rise to 2.4.
            Assert.Equal(3, eyes.LocalPosition.Y + 3 * eyes.LocalScale.Y, 0.001f);
        }

        Assert.InRange(narrowest, 0, 0.2f);
        Assert.Throws<ArgumentException>(() => figure.Look = new Look(new Skeleton(), () => [null]));
    }

    private static Motion Marking(float mark) => (pose, phase) => pose.Move(Skeleton.Root, mark, phase, 0);

    /// <summary>
    /// The meshes go by bone: root, arm, eyes.
    /// </summary>
    private static Look LookWithEyesAt(float height) =>
        new(Bones, () => [null, null, new Mesh([new Vertex(new Vector3(0, height, 0), default, 0)], [])]);
}
