/*
 * Belongs to SettingControl, which shows it only while the joystick is chosen and passes on
 * whether a level is listening. A click flips the saved flag, then redraws the tick from it.
 */
namespace Tamsel.Classic;

/// <summary>The check box that makes the joystick follow the finger.</summary>
public sealed class Setting_JoyStickConfig : MonoBase
{
    public SceneObject Panel = null!;
    public SceneObject Tick = null!;

    private bool _isCallback;

    public void Show(bool isCallback)
    {
        _isCallback = isCallback;
        Panel.SetActive(true);
        Tick.SetActive(ZubSave.IsDragJoyStick);
    }

    public void Hide() => Panel.SetActive(false);

    public void OnClickCheckBox()
    {
        ZubSave.SetJoyStickDrag(ZubSave.IsDragJoyStick ? 0 : 1);
        Tick.SetActive(ZubSave.IsDragJoyStick);
        // Reuses the control event, which hides the joystick and shows it again.
        if (_isCallback)
            SettingCallback.Instance.SettingControlCallback?.Invoke();
    }
}
