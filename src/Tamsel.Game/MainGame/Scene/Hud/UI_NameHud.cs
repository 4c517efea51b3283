namespace Tamsel.MainGame;

/// <summary>The name that floats over a runner.</summary>
public sealed class UI_NameHud : MonoBase
{
    // Nearer to the camera than this it stops growing on the screen.
    private const float FullSizeDistance = 11;

    public Label TxtName = null!;

    public void SetName(string name) => TxtName.Text = name;

    protected override void OnLateUpdate()
    {
        Transform.FaceAlongCamera();
        if (ControlScheme.Instance.Cam is { } camera)
        {
            float depth = Vector3.Dot(Transform.Position - camera.Position, camera.Forward);
            Transform.LocalScale = BeginScale * Maths.Clamp01(depth / FullSizeDistance);
        }
    }
}
