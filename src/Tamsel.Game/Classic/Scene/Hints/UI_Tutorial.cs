namespace Tamsel.Classic;

/// <summary>The card of controls in the first level.</summary>
public sealed class UI_Tutorial : SingletonGame<UI_Tutorial>
{
    public SceneObject Panel = null!;

    public void OnClickHide() => Panel.SetActive(false);

    protected override void OnStart() => Panel.SetActive(GameModels.GetCurrentLevel() == 1 && !GameManager.IsDragonLevel);
}
