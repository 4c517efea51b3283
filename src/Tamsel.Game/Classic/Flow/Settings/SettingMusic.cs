namespace Tamsel.Classic;

/// <summary>The music switch. Switched on, it waits for the next scene to start a tune.</summary>
public sealed class SettingMusic : SettingSwitch
{
    protected override bool IsOn => SoundManager.Instance.IsMusicOn;

    protected override void TurnOn() => SoundManager.Instance.MusicOn();

    protected override void TurnOff() => SoundManager.Instance.MusicOff();
}
