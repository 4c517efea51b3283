using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Plays the classic level that is running, along its recorded way, with a player's controls and nothing more.</summary>
public sealed class Autopilot
{
    private const float Stride = 1.1f;
    private const float LongestWait = 45;
    private const float Patience = 12;
    private const int MostMishaps = 8;

    // Tried from the widest down: the hero takes a risk only when there is no safe timing.
    private static readonly float[] Margins = [0.45f, 0.25f, 0.08f];

    private readonly GameDriver _game;
    private readonly Route _route = Scenes.Find<Route>() ?? throw new DriverException($"No level runs in {Scenes.ActiveName}.");
    private readonly Forecast _forecast = new();
    private readonly Threats _threats;
    private readonly Planner _planner;
    private readonly Footwork _footwork;
    private readonly double _startTime = Clock.Time;
    private double _waitingSince = Clock.Time;
    private int _falls;

    /// <param name="branch">The arm to take at every fork, from 1.</param>
    /// <param name="handicap">The slips of a person's hands, or none.</param>
    public Autopilot(GameDriver game, int branch = 1, Handicap? handicap = null)
    {
        _game = game;
        Way = InStrides(_route.Way(branch));
        _threats = new Threats(_route, _forecast);
        _planner = new Planner(Way, _forecast, _threats);
        _footwork = new Footwork(game, _forecast, handicap);
    }

    public static bool HasWon =>
        UI_BeforeFinish.Instance.Panel.IsActive || (Hero.IsDeath && Scenes.Find<ElderDragon>() is { Camera.IsActive: true });

    /// <summary>The recorded way, with its walks cut into strides so that the hero can wait anywhere.</summary>
    public IReadOnlyList<Waypoint> Way { get; }

    /// <summary>The point of <see cref="Way"/> that the hero has reached.</summary>
    public int Index { get; private set; }

    /// <summary>Where and how each death came about.</summary>
    public List<string> Deaths { get; } = [];

    public float Seconds => (float)(Clock.Time - _startTime);

    private static SteveController Hero => SteveController.Instance;

    private bool IsAtEnd => Index == Way.Count - 1;

    private Waypoint Next => Way[IsAtEnd ? Index : Index + 1];

    /// <summary>Plays until the level is won, or until something else is true at a point of the way.</summary>
    public Autopilot Play(Func<bool>? until = null)
    {
        while (!HasWon && until?.Invoke() != true)
        {
            if (Hero.IsDeath)
                Revive();
            else if (!Controls.IsLive)
                WaitForControls();
            else if (IsAtEnd || !ShouldGo())
                Stand();
            else
                Advance();
        }

        _footwork.Release();
        return this;
    }

    /// <summary>After a death: respawns through the popup and takes up the way at the checkpoint.</summary>
    public void Revive()
    {
        bool hasFallen = Hero.CharacterMovement.Ground?.Get<Item_AreaDeath>() is not null;
        string cause = hasFallen ? "a fall" : _threats.At(Hero.Body.Position, 0, margin: 0.5f)?.Owner.Path ?? "an enemy";
        Deaths.Add($"{cause} on the way to {Describe(Next)}");
        if (Deaths.Count > MostMishaps)
            throw Failure("died too often");

        _footwork.Release();
        _game.Respawn();
        Resume(point => point.Respawn is not null);
    }

    private static List<Waypoint> InStrides(List<Waypoint> points)
    {
        List<Waypoint> way = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            bool isWalk = !to.IsJump && to.Floor.Owner == from.Floor.Owner;
            int strides = isWalk ? (int)MathF.Ceiling(Vector3.Distance(from.At, to.At) / Stride) : 1;
            for (int i = 1; i < strides; i++)
                way.Add(to with { At = Vector3.Lerp(from.At, to.At, (float)i / strides), Respawn = null, IsStride = true });

            way.Add(to);
        }

        return way;
    }

    private static string Describe(Waypoint point)
    {
        var (floor, at) = (point.Floor, point.At);
        string size = $"{floor.Length:0.#} long, {floor.Width:0.#} wide";
        return $"({at.X:0.#}, {at.Z:0.#}) of {floor.Owner.Parent!.Name} [{size}, at {floor.Middle.Position:0.#}]";
    }

    private bool ShouldGo()
    {
        foreach (var (tier, margin) in Margins.Index())
        {
            _planner.Reset(margin);
            if (_planner.CanGo(Index))
                return true;

            if (_planner.IsHaven(Index) ? Clock.Time - _waitingSince < Patience * (tier + 1) : _planner.CanWait(Index))
                return false;
        }

        // With no good timing left, going on is still better than staying where it is not safe.
        return !_planner.IsHaven(Index);
    }

    private void Stand()
    {
        if (Clock.Time - _waitingSince > LongestWait)
        {
            var (index, threat, reason) = _planner.Obstacle;
            throw Failure(IsAtEnd
                ? "came to the end of the way, but the level did not end"
                : $"found no moment to get to {Describe(Way[index])}: {reason} {threat?.Owner.Path}");
        }

        _footwork.Stand(Way[Index], Next);
    }

    private void Advance()
    {
        switch (_footwork.Go(Way[Index], Next))
        {
            case Footwork.Outcome.Arrived:
                (Index, _waitingSince) = (Index + 1, Clock.Time);
                break;
            case Footwork.Outcome.Fell:
                Recover(Hero.CharacterMovement.Ground!.Owner);
                break;
            case Footwork.Outcome.Stuck:
                throw Failure($"is stuck on the way to {Describe(Next)}, against {_footwork.BlockerOf(Next)?.Path ?? "nothing"}");
        }
    }

    private void Recover(SceneObject ground)
    {
        if (ground.Get<Item_AreaDeath>() is not null)
            _game.WaitUntil(() => Hero.IsDeath, 1, "the kill zone to kill");
        else if (++_falls > MostMishaps || !Way.Any(point => ground.IsWithin(point.Floor.Owner)))
            throw Failure($"fell onto {ground.Path} on the way to {Describe(Next)}");
        else
            Resume(point => ground.IsWithin(point.Floor.Owner));
    }

    // Of equally near points the last one that was reached, so that a side trip is not made twice.
    private void Resume(Func<Waypoint, bool> isCandidate)
    {
        Index = Enumerable.Range(0, Way.Count).Where(i => isCandidate(Way[i]))
            .MinBy(i => Vector3.Distance(_forecast.PositionOf(Way[i], 0), Hero.Body.Position) + (i > Index ? 1 : -0.001f * i));
        _waitingSince = Clock.Time;
    }

    // An ad for a skin that was touched, or a guard who has seen the hero.
    private void WaitForControls()
    {
        _footwork.Release();
        _game.WaitUntil(() => Controls.IsLive || Hero.IsDeath || _game.DismissAd(), what: $"control at {Describe(Way[Index])}");
    }

    private DriverException Failure(string what)
    {
        string deaths = string.Concat(Deaths.Select(death => $"\n  died of {death}"));
        return new($"{_route.Owner.Name}: after {Seconds:0} s, at {Describe(Way[Index])}, the autopilot {what}.{deaths}");
    }
}
