namespace Tamsel.MainGame;

/// <summary>The sound switch of the settings and pause popups.</summary>
public sealed class RSettingSound : RSettingSwitch
{
    protected override bool IsOn => SoundManager.Instance.IsSoundOn;

    protected override void TurnOn() => SoundManager.Instance.SoundOn();

    protected override void TurnOff() => SoundManager.Instance.SoundOff();
}
