namespace Tamsel.Classic;

/// <summary>The menu's big button: plays the highest unlocked level.</summary>
public sealed class UI_ButtonStart : MonoBase, IPointerDownHandler
{
    public Label TxtLevel = null!;
    public SceneObject? Hand;

    public void OnPointerDown() => LoadingManager.Play(GameModels.GetData().MaxLevel);

    protected override void OnStart() => TxtLevel.Text = $"LEVEL {GameModels.GetData().MaxLevel}";
}
