namespace Tamsel;

/// <summary>A setting that a click turns on or off.</summary>
public abstract class SettingToggle : SettingBase
{
    protected abstract bool IsOn { get; }

    public void OnClick()
    {
        if (IsOn)
            TurnOff();
        else
            TurnOn();

        Show();
    }

    protected abstract void TurnOn();

    protected abstract void TurnOff();
}
