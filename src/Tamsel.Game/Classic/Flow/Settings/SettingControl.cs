/*
 * Stores the control choice as an index that the inherited arrows step. Each step calls Show, so
 * the label and the joystick's check box follow the choice before any level listener is told.
 */
namespace Tamsel.Classic;

/// <summary>Chooses between the direction pad and the joystick.</summary>
public sealed class SettingControl : SettingChoice
{
    public Label TxtControl = null!;
    public Setting_JoyStickConfig JoyStickConfig = null!;
    /// <summary>
    /// Button must stay at 0, because SettingCallback shows the joystick for every other index.
    /// </summary>
    public List<string> ControlList = ["BUTTON", "JOYSTICK"];

    protected override int Count => ControlList.Count;

    protected override int StoredIndex
    {
        get => ZubSave.GetSettingControlIndex();
        set => ZubSave.SetControl(value);
    }

    protected override Action? Listeners => SettingCallback.Instance.SettingControlCallback;

    public override void Show()
    {
        TxtControl.Text = ControlList[StoredIndex];
        ShowJoyStickConfig();
    }

    public void ShowJoyStickConfig()
    {
        if (StoredIndex == (int)GameEnum.MoveControlType.JoyStick)
            JoyStickConfig.Show(IsCallback);
        else
            JoyStickConfig.Hide();
    }
}
