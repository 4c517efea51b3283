/*
 * Links the settings widgets to the level: they save a value and invoke an event here, and the
 * listeners added at start read the value back from ZubSave.
 */
namespace Tamsel.Classic;

/// <summary>Carries changes of the settings to the level that is being played.</summary>
public sealed class SettingCallback : SingletonGame<SettingCallback>
{
    public GameEnum.SceneType SceneType;
    public Action? SettingSensitiveCallback;
    public Action? SettingCameraViewCallback;
    public Action? SettingControlCallback;

    public void Sensitive() => SettingSensitiveCallback += static () => SteveController.Instance.ApplySavedSensitivity();

    /// <summary>
    /// UpdateCameraView also calls Reborn, so changing the view returns the hero to the last
    /// checkpoint.
    /// </summary>
    public void CameraView() =>
        SettingCameraViewCallback += static () => SteveController.Instance.UpdateCameraView(ZubSave.GetSettingCameraIndex());

    public void Control() => SettingControlCallback += SwapMoveControl;

    protected override void OnStart()
    {
        Sensitive();
        CameraView();
        Control();
    }

    private static void SwapMoveControl()
    {
        // Hides both before showing one, so the joystick is also shown afresh when only its drag
        // option changed.
        UI_DPad.Instance.Hide();
        UI_JoyStick.Instance.Hide();
        if (ZubSave.GetSettingControlIndex() != 0)
            UI_JoyStick.Instance.Show();
        else
            UI_DPad.Instance.Show();
    }
}
