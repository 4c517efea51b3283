namespace Tamsel.MainGame;

/// <summary>A setting that a click turns on or off, shown by one of two pictures.</summary>
public abstract class RSettingSwitch : SettingBase
{
    public Image Icon = null!;
    public Sprite SpriteOn = null!;
    public Sprite SpriteOff = null!;

    protected abstract bool IsOn { get; }

    public override void Show() => Icon.Sprite = IsOn ? SpriteOn : SpriteOff;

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
