/*
 * Freezes time through Clock.TimeScale while the popup is up. Resume and Home show an ad before
 * time runs again, while CallOff lets an end popup close the pause without one.
 */
namespace Tamsel.MainGame;

/// <summary>Holds the level still, in either level scene.</summary>
public sealed class RPopupPause : Popup<RPopupPause>
{
    public List<SceneObject> HideList = [];
    public List<SettingBase> SettingList = [];

    public override void Show()
    {
        Clock.TimeScale = 0;
        PopupBase.Show();
        foreach (var setting in SettingList)
            setting.Show();

        HideList.SetActive(false);
    }

    public override void Hide()
    {
        PopupBase.Exit();
        HideList.SetActive(true);
    }

    /// <summary>Ends the pause, if there is one, without an ad.</summary>
    public void CallOff()
    {
        // TryEndLevel calls this at every level end, paused or not.
        if (!PopupBase.IsShow)
            return;

        Clock.TimeScale = 1;
        Hide();
    }

    public void OnClickResume()
    {
        EndPause();
        Hide();
    }

    public void OnClickHome()
    {
        EndPause();
        Scenes.Load(RConstants.MenuScene);
    }

    private static void EndPause()
    {
        AdsShow.Instance.ShowInterDirect();
        // The scale belongs to the static Clock, not to this scene, so Home restores it before
        // loading the menu.
        Clock.TimeScale = 1;
    }
}
