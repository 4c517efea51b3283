namespace Tamsel.MainGame;

/// <summary>Turns a model to and fro before the camera: a letter that spun would be unreadable half the time.</summary>
public sealed class ReadableSway : MonoBase
{
    private const float Degrees = 35;
    private const float Period = 2.6f;

    private float _seconds;

    protected override void OnLateUpdate()
    {
        _seconds += Clock.Delta;
        var toCamera = ControlScheme.Instance.Cam.Position - Transform.Position;
        Transform.Yaw = toCamera.Yaw() + Degrees * Curves.Wave(_seconds / Period);
    }
}
