namespace Tamsel.Classic;

/// <summary>A setting that is on or off, shown as a knob that slides over a word.</summary>
public abstract class SettingSwitch : SettingToggle
{
    public Transform SwitchIcon = null!;
    public Vector3 PositionOn;
    public SceneObject TxtOn = null!;
    public Vector3 PositionOff;
    public SceneObject TxtOff = null!;

    public override void Show()
    {
        SwitchIcon.LocalPosition = IsOn ? PositionOn : PositionOff;
        TxtOn.SetActive(IsOn);
        TxtOff.SetActive(!IsOn);
    }
}
