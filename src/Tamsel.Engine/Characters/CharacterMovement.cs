namespace Tamsel.Engine;

/// <summary>Runs, jumps, falls and rides platforms. Setting its position, or a parent's, teleports it and stops it.</summary>
public sealed class CharacterMovement : CapsuleBody
{
    public const float RunSpeed = 6.5f;
    public const float JumpHeight = 1.6f;

    /// <summary>The seconds a jump on the level takes: 4.3 far at a run.</summary>
    public const float JumpTime = 4.3f / RunSpeed;

    public const float Gravity = 8 * JumpHeight / (JumpTime * JumpTime);
    public const float JumpSpeed = Gravity * JumpTime / 2;

    public float MaxWalkSpeed = RunSpeed;

    /// <summary>Where it wants to go, on the level; its length is the share of <see cref="MaxWalkSpeed"/>.</summary>
    public Vector3 MovementDirection;

    private const float TimeToRun = 0.12f;
    private const float TimeToStop = 0.08f;
    private const float AirControl = 0.8f;
    private const float CoyoteTime = 0.12f;
    private const float JumpMemory = 0.1f;
    private const float ShortestFall = 0.1f;
    private const float FastestFall = 40;
    private const float LongestTick = 0.017f;
    private const float ArrivalDepth = 0.1f;
    private const float DriftShedding = 12;

    private Vector3 _run;
    private Vector3 _achievedRun;
    private Vector3 _drift;
    private float _rise;
    private float _airTime;
    private float _jumpWish;
    private bool _hasJumped;
    private bool _hasJustArrived;

    public event Action? Jumped;

    public event Action? Landed;

    public bool IsGrounded => Ground is not null;

    /// <summary>What it stands on.</summary>
    public Collider? Ground => Motor?.Ground?.Collider;

    /// <summary>How it really moves, apart from being carried: running into a wall is standing still.</summary>
    public Vector3 Velocity
    {
        get
        {
            NoticeTeleport();
            return _achievedRun with { Y = _rise };
        }
        set
        {
            NoticeTeleport();
            (_run, _achievedRun, _drift, _rise) = (value.Flat(), value.Flat(), Vector3.Zero, value.Y);
            if (_rise > 0 && IsRunning)
                (Motor.Ground, _hasJumped) = (null, true);
        }
    }

    /// <summary>Jumps now, or on landing if that is very soon.</summary>
    public void Jump()
    {
        NoticeTeleport();
        _jumpWish = JumpMemory;
    }

    protected override void OnMove()
    {
        NoticeTeleport();
        float seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        RideGround(seconds);
        Motor.GiveWay(_hasJustArrived);
        if (_hasJustArrived && _rise == 0)
            Motor.Settle(ArrivalDepth);

        _hasJustArrived = false;

        // A long frame is cut into ticks, so that the moves are the same at any frame rate.
        float longestTick = MathF.Min(LongestTick, CapsuleMotor.LongestStride / MathF.Max(_run.Length(), RunSpeed));
        int ticks = (int)MathF.Ceiling(seconds / longestTick);
        bool hasJumped = false, hasLanded = false;
        for (int i = 0; i < ticks; i++)
        {
            hasJumped |= TryJump(seconds / ticks);
            Run(seconds / ticks);
            hasLanded |= Fall(seconds / ticks);
        }

        MoveTo(Motor.Position);
        if (hasLanded)
            Landed?.Invoke();

        if (hasJumped)
            Jumped?.Invoke();
    }

    private protected override void OnPlaced()
    {
        base.OnPlaced();
        _run = _achievedRun = _drift = Vector3.Zero;
        (_rise, _jumpWish, _airTime, _hasJumped, _hasJustArrived) = (0, 0, 0, true, true);
    }

    private void RideGround(float seconds)
    {
        if (Motor.Ground is not { } footing)
            return;

        ColliderTree.Current.Sync();
        _drift = Vector3.Zero;
        if (footing.Collider is not { IsRunning: true, IsObstacle: true, HasGlided: true } ground)
            return;

        var carry = ground.Shape.ToWorld(ground.FormerShape.ToLocal(Motor.Position)) - Motor.Position;
        Motor.Shove(carry, ground);
        Motor.Ground = footing with { Point = footing.Point + carry };
        _drift = carry.Flat() / seconds;

        float turn = (ground.Shape.Rotation * Quaternion.Conjugate(ground.FormerShape.Rotation)).Rotate(Vector3.UnitZ).Yaw();
        if (turn != 0)
            Transform.Yaw += turn;
    }

    private bool TryJump(float seconds)
    {
        if (IsGrounded)
            (_airTime, _hasJumped) = (0, false);

        bool isWanted = _jumpWish > 0;
        _jumpWish = MathF.Max(0, _jumpWish - seconds);
        if (!isWanted || _hasJumped || _airTime > CoyoteTime)
            return false;

        (Motor.Ground, _rise, _jumpWish, _hasJumped) = (null, JumpSpeed, 0, true);
        return true;
    }

    private void Run(float seconds)
    {
        var steering = MovementDirection.Flat().Limited(1);
        float grip = MathF.Max(MaxWalkSpeed, RunSpeed) / (steering.IsZero() ? TimeToStop : TimeToRun);
        var before = _run;
        _run = Maths.MoveTowards(_run, steering * MaxWalkSpeed, grip * (IsGrounded ? 1 : AirControl) * seconds);

        // In the air it keeps pace with the platform it left, so that a hop comes down where it began. Steering sheds that.
        var drift = Vector3.Zero;
        if (!IsGrounded)
            drift = _drift = Maths.MoveTowards(_drift, Vector3.Zero, DriftShedding * steering.Length() * seconds);

        var start = Motor.Position;
        Motor.Stride(((before + _run) / 2 + drift) * seconds);
        _achievedRun = _run.IsZero() ? Vector3.Zero : (Motor.Position - start).Flat() / seconds - drift;
    }

    /// <returns>Whether it has come down from a real fall.</returns>
    private bool Fall(float seconds)
    {
        if (IsGrounded)
        {
            _rise = 0;
            return false;
        }

        float before = _rise;
        _rise = MathF.Max(_rise - Gravity * seconds, MathF.Min(_rise, -FastestFall));
        _airTime += seconds;
        if (Motor.Fly((before + _rise) / 2 * seconds))
            _rise = 0;

        return IsGrounded && _airTime >= ShortestFall;
    }
}
