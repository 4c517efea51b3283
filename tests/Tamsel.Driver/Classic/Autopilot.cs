using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Plays the classic level that is running, along its recorded way, with a player's controls and nothing more.</summary>
public sealed class Autopilot
{
    private const float Stride = 1.1f;
    private const float ArrivalRadius = 0.3f;
    private const float LongestLeg = 6;
    private const float LongestWait = 45;
    private const float Patience = 12;
    private const float DodgeDistance = 4;
    private const int MostMishaps = 8;

    // Tried from the widest down: the hero takes a risk only when there is no safe timing.
    private static readonly float[] Margins = [0.45f, 0.25f, 0.08f];

    private readonly GameDriver _game;
    private readonly Steering _steering;
    private readonly Forecast _forecast = new();
    private readonly Threats _threats;
    private readonly Planner _planner;
    private readonly double _startTime = Clock.Time;
    private double _waitingSince = Clock.Time;
    private int _falls;

    /// <param name="branch">The arm to take at every fork, from 1.</param>
    public Autopilot(GameDriver game, int branch = 1)
    {
        var route = Scenes.Find<Route>() ?? throw new DriverException($"There is no level in {Scenes.ActiveName}.");
        (_game, _steering, Way) = (game, new Steering(game), InStrides(route.Way(branch)));
        _threats = new Threats(route, _forecast);
        _planner = new Planner(Way, _forecast, _threats);
    }

    /// <summary>The recorded way, with its walks cut into strides so that the hero can wait anywhere.</summary>
    public IReadOnlyList<Waypoint> Way { get; }

    /// <summary>The point of <see cref="Way"/> that the hero has reached.</summary>
    public int Index { get; private set; }

    /// <summary>Where and how each death came about.</summary>
    public List<string> Deaths { get; } = [];

    public float Seconds => (float)(Clock.Time - _startTime);

    /// <summary>The hero is out of play without having lost a heart to it.</summary>
    public static bool HasWon => UI_BeforeFinish.Instance.Panel.IsActive || Scenes.Find<ElderDragon>() is { Camera.IsActive: true };

    private static SteveController Hero => SteveController.Instance;

    private static Vector3 Feet => Hero.Body.Position;

    // Off the ground that they walk, hunters can only come near, not close in.
    private static bool IsInArena => Hero.CharacterMovement.Ground?.Owner.FindAbove<NavSurface>() is not null;

    private bool IsInterrupted => Hero.IsDeath || !Controls.IsLive;

    /// <summary>Plays until the level is won, or until something else is true at a point of the way.</summary>
    public Autopilot Play(Func<bool>? until = null)
    {
        while (!HasWon && until?.Invoke() != true)
        {
            if (Hero.IsDeath)
                Revive();
            else if (!Controls.IsLive)
                WaitForControls();
            else if (Index == Way.Count - 1 || !ShouldGo())
                Stand();
            else
                Advance();
        }

        _steering.Run(default);
        return this;
    }

    /// <summary>After a death: respawns through the popup and takes up the way at the checkpoint.</summary>
    public void Revive()
    {
        string cause = _threats.At(Feet, 0, 0.5f)?.Owner.Path ?? (Hero.CharacterMovement.Ground?.Get<Item_AreaDeath>() is null ? "an enemy" : "a fall");
        Deaths.Add($"{cause} on the way to {Describe(Math.Min(Index + 1, Way.Count - 1))}");
        if (Deaths.Count > MostMishaps)
            throw Failure("died too often");

        _steering.Run(default);
        _game.Respawn();
        Resume(point => point.Respawn is not null);
    }

    private static List<Waypoint> InStrides(List<Waypoint> points)
    {
        List<Waypoint> way = [points[0]];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            int strides = to.IsJump || to.Floor.Owner != from.Floor.Owner ? 1 : (int)MathF.Ceiling(Vector3.Distance(from.At, to.At) / Stride);
            for (int i = 1; i < strides; i++)
                way.Add(to with { At = Vector3.Lerp(from.At, to.At, (float)i / strides), Respawn = null, IsStride = true });

            way.Add(to);
        }

        return way;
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
            throw Failure(Index == Way.Count - 1
                ? "came to the end of the way, but the level did not end"
                : $"found no moment to get to {Describe(index)}: {reason} {threat?.Owner.Path}");
        }

        // Whatever has nudged the hero off the spot, such as a landing or a platform's start, is made good.
        var offset = (_forecast.PositionOf(Way[Index], 0) - Feet).Flat();
        _steering.Run(offset.Length() > 2 * ArrivalRadius ? offset : default);
        if (offset.Length() <= 2 * ArrivalRadius && Index < Way.Count - 1)
            _steering.Look(_forecast.PositionOf(Way[Index + 1], 0) - Feet);

        _game.Step();
    }

    private void Advance()
    {
        var next = Way[Index + 1];
        if (next.IsJump)
            Leap(Way[Index], next);

        double deadline = Clock.Time + LongestLeg;
        while (!IsInterrupted)
        {
            var offset = _forecast.PositionOf(next, 0) - Feet;
            if (Hero.CharacterMovement.Ground is { } ground && MathF.Abs(offset.Y) > CharacterMovement.JumpHeight + 0.5f)
            {
                Recover(ground);
                return;
            }

            if (offset.Flat().Length() < ArrivalRadius || IsCrowdedOut(next, offset))
            {
                (Index, _waitingSince) = (Index + 1, Clock.Time);
                return;
            }

            if (Clock.Time > deadline)
                throw Failure($"is stuck on the way to {Describe(Index + 1)}, against {Blocker(offset)}");

            _steering.Run(Dodging(offset.Flat().Normalized()));
            _game.Step();
        }
    }

    private void Leap(Waypoint from, Waypoint to)
    {
        var movement = Hero.CharacterMovement;
        for (double deadline = Clock.Time + 0.3; !IsInterrupted && movement.IsGrounded && from.Floor != to.Floor && Clock.Time < deadline; _game.Step())
        {
            var way = (Landing(to) - Feet).Flat().Normalized();
            _steering.Run(way);
            Matrix4x4.Invert(_forecast.PlaceOf(from.Floor, 0), out var toFloor);
            var here = new Waypoint(from.Floor, Vector3.Transform(Feet, toFloor));
            if (_forecast.ToEdge(here, way, 0) < Planner.TakeOffEdge + 0.1f)
                break;
        }

        if (IsInterrupted)
            return;

        _steering.Run((Landing(to) - Feet).Flat());
        _steering.Jump();
        for (double deadline = Clock.Time + LongestLeg; !IsInterrupted && !movement.IsGrounded && Clock.Time < deadline; _game.Step())
        {
            var offset = (Landing(to) - Feet).Flat();
            _steering.Run(offset.Length() > ArrivalRadius + 0.1f ? offset : default);
        }
    }

    private Vector3 Landing(Waypoint point)
    {
        float upward = Hero.CharacterMovement.IsGrounded ? CharacterMovement.JumpSpeed : Hero.CharacterMovement.Velocity.Y;
        return _forecast.PositionOf(point, MathF.Max(0, Planner.FlightTime(_forecast.PositionOf(point, 0).Y - Feet.Y, upward)));
    }

    // Hunters cannot be foreseen, so they are side-stepped as they come.
    private static Vector3 Dodging(Vector3 way)
    {
        var steer = way;
        foreach (var threat in Hunters())
        {
            var away = (Feet - threat).Flat();
            float nearness = 1 - away.Length() / DodgeDistance;
            var aside = Vector3.Cross(Vector3.UnitY, away).Normalized();
            if (Vector3.Dot(away.Normalized(), way) < 0.3f)
                steer += (away.Normalized() + aside * (Vector3.Dot(aside, way) < 0 ? -1.5f : 1.5f)) * (2.5f * nearness);
        }

        bool isOverFloor = Physics.Raycast(Feet + steer.Normalized() + Vector3.UnitY, -Vector3.UnitY, 1.6f, Layers.Default, out _);
        return isOverFloor ? steer : way;
    }

    private static IEnumerable<Vector3> Hunters() => Scenes.Find<LevelFight>() is null || !IsInArena
        ? []
        : Scenes.FindAll<EnemyFight>().Where(enemy => !enemy.IsDeath).Select(enemy => enemy.Transform.Position)
            .Where(position => Vector3.Distance(position, Feet) < DodgeDistance);

    // A mere stride may be left out to get past a hunter; a point that the level recorded may not.
    private static bool IsCrowdedOut(Waypoint point, Vector3 offset) => point.IsStride && offset.Length() < DodgeDistance && Hunters().Any();

    private void Recover(Collider ground)
    {
        if (ground.Get<Item_AreaDeath>() is not null)
            _game.WaitUntil(() => Hero.IsDeath, 1, "the kill zone to kill");
        else if (++_falls > MostMishaps || !Way.Any(point => ground.Owner.IsWithin(point.Floor.Owner)))
            throw Failure($"fell onto {ground.Owner.Path} on the way to {Describe(Index + 1)}");
        else
            Resume(point => ground.Owner.IsWithin(point.Floor.Owner));
    }

    // Of equally near points the last one that was reached, so that a side trip is not made twice.
    private void Resume(Func<Waypoint, bool> isCandidate)
    {
        Index = Enumerable.Range(0, Way.Count).Where(i => isCandidate(Way[i]))
            .MinBy(i => Vector3.Distance(_forecast.PositionOf(Way[i], 0), Feet) + (i > Index ? 1 : -0.001f * i));
        _waitingSince = Clock.Time;
    }

    // An ad for a skin that was touched, or a guard who has seen the hero.
    private void WaitForControls()
    {
        _steering.Run(default);
        _game.WaitUntil(() => Controls.IsLive || Hero.IsDeath || _game.DismissAd(), what: $"the controls to come back at {Describe(Index)}");
    }

    private static string Blocker(Vector3 way) =>
        Physics.SphereCast(Feet + Vector3.UnitY * 0.6f, 0.35f, way.Flat(), 1, Physics.Solid, out var hit) ? hit.Collider.Owner.Path : "nothing to be seen";

    private string Describe(int index)
    {
        var (floor, at) = (Way[index].Floor, Way[index].At);
        return FormattableString.Invariant($"({at.X:0.#}, {at.Z:0.#}) of {floor.Owner.Parent!.Name} [{floor.Length:0.#} long, {floor.Width:0.#} wide, at {floor.Middle.Position:0.#}]");
    }

    private DriverException Failure(string what) =>
        new($"{Scenes.Find<Route>()!.Owner.Name}: after {Seconds:0} s, at {Describe(Index)}, the autopilot {what}.{string.Concat(Deaths.Select(death => "\n  died of " + death))}");
}
