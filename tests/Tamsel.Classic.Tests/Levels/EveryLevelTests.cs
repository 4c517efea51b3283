/*
 * Runs over the real levels, picked by label, and checks that they can be won, that their gaps can
 * be jumped, that falls kill and that checkpoints are safe. Start finds the row and loads it into
 * the driver, and from then on Route and Hero refer to the level now running. Some proofs are
 * geometry worked out from the Route's slabs and legs, others are play by an Autopilot or by blind
 * steering. xUnit makes a new instance, and with it a new driver, for each case and disposes of it
 * afterwards.
 */
using System.Text.RegularExpressions;
using Tamsel.Content;
using Tamsel.Driver;
using Xunit.Abstractions;

namespace Tamsel.Classic.Tests;

/// <summary>What must hold in every level. The variable LEVELS narrows them by a pattern: "07", "1[1-9]|20", "dragon".</summary>
public sealed class EveryLevelTests(ITestOutputHelper output) : IDisposable
{
    private const float WidestGap = 3.5f;
    private const float LateJump = 1;
    private const int LastForgivingLevel = 3;
    private const int MostDeaths = 2;

    private readonly GameDriver _game = new(GameKind.Classic);

    /// <summary>
    /// The anchors and the group make the pattern match a whole label, so "1" does not pick "11",
    /// and both sides of a bar are anchored.
    /// </summary>
    public static TheoryData<string> Levels => [.. ClassicLevels.All.Select(row => row.Label())
        .Where(label => Regex.IsMatch(label, $"^({Environment.GetEnvironmentVariable("LEVELS") ?? ".*"})$"))];

    private static SteveController Hero => SteveController.Instance;

    /// <summary>
    /// Looked up on each read, because a test may start several levels and a kept route would
    /// belong to the one before.
    /// </summary>
    private static Route Route => Scenes.Find<Route>()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheAutopilotWinsByEveryArmAndFindsEveryPrize(string level)
    {
        var row = Start(level);
        bool isNumbered = row.Number != LevelRow.Dragon;
        var pilot = Win(level, branch: 1);

        Assert.Equal(isNumbered ? 1 : 0, GameManager.Instance.TotalChest);
        // The pattern tests the remainder: level 14 leaves 4 and must yield an eye, level 15
        // leaves 5 and must not.
        Assert.Equal(isNumbered && row.Number % 10 is 4 or 8 or 0, GameManager.Instance.IsEnderEyeClaimed);
        Assert.True(pilot.Deaths.Count <= MostDeaths, string.Join('\n', pilot.Deaths));
        // The further arms need only be won; prizes and deaths are judged on the first. Each arm
        // gets a fresh start, as the run before has used the level up.
        for (int branch = 2; branch <= Route.Branches; branch++)
        {
            Start(level);
            Win(level, branch);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoGapIsTooWideNoLeapSkipsToTheGoalAndEveryFallKills(string level)
    {
        Start(level);
        var forecast = new Forecast();
        foreach (var (from, to) in Route.Legs().Where(leg => leg.To.IsJump))
        {
            // Takes the narrowest of 300 moments, from 0 to 29.9 seconds, with both floors at the
            // same time. A moving floor therefore passes if it comes near enough once.
            float gap = Enumerable.Range(0, 300).Min(tick => forecast.GapBetween(from, tick * 0.1f, to, tick * 0.1f));
            Assert.True(
                gap <= WidestGap + 0.01f, $"The gap before {to.Floor.Owner.Parent!.Name} at {to.Position} is {gap} wide.");
        }

        // Fights and the dragon have no goal, and the hearts' goal lies behind a gate.
        var (points, goal) = (Route.Way(), Route.Points[^1].Floor);
        if (goal.Owner.FindChild("Goal") is not null && Scenes.Find<Level_Love>() is null)
        {
            // Only the first three quarters count, 15 points of 20, since floors near the end may
            // well lie within a leap of the goal.
            var early = points.Take(points.Count * 3 / 4).Select(point => point.Floor).Distinct();
            Assert.Empty(early.Where(floor => IsWithinALeap(floor, goal)).Select(floor => floor.Owner.Path));
        }

        foreach (var way in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Adding the whole longer side, not half of it, allows for a slab turned any way. A
            // slab of 6 by 4 with its middle at x = 10 puts the hero at 10 + 6 + 5 = 21, clear of
            // the floors on that side.
            var outermost = Route.Slabs.MaxBy(slab =>
                Vector3.Dot(slab.Middle.Position, way) + MathF.Max(slab.Length, slab.Width))!;
            Hero.Body.Position = outermost.Middle.Position + way * (MathF.Max(outermost.Length, outermost.Width) + 5);
            _game.WaitUntil(() => Hero.IsDeath, 4, $"a fall at {Hero.Body.Position} to kill");
            _game.Respawn();
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryCheckpointIsSafeAndLeadsToTheGoalWithAllThatCanFallGone(string level)
    {
        Start(level);
        Scenes.FindAll<PlatformDrop>().FindAll(plank => plank.Type == PlatformType.Drop).ForEach(plank => plank.HidePlatform());
        Scenes.FindAll<ItemBridgeGlass>().FindAll(pane => pane.IsDrop).ForEach(pane => pane.Drop());
        var pilot = new Autopilot(_game);
        var stages = pilot.Way.Where(point => point.Respawn is not null).ToList();
        // Pairs each checkpoint with the one after it and the last with the end of the way: A, B
        // and C become A-B, B-C and C-end.
        foreach (var (stage, next) in stages.Zip(stages.Skip(1).Append(pilot.Way[^1])))
        {
            // Dies as late as can be: one step short of the next checkpoint's floor.
            pilot.Play(until: () => pilot.Index + 1 == pilot.Way.Count || pilot.Way[pilot.Index + 1].Floor == next.Floor);
            Hero.DeathDirect();
            pilot.Revive();
            pilot.Deaths.Clear();

            // Standing there for 15 seconds gives slow or rare hazards time to strike, and the
            // distance check below also catches a hero who is pushed or carried off.
            _game.Wait(15);
            Assert.False(Hero.IsDeath || !Controls.IsLive, $"The checkpoint at {stage.Position} is not safe.");
            Assert.InRange(Vector3.Distance(Hero.Body.Position, stage.Position), 0, 0.2f);
        }

        pilot.Play();
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void RunningAndJumpingBlindlyWinsOnlyTheFirstLevels(string level)
    {
        if (Start(level).Number is > 0 and <= LastForgivingLevel)
            return;

        var steering = new Steering(_game);
        for (double end = Clock.Time + 40; Clock.Time < end && !UI_Heart.Instance.IsDeath;)
        {
            _game.Hold(Key.W);
            steering.Jump();
            Assert.False(Autopilot.HasWon);
            if (Hero.IsDeath)
                _game.Respawn();
            else
                _game.DismissAd();
        }
    }

    /// <summary>
    /// Measures from the point of the first floor nearest to the goal's middle. A goal too high to
    /// jump to is ruled out before the flight time is asked for, and LateJump adds a metre so that
    /// the check leans towards calling a floor too near.
    /// </summary>
    private static bool IsWithinALeap(Slab from, Slab to)
    {
        var edge = from.Middle.ToWorld(from.Nearest(to.Middle.Position, 0));
        float rise = to.Middle.Position.Y - edge.Y;
        return rise < CharacterMovement.JumpHeight
            && to.DistanceTo(edge) < CharacterMovement.RunSpeed * Planner.FlightTime(rise) + LateJump;
    }

    private LevelRow Start(string level)
    {
        var row = ClassicLevels.All.Single(row => row.Label() == level);
        _game.StartLevel(row);
        return row;
    }

    private Autopilot Win(string level, int branch)
    {
        var pilot = _game.WinClassicLevel(branch);
        int gold = UI_Gold.Instance.TotalGoldClaim;
        output.WriteLine($"level {level} arm {branch}: {pilot.Seconds:0} s, {gold} gold, {pilot.Deaths.Count} deaths");
        pilot.Deaths.ForEach(death => output.WriteLine($"level {level}: died of {death}"));
        return pilot;
    }
}
