/*
 * Eases the model's local yaw toward the stick's direction in each frame, and leaves it alone
 * while IsLockBody is set or the push is unsuitable. Separately, it sounds footsteps, landings and
 * jumps.
 */
namespace Tamsel.Classic;

/// <summary>Turns the third-person model, within its character, toward a stick that is pushed forward.</summary>
public sealed class Steve_TPS : SingletonGame<Steve_TPS>
{
    private const float MostSideways = 0.9f;
    private const float SteppingSpeed = 0.1f;

    public Character Character = null!;
    public CharacterMovement Movement = null!;
    public bool IsLockBody;
    public float turnSmoothVelocity;
    public float turnSmoothTime = 0.01f;

    /// <summary>Called by the run at each step.</summary>
    public void FootStep()
    {
        if (Movement.Velocity.Length() > SteppingSpeed)
            SoundUtils.FootStep();
    }

    protected override void OnStart()
    {
        Character.Landed += SoundUtils.FootStep;
        Character.Jumped += SoundUtils.FootStep;
    }

    protected override void OnUpdate()
    {
        var push = new Vector3(Controls.LeftStick.X, 0, Controls.LeftStick.Y).Normalized();
        // The push has length 1, so X above 0.9 means more than about 64 degrees off forward. A
        // stick at (0.5, 0.5) gives X 0.71 and turns the model.
        if (IsLockBody || push.IsZero() || push.Z < 0 || MathF.Abs(push.X) > MostSideways)
            return;

        float yaw = trans.LocalRotation.Rotate(Vector3.UnitZ).Yaw();
        yaw = Maths.SpringAngle(yaw, push.Yaw(), ref turnSmoothVelocity, turnSmoothTime, Clock.Delta);
        trans.LocalRotation = Maths.Euler(0, yaw, 0);
    }
}
