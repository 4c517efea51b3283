namespace Tamsel.Engine;

/// <summary>Keeps its object, which holds the camera, behind a character and in front of any wall.</summary>
public sealed class CameraRig : Component
{
    /// <summary>Set by the character whose rig this is.</summary>
    public CharacterMovement? Target;

    public float FollowDistance = 7.5f;
    public float BeginYaw;
    public float BeginPitch = 20;
    public float MinPitch = -15;
    public float MaxPitch = 75;

    /// <summary>How far above the character's feet it looks.</summary>
    public float PivotHeight = 1.5f;

    private const float FollowRate = 14;
    private const float ClimbRate = 7;
    private const float ZoomRate = 6;
    private const float BackOutRate = 2.5f;
    private const float LongestLag = CharacterMovement.JumpHeight + 0.4f;
    private const float Clearance = 0.25f;

    // With its back to a wall the camera rises over the character instead of going into it, and tilts to keep it in sight.
    private const float CrampedDistance = 3.5f;
    private const float CrampedLift = 3;
    private const float TiltRate = 9;

    // Beneath a roof it looks a little up, so that the way back clears the roof that holds the pivot down. It takes that
    // way when it reaches this much further than the one down the pitch.
    private const float DuckPitch = -5;
    private const float DuckGain = 1;
    private const float LeastDuck = 1e-3f;

    // In degrees below the middle of the picture.
    private const float LowestHead = 17;

    private (CharacterMovement?, int) _shot;
    private float _footing;
    private Vector3 _goal;
    private Vector3 _anchor;
    private float _zoom;
    private float _pulledIn;
    private float _tilt;
    private float _duck;

    /// <summary>In degrees.</summary>
    public float Yaw { get; set => field = Maths.DeltaAngle(0, value); }

    /// <summary>In degrees; positive looks down.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, MinPitch, MaxPitch); }

    protected override void OnCreate()
    {
        (Yaw, Pitch, _zoom) = (BeginYaw, BeginPitch, FollowDistance);
        Transform.Rotation = Maths.Euler(Pitch, Yaw, 0);
    }

    protected override void OnEnable() => _shot = default;

    protected override void OnLateUpdate()
    {
        if (Target is not { IsDestroyed: false } target)
            return;

        target.NoticeTeleport();
        var feet = target.Transform.Position;
        bool isCut = _shot != (target, target.Placements);
        if (isCut)
            (_shot, _goal, _anchor, _zoom, _pulledIn, _footing) = ((target, target.Placements), feet, feet, FollowDistance, 0, feet.Y);

        // A barrier only stops figures: standing on one, as on the floor of the sea, the character is still falling.
        bool isStanding = target.Ground is { } ground && ground.Owner.Layer != Layers.Barrier;
        if (isStanding)
            _footing = feet.Y;

        Follow(feet, isStanding, Clock.Delta);
        bool isDropping = !isStanding && feet.Y < _footing - CapsuleMotor.StepHeight;
        _zoom = float.Lerp(_zoom, FollowDistance, Maths.Damp(ZoomRate, Clock.RealDelta));

        // Each leg starts where the last one ended, and the first inside the character, so that none starts in a wall.
        var head = feet + Vector3.UnitY * (target.Height - target.Radius);
        var pivot = Reach(head, _anchor + Vector3.UnitY * PivotHeight);
        float RoomAlong(float pitch) =>
            Vector3.Distance(pivot, Reach(pivot, pivot + Maths.Euler(pitch, Yaw, 0).Rotate(-Vector3.UnitZ) * _zoom));

        // Under a roof close over the head, such as the crown of a tree, it goes back beneath it at once, looking a little up,
        // instead of staying in the character's head. Out from under it, it comes back up smoothly.
        float roomDown = RoomAlong(Pitch);
        float duck = roomDown < CrampedDistance && RoomAlong(DuckPitch) > roomDown + DuckGain ? 1 : 0;
        _duck = isCut || duck > _duck ? duck : float.Lerp(_duck, duck, Maths.Damp(TiltRate, Clock.RealDelta));
        if (_duck < LeastDuck)
            _duck = 0;

        // Mostly there is no roof, and the way down the pitch has been measured already.
        float pitch = float.Lerp(Pitch, DuckPitch, _duck);
        var back = Maths.Euler(pitch, Yaw, 0).Rotate(-Vector3.UnitZ);
        float room = _duck == 0 ? roomDown : RoomAlong(pitch);
        _pulledIn = MathF.Max(_zoom - room, _pulledIn * (1 - Maths.Damp(BackOutRate, Clock.RealDelta)));

        float distance = MathF.Max(0, _zoom - _pulledIn);
        var eye = pivot + back * distance;
        float lift = CrampedLift * Maths.Progress(CrampedDistance, 0, distance);
        var lifted = Reach(eye, eye + Vector3.UnitY * lift);

        // While the character drops past a floor, the camera stays where it is rather than go in under that floor, or any
        // other as high, to look at its underside.
        if (isDropping && !isCut && IsRoofed(lifted, _footing + Clearance))
            lifted = Transform.Position;

        // Held down by a ceiling it is too near the head for that to be worth looking at. Over a fall it looks down after it.
        float tilt = lift > 0 ? TiltToShow(head - lifted, pitch) * (lifted.Y - eye.Y) / lift : 0;
        if (feet.Y < _footing - LongestLag)
            tilt = MathF.Max(tilt, TiltToShow(head - lifted, pitch));

        _tilt = isCut ? tilt : float.Lerp(_tilt, tilt, Maths.Damp(TiltRate, Clock.RealDelta));
        Transform.Place(lifted, Maths.Euler(pitch + _tilt, Yaw, 0));
    }

    private static Vector3 Reach(Vector3 from, Vector3 to) =>
        Physics.Cast(Convex.Sphere(from, Clearance), to - from, Layers.Default, out var hit)
            ? Maths.MoveTowards(from, to, hit.Distance)
            : to;

    private static bool IsRoofed(Vector3 point, float height) =>
        point.Y < height && Physics.Cast(Convex.Sphere(point, Clearance), Vector3.UnitY * (height - point.Y), Layers.Default, out _);

    // Exact for a goal that moves evenly through the frame, so that uneven frames do not shake the picture.
    private static Vector3 Trail(Vector3 follower, Vector3 goalBefore, Vector3 goal, float rate, float seconds)
    {
        float closed = Maths.Damp(rate, seconds);
        return goal + (follower - goalBefore) * (1 - closed) - (goal - goalBefore) * (closed / (rate * seconds));
    }

    private static float TiltToShow(Vector3 toHead, float pitch) =>
        MathF.Max(0, MathF.Atan2(-toHead.Y, toHead.Flat().Length()) * Maths.ToDegrees - LowestHead - pitch);

    private void Follow(Vector3 feet, bool isGrounded, float seconds)
    {
        if (seconds <= 0)
            return;

        // A jump leaves the camera at the height of the ground it began on, and a fall no further below it than a jump is
        // high, so that the camera does not go down into a gap or under a floor after the character.
        var goal = isGrounded
            ? feet
            : feet with { Y = MathF.Max(Math.Clamp(_goal.Y, feet.Y - LongestLag, feet.Y), _footing - LongestLag) };
        float height = Trail(_anchor, _goal, goal, ClimbRate, seconds).Y;
        _anchor = Trail(_anchor, _goal, goal, FollowRate, seconds) with { Y = MathF.Min(height, MathF.Max(feet.Y + LongestLag, goal.Y)) };
        _goal = goal;
    }
}
