/*
 * Reads the stick each frame, turns the body smoothly towards that direction and moves it there,
 * without regard to any camera.
 */
namespace Tamsel.Classic;

/// <summary>A body that is steered by the stick along the world's axes.</summary>
public sealed class CannonController : SingletonGame<CannonController>
{
    public CharacterController Controller = null!;
    public float Speed;
    public CannonShoot CannonShoot = null!;
    public float turnSmoothVelocity;
    public float turnSmoothTime = 0.1f;
    public float horizontal;
    public float vertical;

    protected override void OnUpdate()
    {
        (horizontal, vertical) = (Controls.LeftStick.X, Controls.LeftStick.Y);
        // Normalizing drops the tilt's strength: a stick at (0.3, 0) moves at full Speed, just
        // like (1, 0).
        var direction = new Vector3(horizontal, 0, vertical).Normalized();
        // A centred stick has no direction, so the last heading is kept.
        if (direction.IsZero())
            return;

        trans.Yaw = Maths.SpringAngle(trans.Yaw, direction.Yaw(), ref turnSmoothVelocity, turnSmoothTime, Clock.Delta);
        Controller.Move(direction * (Speed * Clock.Delta));
    }
}
