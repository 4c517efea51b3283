namespace Tamsel.MainGame;

/// <summary>The name that floats over a runner.</summary>
public sealed class UI_NameHud : MonoBase
{
    public Label TxtName = null!;

    public void SetName(string name) => TxtName.Text = name;

    protected override void OnLateUpdate() => Transform.FaceAlongCamera();
}
