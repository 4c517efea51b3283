namespace Tamsel.MainGame;

/// <summary>The mark over the player's head that says a monster is near.</summary>
public sealed class UI_WarningHud : SingletonGame<UI_WarningHud>
{
    public SceneObject Panel = null!;

    public void Show() => Panel.SetActive(true);

    public void Hide() => Panel.SetActive(false);

    protected override void OnLateUpdate() => Transform.FaceAlongCamera();
}
