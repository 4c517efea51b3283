namespace Tamsel.Classic;

/// <summary>The on-screen joystick, for players who prefer it to the pad.</summary>
public sealed class UI_JoyStick : SingletonGame<UI_JoyStick>
{
    public TouchStick JoyStickControl = null!;

    public void Show()
    {
        JoyStickControl.Owner.SetActive(true);
        JoyStickControl.FollowsFinger = ZubSave.IsDragJoyStick;
    }

    public void Hide() => JoyStickControl.Owner.SetActive(false);

    protected override void OnStart()
    {
        if (ZubSave.GetSettingControlIndex() == (int)GameEnum.MoveControlType.JoyStick)
            Show();
    }
}
