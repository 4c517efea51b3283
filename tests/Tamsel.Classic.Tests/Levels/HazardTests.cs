/*
 * Puts one hazard or trick floor at a time on a short course and checks whom it kills, whom it
 * spares and at what pace it works. The simple killers share one test through the Killers table,
 * whose keys become the test cases. Planks, blinkers, glass and the rolling stone have tests of
 * their own, because their state changes with time or with what the hero does. The last tests add
 * components to a running scene and look at the timing of their tweens.
 */
using Tamsel.Content;

namespace Tamsel.Classic.Tests;

public sealed class HazardTests : CourseStory
{
    // Each is put on a floor whose middle is at z = 10.
    private static readonly Dictionary<string, Action<Course>> Killers = new()
    {
        ["sweeper"] = course => course.Sweeper(3, 0, reach: 4),
        ["swing"] = course => course.Swing(),
        ["saw"] = course => course.Saw(),
        ["spikes"] = course => course.Spikes(),
        ["erratic spikes"] = course => course.Spikes(seconds: null),
        ["thorns"] = course => course.Thorns(),
        ["hidden trap"] = course => course.HiddenTrap(0, 0),
        ["crusher"] = course => course.Crusher(),
        ["pusher"] = course => course.Pusher(0, side: -1),
        ["rolling stone"] = course => course.RollingStone(out _),
        ["standing enemy"] = course => course.Standing(0, 0),
    };

    public static TheoryData<string> KillerNames => [.. Killers.Keys];

    [Theory]
    [MemberData(nameof(KillerNames))]
    public void AHazardSparesWhoKeepsAwayAndKillsWhoStandsInItsWay(string name)
    {
        Play(course => Killers[name](course.Ground(12, 4)));
        // The hero waits on the start for 8 seconds, then stands in the middle of the floor for at
        // most as long. A hazard that reaches too far fails the first half, one that misses its
        // own floor the second.
        Game.Wait(8);
        Assert.False(Hero.IsDeath);

        RunTo(9.8f);
        Game.WaitUntil(() => Hero.IsDeath, timeout: 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlankBearsARunnerButNotWhoStopsAndComesBackUnlessItFallsForGood(bool forGood)
    {
        Play(course => course.Plank(forGood: forGood).Ground(6));
        RunTo(8);
        Assert.Equal(0, Feet.Y, 0.1f);
        // After 3.2 seconds an ordinary plank is whole again, while one that falls for good stays
        // gone. Going back to z = 5.3 kills either way, by the plank giving way or by the hole.
        Game.Wait(3.2f);
        Assert.Equal(!forGood, IsShown("Whole"));

        RunTo(5.3f);
        Game.WaitUntil(() => Hero.IsDeath, timeout: 2);
    }

    [Fact]
    public void ABlinkerKeepsItsRhythmAndDropsWhoStaysOnIt()
    {
        Play(course => course.Blinker(seconds: 2));
        var blinker = Scenes.Find<Item_PlatformHideShow>()!;
        // A full cycle is 4 seconds, so 100 seconds are 25 cycles and the blinker should just have
        // appeared again. Any drift adds up over that time and shows in the next two measurements.
        Game.Wait(100);
        Assert.Equal(2, SecondsUntil(() => !blinker.IsShow), 0.1);
        Assert.Equal(2, SecondsUntil(() => blinker.IsShow), 0.05);

        RunTo(5.3f);
        Assert.InRange(SecondsUntil(() => Hero.IsDeath), 1.5, 2.5);
    }

    [Theory]
    [InlineData("L", true)]
    [InlineData("R", false)]
    public void OnlyTheCrackedPaneBreaks(string sound, bool breaks)
    {
        // The shift brings the same pane into the hero's path in both cases, and only the argument
        // decides whether it breaks.
        Play(course => course.Shift(-1.55f).GlassBridge(sound));
        RunTo(2.3f);
        Game.Hold(Key.W);
        Game.Press(Key.Space);
        RunTo(6.2f);
        Game.Wait(2.5f);

        Assert.Equal(breaks, Hero.IsDeath);
        Assert.Equal(breaks ? 1 : 0, TimesHeard("sfx_glass_break"));
        Assert.Equal(breaks ? 1 : 2, Scenes.FindAll<ItemBridgeGlass>().Count);
    }

    [Fact]
    public void TheSwitchPutsTheRollingStoneToRestForGood()
    {
        Transform stone = null!;
        var rest = new Vector3(4, 1.4f, 0);
        Play(course =>
        {
            course.Ground(4).Remember(out var porch).Ground(12, 4).RollingStone(out stone);
            // What is laid next goes on the floor in Last. Setting it back to the porch puts the
            // switch there, so the hero passes it before reaching the stone.
            course.Last = porch;
            course.StoneSwitch(stone, rest);
        });

        RunTo(14);
        Game.Wait(8);

        Assert.False(Hero.IsDeath);
        Assert.Equal(rest, stone.LocalPosition);
    }

    [Fact]
    public void SpikesThatArriveDuringPlayRunAtThePaceTheyAreGivenBeforeTheirFirstFrame()
    {
        Play(course => course.Put("Mover", 0, 0, y: 9));
        var mover = Scenes.Root.FindChild("Mover")!;
        var path = mover.Add(new TweenPath { Path = new Polyline(Vector3.Zero, Vector3.UnitX) });
        var pace = mover.Add(new Item_Spikes { Path = path, Duration = 1 });
        (pace.IsRandomDuration, pace.DurationRandoms) = (true, [2, 4]);
        // The pace is set before this step, so the first frame must already use a random duration
        // from 2 to 4 and not the fixed 1.
        Game.Step();

        Assert.InRange(path.Duration, 2, 4);
        Assert.Equal((true, false), (path.Tween?.IsAlive, path.Tween?.IsPaused));
    }

    [Fact]
    public void APillHoldsItsAnimationUpForItsDelay()
    {
        Play(course => course.Put("Pill", 0, 0, y: 9).Spinning(seconds: 4));
        var spin = Scenes.Root.FindChild("Pill")!.Require<TweenAnimation>();
        float before = spin.Transform.Yaw;

        spin.Owner.Add(new Item_Pill { Delay = 1, TweenAnimation = spin }).SetDelay();
        Game.Wait(2);

        // One turn takes 4 seconds, which is 90 degrees a second. Of the 2 seconds waited the pill
        // holds back 1, so 90 degrees are left; without the delay it would be 180.
        Assert.Equal(90, spin.Transform.Yaw - before, 3f);
    }
}
