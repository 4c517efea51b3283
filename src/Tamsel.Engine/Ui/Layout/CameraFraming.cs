namespace Tamsel.Engine;

/// <summary>Widens its camera's view in a tall window, so that a 3D stage stays lined up with the interface laid over it.</summary>
/// <param name="fieldOfView">The vertical angle in a window of the reference shape.</param>
public sealed class CameraFraming(float fieldOfView) : Component
{
    protected override void OnLateUpdate()
    {
        float slope = MathF.Tan(fieldOfView / 2 * Maths.ToRadians) * Ui.Size.Y / Ui.ReferenceSize.Y;
        Require<Camera>().FieldOfView = 2 * MathF.Atan(slope) * Maths.ToDegrees;
    }
}
