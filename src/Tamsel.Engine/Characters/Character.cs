namespace Tamsel.Engine;

/// <summary>A body that the player steers. It adds a <see cref="CharacterMovement"/> to its object unless that has one.</summary>
public abstract class Character : Component
{
    public required IInputSteps Steps;

    /// <summary>Without any, the character takes no input.</summary>
    public InputActions? Actions = InputActions.Standard;

    /// <summary>The eye that "forward" is meant from.</summary>
    public Transform? CameraTransform;

    public bool CanJump = true;

    /// <summary>While set it neither walks nor jumps nor looks about, but still falls and is carried.</summary>
    public bool IgnoresInput;

    /// <summary>Told at every move step on touch control whether the stick is off centre.</summary>
    public Action<bool>? MovingCallback;

    /// <summary>Degrees for each unit of look input.</summary>
    protected const float LookSensitivity = 2.5f;

    public event Action? Jumped;

    public event Action? Landed;

    public CharacterMovement Movement => field ??= Get<CharacterMovement>() ?? Owner.Add<CharacterMovement>();

    public float MaxWalkSpeed
    {
        get => Movement.MaxWalkSpeed;
        set => Movement.MaxWalkSpeed = value;
    }

    public Vector3 Velocity
    {
        get => Movement.Velocity;
        set => Movement.Velocity = value;
    }

    public Vector3 MovementDirection
    {
        get => Movement.MovementDirection;
        set => Movement.MovementDirection = value;
    }

    public bool IsGrounded => Movement.IsGrounded;

    public void Jump()
    {
        if (CanJump && IsRunning && !IgnoresInput)
            Movement.Jump();
    }

    /// <summary>Turns the view by some degrees to the right and downward.</summary>
    protected abstract void Look(float yaw, float pitch);

    protected override void OnCreate()
    {
        Movement.Jumped += () => Jumped?.Invoke();
        Movement.Landed += () => Landed?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (IgnoresInput)
        {
            MovementDirection = Vector3.Zero;
            MovingCallback?.Invoke(false);
            return;
        }

        Steps.MoveStep(this);
        var look = Steps.LookStep(this) * LookSensitivity;
        if (look != Vector2.Zero)
            Look(look.X, -look.Y);

        if (Actions is not null && Controls.WasPressed(Actions.Jump))
            Jump();
    }

    protected override void OnDisable() => MovementDirection = Vector3.Zero;
}
