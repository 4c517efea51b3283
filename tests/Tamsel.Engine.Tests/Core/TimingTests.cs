/*
 * Drives routines, timers, tweens and pools by stepping the runtime in frames of a sixtieth of a
 * second, then compares counts, positions or object identities. The constructor puts a bare
 * component in the empty scene, and the tests hang their routines, timers and tweens on it or on
 * its transform. Pool tests build their own Pool and follow one instance through several lives.
 */
namespace Tamsel.Engine.Tests;

/// <summary>Routines, tweens and pools: when they act, and when they no longer may.</summary>
public sealed class TimingTests : EngineTest
{
    private readonly Blank _owner;

    public TimingTests() => _owner = Scenes.Root.AddChild("Owner").Add<Blank>();

    [Fact]
    public void ARoutineRunsAtOnceWaitsInGameTimeAndEndsWithItsObject()
    {
        int count = 0;
        _owner.StartRoutine(Count());
        Assert.Equal(1, count);

        Clock.TimeScale = 0;
        Play(2);
        Clock.TimeScale = 1;
        Play(10);
        // Ten seconds hold 40 waits of a quarter second; the two seconds at time scale 0 add none.
        Assert.Equal(1 + 40, count);

        _owner.Owner.SetActive(false);
        _owner.Owner.SetActive(true);
        Play(1);
        Assert.Equal(1 + 40, count);

        IEnumerator<Wait> Count()
        {
            // The initialiser counts when the routine first runs, which is why count is 1 before
            // any frame; each resume then adds one.
            for (count++; ; count++)
                yield return Wait.Seconds(0.25f);
        }
    }

    [Fact]
    public void ANamedTimerReplacesItsForerunnerAndRepeatsWithoutDrift()
    {
        int replaced = 0, ticks = 0;
        _owner.After(1, () => replaced++, "timer");
        // The shared name drops the pending After. A tick is due every 6.6 frames: counted from
        // the due time, the 100th falls at 11 s, whereas counting from the frame that served the
        // last would take 7 frames each and reach only 94.
        _owner.Repeat("timer", 0.11f, 0.11f, () => ticks++);

        Play(11.05f);

        Assert.Equal((0, 100), (replaced, ticks));
    }

    [Fact]
    public void ATweenStartsFromWhereItsDelayEndsPausesAndCompletesOnce()
    {
        int completions = 0;
        var tween = _owner.Transform.TweenMove(new(10, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => completions++);
        _owner.Transform.Position = new Vector3(2, 0, 0);
        Play(1);
        tween.Pause();
        Play(1);
        // Half of the one-second move is done after the delay: from 2 to 10 that is 6, while a
        // start taken at creation, from 0, would give 5.
        Assert.Equal(6, _owner.Transform.Position.X, 0.01f);

        tween.Play();
        Play(1);
        Assert.Equal((10, 1), (_owner.Transform.Position.X, completions));
    }

    [Fact]
    public void ATweenNeverCompletesOnceKilledOrWithoutItsTarget()
    {
        Tween? selfKilling = null;
        selfKilling = Scenes.Root.TweenValue(0, 1, 0, _ => selfKilling!.Kill()).Then(() => Assert.Fail("It was killed."));
        _owner.Transform.TweenScale(2, 0.1f).Then(() => Assert.Fail("Its target is gone."));
        _owner.Owner.Destroy();

        Play(1);

        Assert.Empty(Faults);
    }

    [Fact]
    public void APooledObjectComesBackUntouchedByItsFormerLife()
    {
        var pool = Scenes.Root.Add(new Pool("Pool").Holding(new Template("Spark", _ => { })));
        var first = pool.Spawn("Spark", default, Quaternion.Identity);
        first.Transform.TweenScale(5, 1);
        pool.Despawn(first, 1);
        Play(0.5f);
        pool.Despawn(first);
        pool.Despawn(first);

        var second = pool.Spawn("Spark", Vector3.One, Quaternion.Identity);
        // Runs past the end of the first life's tween and its delayed despawn, neither of which
        // may touch the second life.
        Play(2);

        Assert.Same(first, second);
        Assert.Equal((true, Vector3.One, Vector3.One), (second.IsActive, second.Transform.Scale, second.Transform.Position));
        // Had the repeated Despawn stored the object twice, this spawn would hand out the one
        // still in use.
        Assert.NotSame(first, pool.Spawn("Spark", default, Quaternion.Identity));
    }

    [Fact]
    public void APooledObjectPlaysItsOwnAnimationInEveryLife()
    {
        var pool = Scenes.Root.Add(new Pool("Pool").Holding(new Template("Ball", ball =>
            ball.AddChild("Core").Add(new TweenAnimation { To = Vector3.UnitX, Duration = 1 }))));
        for (int life = 0; life < 3; life++)
        {
            var ball = pool.Spawn("Ball", default, Quaternion.Identity);
            // Lives last 0.25, 0.5 and 0.75 s, so X must match the time of this life alone.
            Play(0.25f * (life + 1));
            Assert.Equal(0.25f * (life + 1), ball.Children[0].Transform.LocalPosition.X, 0.02f);
            pool.Despawn(ball);
            Step();
        }
    }

    [Fact]
    public void APoolPassesOverInstancesThatWereDestroyedWhileIdle()
    {
        var pool = Scenes.Root.Add(new Pool("Pool").Holding(new Template("Spark", _ => { })));
        var first = pool.Spawn("Spark", default, Quaternion.Identity);
        pool.Despawn(first);
        first.Destroy();

        Assert.True(pool.Spawn("Spark", default, Quaternion.Identity).IsActiveInScene);
    }

    private sealed class Blank : Component;
}
