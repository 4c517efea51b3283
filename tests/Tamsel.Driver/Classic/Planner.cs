using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>
/// Decides whether to set off from a point of the way now. It searches the steps and waits ahead for a timing that leads,
/// unharmed, to the next haven: a point where the hero could stand for as long as they like.
/// </summary>
public sealed class Planner(IReadOnlyList<Waypoint> way, Forecast forecast, Threats threats)
{
    /// <summary>How near the edge the hero leaves the ground.</summary>
    public const float TakeOffEdge = 0.3f;

    private const float Speed = CharacterMovement.RunSpeed;
    private const float Tick = 0.1f;
    private const float Sample = 0.04f;
    private const float Horizon = 22;
    private const float HavenSeconds = 16;
    private const float HighestStep = CharacterMovement.JumpHeight - 0.2f;
    private const float JumpSpare = 0.5f;
    private const float MovingJumpSpare = 1.1f;
    private const float LongestRunUp = 2;
    private const float StartLag = 0.06f;

    private readonly HashSet<(int Index, int Tick)> _deadEnds = [];
    private readonly Dictionary<int, bool> _havens = [];
    private float _margin;
    private int _furthest;

    /// <summary>What stopped the most promising try of the last search.</summary>
    public (int Index, Component? Threat, string Reason) Obstacle { get; private set; }

    /// <summary>The seconds that a jump takes to come down at a height above its start.</summary>
    public static float FlightTime(float rise, float upwardSpeed = CharacterMovement.JumpSpeed)
    {
        float downwardSpeed = MathF.Sqrt(MathF.Max(0, upwardSpeed * upwardSpeed - 2 * CharacterMovement.Gravity * rise));
        return (upwardSpeed + downwardSpeed) / CharacterMovement.Gravity;
    }

    /// <summary>Begins a new search from the level as it is now.</summary>
    /// <param name="margin">The room to keep from every threat.</param>
    public void Reset(float margin)
    {
        (_margin, _furthest) = (margin, -1);
        _deadEnds.Clear();
        _havens.Clear();
    }

    public bool CanGo(int index, float seconds = 0) =>
        Travel(index, seconds) is { } duration && CanGetOn(index + 1, seconds + duration);

    public bool CanWait(int index, float seconds = 0) =>
        CanStand(index, seconds, Tick) && CanLeave(index, seconds + Tick + StartLag);

    public bool IsHaven(int index)
    {
        if (!_havens.TryGetValue(index, out bool isHaven))
        {
            var (obstacle, furthest) = (Obstacle, _furthest);
            _havens[index] = isHaven = CanStand(index, 0, HavenSeconds);
            (Obstacle, _furthest) = (obstacle, furthest);
        }

        return isHaven;
    }

    private bool CanGetOn(int index, float seconds) => index == way.Count - 1 || IsHaven(index) || CanLeave(index, seconds);

    private bool CanLeave(int index, float seconds) =>
        seconds < Horizon && _deadEnds.Add((index, (int)(seconds / Tick))) && (CanGo(index, seconds) || CanWait(index, seconds));

    private bool CanStand(int index, float from, float duration)
    {
        var point = way[index];
        if (point.Floor.Whole is not null)
            return Refuse(index, null, "the floor gives way");

        for (float seconds = from; seconds <= from + duration + StartLag; seconds += Sample)
        {
            if (!Bears(index, seconds) || !IsClear(index, forecast.PositionOf(point, seconds), seconds))
                return false;
        }

        return true;
    }

    /// <summary>The seconds it takes to the next point when setting off at a moment, or null when that cannot be done.</summary>
    private float? Travel(int index, float start)
    {
        Waypoint from = way[index], to = way[index + 1];
        if (to.Floor != from.Floor && to.Floor.Whole is { IsActive: false })
            return Impossible(index + 1, "the floor has dropped");

        return !Bears(index, start) ? null : to.IsJump ? Jump(index, start) : Walk(index, start);
    }

    private float? Walk(int index, float start)
    {
        Waypoint from = way[index], to = way[index + 1];
        float duration = Vector3.Distance(forecast.PositionOf(from, start), forecast.PositionOf(to, start)) / Speed;
        for (float spent = 0; spent < duration + Sample; spent += Sample)
        {
            float seconds = start + MathF.Min(spent, duration);
            var feet = Vector3.Lerp(
                forecast.PositionOf(from, seconds), forecast.PositionOf(to, seconds), Maths.Progress(0, duration, spent));
            if (!Bears(index + 1, seconds) || !IsClear(index + 1, feet, seconds))
                return null;
        }

        return duration;
    }

    private float? Jump(int index, float start)
    {
        Waypoint from = way[index], to = way[index + 1];
        var takeOff = forecast.PositionOf(from, start);
        float flight = CharacterMovement.JumpTime, runUp = from.Floor == to.Floor ? 0 : StartLag;
        for (int guess = 0; guess < 3; guess++)
            flight = FlightTime(forecast.PositionOf(to, start + runUp + flight).Y - takeOff.Y);

        float landed = start + runUp + flight;
        var landing = forecast.PositionOf(to, landed);
        float rise = MathF.Max(landing.Y, forecast.PositionOf(to, start + flight / 2).Y) - takeOff.Y;
        float spare = from.Floor.IsMoving || to.Floor.IsMoving ? MovingJumpSpare : JumpSpare;
        if (rise > HighestStep)
            return Impossible(index + 1, "it is too high");

        if (forecast.GapBetween(from, start, to, landed) > Speed * flight - spare)
            return Impossible(index + 1, "it is too far");

        // From the wrong end of a turning bridge the gap is short, but the hero does not run the bridge's length to it.
        if (from.Floor.IsMoving && forecast.ToEdge(from, (landing - takeOff).Flat().Normalized(), start) > LongestRunUp)
            return Impossible(index + 1, "the floor points away");

        if (!Bears(index + 1, landed - Tick) || !Bears(index + 1, landed))
            return null;

        float duration = MathF.Max(runUp + flight, (landing - takeOff).Flat().Length() / Speed);
        for (float spent = 0; spent < duration; spent += Sample)
        {
            float air = Math.Clamp(spent - runUp, 0, flight);
            float height = takeOff.Y + air * (CharacterMovement.JumpSpeed - CharacterMovement.Gravity * air / 2);
            var feet = Maths.MoveTowards(takeOff.Flat(), landing.Flat(), Speed * spent) with { Y = height };
            if (!IsClear(index + 1, feet, start + spent))
                return null;
        }

        return duration;
    }

    private bool Bears(int index, float seconds) =>
        (forecast.IsThere(way[index].Floor, seconds) && forecast.IsThere(way[index].Floor, seconds + Tick + _margin / 2))
        || Refuse(index, null, "the floor is not there");

    private bool IsClear(int index, Vector3 feet, float seconds)
    {
        float slip = _margin / Speed;
        var threat = threats.At(feet, seconds, _margin) ?? threats.At(feet, seconds + slip, _margin / 2)
            ?? threats.At(feet, MathF.Max(0, seconds - slip), _margin / 2);
        return threat is null || Refuse(index, threat, "it is never clear of");
    }

    private float? Impossible(int index, string reason)
    {
        Refuse(index, null, reason);
        return null;
    }

    private bool Refuse(int index, Component? threat, string reason)
    {
        if (index >= _furthest)
            (_furthest, Obstacle) = (index, (index, threat, reason));

        return false;
    }
}
