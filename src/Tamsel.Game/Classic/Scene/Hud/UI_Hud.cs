namespace Tamsel.Classic;

/// <summary>The level's number, its on-screen controls and the pause button.</summary>
public sealed class UI_Hud : SingletonGame<UI_Hud>
{
    public Label TxtLevel = null!;
    public List<SceneObject> ControlList = [];

    public void ShowController(bool status) => ControlList.SetActive(status);

    public void OnClickPause() => PopupPause.Instance.Show();

    protected override void OnStart() => TxtLevel.Text = $"LEVEL {GameModels.GetCurrentLevel()}";
}
