namespace Tamsel.MainGame;

/// <summary>A setting that a click turns on or off, shown by one of two pictures.</summary>
public abstract class RSettingSwitch : SettingToggle
{
    public Image Icon = null!;
    public Sprite SpriteOn = null!;
    public Sprite SpriteOff = null!;

    public override void Show() => Icon.Sprite = IsOn ? SpriteOn : SpriteOff;
}
