/*
 * Hides the objects in HideList while it is open and restores them on closing; the menu and market
 * buttons load the menu scene instead.
 */
namespace Tamsel.Classic;

/// <summary>The pause menu. The level goes on running behind it.</summary>
public sealed class PopupPause : Popup<PopupPause>
{
    public List<SceneObject> HideList = [];

    public override void Show()
    {
        base.Show();
        HideList.SetActive(false);
    }

    public override void Hide()
    {
        base.Hide();
        // Switches on the whole list, whatever state each object had before the pause.
        HideList.SetActive(true);
    }

    public void OnClickResume() => Hide();

    public void OnClickSetting() => PopupSettings.Instance.Show();

    public void OnClickMarketPlace()
    {
        GameContext.IsOpenSkin = true;
        OnClickMenu();
    }

    public void OnClickMenu() => Scenes.Load(Constants.MenuScene);
}
