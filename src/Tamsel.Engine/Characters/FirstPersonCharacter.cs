namespace Tamsel.Engine;

/// <summary>A character seen through its own eyes: the body turns, and its camera, a child at eye height, tilts.</summary>
public sealed class FirstPersonCharacter : Character
{
    private const float SteepestPitch = 80;

    /// <summary>In degrees; positive looks down.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, -SteepestPitch, SteepestPitch); }

    protected override void Look(float yaw, float pitch)
    {
        Transform.Yaw += yaw;
        Pitch += pitch;
    }

    protected override void OnLateUpdate() => CameraTransform?.LocalRotation = Maths.Euler(Pitch, 0, 0);
}
