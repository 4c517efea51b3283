/*
 * Carries the hero along one leg of a way by steering, frame by frame, toward where the forecast
 * now places the target. Go first hands a jump to Leap, which takes a run-up, presses jump and
 * steers the flight, then walks the rest until it can report an Outcome. Stand spends one frame
 * holding a point instead. A steering direction lasts until the next one is given, so Release is
 * what stops the hero once a leg is over.
 */
using Tamsel.Classic;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Gets the hero from one point of a way to the next, whether or not their floors move.</summary>
internal sealed class Footwork(GameDriver game, Forecast forecast, Handicap? handicap)
{
    private const float ArrivalRadius = 0.3f;
    private const float LongestRunUp = 0.3f;
    private const float LongestLeg = 6;
    private const float OutOfReach = CharacterMovement.JumpHeight + 0.5f;

    private readonly Steering _steering = new(game);
    /// <summary>
    /// The aiming error of the jump in progress. Leap draws it and clears it at the end;
    /// OffsetToLanding adds it in.
    /// </summary>
    private Vector3 _miss;

    public enum Outcome { Arrived, Interrupted, Fell, Stuck }

    private static CharacterMovement Movement => SteveController.Instance.CharacterMovement;

    private static Vector3 Feet => Movement.Transform.Position;

    private static bool IsInterrupted => SteveController.Instance.IsDeath || !Controls.IsLive;

    public void Release() => _steering.Run(default);

    /// <summary>Spends a frame on a point, looking at the next. Whatever has nudged the hero off it is made good.</summary>
    public void Stand(Waypoint point, Waypoint next)
    {
        var offset = OffsetTo(point).Flat();
        // Twice the arrival radius, so a hero who stopped 0.3 short is left alone and only a drift
        // beyond 0.6 is corrected.
        bool isOff = offset.Length() > 2 * ArrivalRadius;
        _steering.Run(isOff ? offset : default);
        if (!isOff && next != point)
            _steering.Look(OffsetTo(next));

        game.Step();
    }

    public Outcome Go(Waypoint from, Waypoint to)
    {
        if (to.IsJump)
            Leap(from.Floor, to);

        // The deadline is set after the leap, so time in the air does not count against the leg.
        for (double deadline = Clock.Time + LongestLeg; !IsInterrupted; game.Step())
        {
            var offset = OffsetTo(to);
            // In mid-air a large height difference is normal, so only a grounded hero can count as
            // fallen.
            if (Movement.IsGrounded && MathF.Abs(offset.Y) > OutOfReach)
                return Outcome.Fell;

            // A mere stride may be left out to get past a hunter; a point that the level recorded may not.
            bool isCrowdedOut = to.IsStride && offset.Length() < Hunters.Range && Hunters.Near().Any();
            if (offset.Flat().Length() < ArrivalRadius || isCrowdedOut)
                return Outcome.Arrived;

            if (Clock.Time > deadline)
                return Outcome.Stuck;

            _steering.Run(Hunters.Avoiding(offset.Flat().Normalized()));
        }

        return Outcome.Interrupted;
    }

    /// <summary>What stands between the hero and a point.</summary>
    public SceneObject? BlockerOf(Waypoint point) =>
        Physics.SphereCast(Feet + Vector3.UnitY * 0.6f, 0.35f, OffsetTo(point).Flat(), 1, Physics.Solid, out var hit)
            ? hit.Collider.Owner
            : null;

    private void Leap(Slab floor, Waypoint to)
    {
        float slip = handicap?.NextSlip() ?? 0;
        _miss = handicap?.NextMiss() ?? default;
        // A negative slip means jumping early: at -0.1 the take-off line moves back from the edge
        // by a tenth of a second's run.
        if (floor != to.Floor)
            RunUp(floor, to, Planner.TakeOffEdge + MathF.Max(0, -slip) * CharacterMovement.RunSpeed);

        // A positive slip keeps the hero running past the take-off line; at zero or below this
        // loop never runs.
        for (double late = Clock.Time + slip; !IsInterrupted && Clock.Time < late; game.Step())
            _steering.Run(OffsetToLanding(to));

        if (!IsInterrupted)
        {
            _steering.Run(OffsetToLanding(to));
            _steering.Jump();
        }

        for (double blind = Clock.Time + (handicap is null ? 0 : Handicap.BlindFlight); !IsInterrupted && !Movement.IsGrounded;)
        {
            var offset = OffsetToLanding(to);
            // Within 0.4 of the landing the keys are let go, so the hero does not overshoot.
            if (Clock.Time >= blind)
                _steering.Run(offset.Length() > ArrivalRadius + 0.1f ? offset : default);

            game.Step();
        }

        _miss = default;
    }

    private void RunUp(Slab floor, Waypoint to, float takeOffEdge)
    {
        double deadline = Clock.Time + LongestRunUp;
        // Running out of time or ground also ends the run-up, and Leap then jumps from wherever
        // the hero is.
        while (!IsInterrupted && Movement.IsGrounded && Clock.Time < deadline)
        {
            var way = OffsetToLanding(to).Normalized();
            // ToEdge measures in the floor's own frame, so the feet are taken there through the
            // inverse of its present place.
            Matrix4x4.Invert(forecast.PlaceOf(floor, 0), out var toFloor);
            if (forecast.ToEdge(new Waypoint(floor, Vector3.Transform(Feet, toFloor)), way, 0) < takeOffEdge)
                return;

            _steering.Run(way);
            game.Step();
        }
    }

    private Vector3 OffsetTo(Waypoint point) => forecast.PositionOf(point, 0) - Feet;

    // To where the point will be when the hero comes down to its height.
    private Vector3 OffsetToLanding(Waypoint point)
    {
        // Before take-off a full jump is assumed; in flight the real vertical speed counts. A
        // falling hero already below the point would give a negative time, hence the clamp to
        // zero.
        float upward = Movement.IsGrounded ? CharacterMovement.JumpSpeed : Movement.Velocity.Y;
        return (forecast.PositionOf(point, MathF.Max(0, Planner.FlightTime(OffsetTo(point).Y, upward))) + _miss - Feet).Flat();
    }
}
