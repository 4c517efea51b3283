namespace Tamsel.Classic;

/// <summary>The settings of the classic game, in the menu and inside a level.</summary>
public sealed class PopupSettings : Popup<PopupSettings>
{
    public List<SettingBase> SettingList = [];

    public override void Show()
    {
        base.Show();
        foreach (var setting in SettingList)
            setting.Show();
    }
}
