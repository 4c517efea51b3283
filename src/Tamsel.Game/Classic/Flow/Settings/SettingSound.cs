/*
 * Gives the inherited switch its state and actions from SoundManager, so the knob mirrors what
 * SoundManager reports.
 */
namespace Tamsel.Classic;

/// <summary>The switch for sound effects.</summary>
public sealed class SettingSound : SettingSwitch
{
    protected override bool IsOn => SoundManager.Instance.IsSoundOn;

    protected override void TurnOn() => SoundManager.Instance.SoundOn();

    protected override void TurnOff() => SoundManager.Instance.SoundOff();
}
