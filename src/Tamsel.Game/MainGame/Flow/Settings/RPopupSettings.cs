namespace Tamsel.MainGame;

/// <summary>The menu's settings: the switches and the player's name.</summary>
public sealed class RPopupSettings : Popup<RPopupSettings>
{
    public TextField InputName = null!;
    public List<SettingBase> SettingList = [];

    public override void Show()
    {
        base.Show();
        foreach (var setting in SettingList)
            setting.Show();

        InputName.Text = RGameModels.GetData.Name ?? "";
    }

    public void OnClickChangeName() => RGameModels.SetName(InputName.Text);

    /// <summary>Makes way for the name-entry popup, after which the field here would hold an old name.</summary>
    public void OnClickNewName()
    {
        PopupBase.Exit();
        RPopupInputName.Instance.Show();
    }
}
