namespace Tamsel.MainGame;

/// <summary>The music switch of the settings and pause popups.</summary>
public sealed class RSettingMusic : RSettingSwitch
{
    protected override bool IsOn => SoundManager.Instance.IsMusicOn;

    protected override void TurnOn()
    {
        SoundManager.Instance.MusicOn();
        SoundUtils.Menu();
    }

    protected override void TurnOff() => SoundManager.Instance.MusicOff();
}
