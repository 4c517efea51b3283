/*
 * Look input turns the rig, not the body; each update then eases the body's yaw toward the
 * movement or camera heading.
 */
namespace Tamsel.Engine;

/// <summary>A character seen from behind. While it is enabled, its camera rig follows it.</summary>
public sealed class ThirdPersonCharacter : Character
{
    public CameraRig? Rig;
    public RotationMode RotationMode = RotationMode.OrientToMovement;

    private const float TurnRate = 18;

    protected override void Look(float yaw, float pitch)
    {
        if (Rig is null)
            return;

        Rig.Yaw += yaw;
        Rig.Pitch += pitch;
    }

    protected override void OnEnable()
    {
        // The rig is hooked up only here, so one assigned later waits for the next enabling.
        if (Rig is not null)
            (Rig.Target, CameraTransform) = (Movement, Rig.Transform);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var facing = RotationMode switch
        {
            RotationMode.OrientToMovement when MaxWalkSpeed > 0 => MovementDirection,
            RotationMode.OrientToCamera when CameraTransform is not null => CameraTransform.Forward,
            _ => Vector3.Zero,
        };
        // A zero facing keeps the yaw. From 350 to 10 degrees the gap is +20, and 1/60 s closes
        // about 26% of it.
        if (!facing.Flat().IsZero())
            Transform.Yaw += Maths.DeltaAngle(Transform.Yaw, facing.Yaw()) * Maths.Damp(TurnRate, Clock.Delta);
    }
}
