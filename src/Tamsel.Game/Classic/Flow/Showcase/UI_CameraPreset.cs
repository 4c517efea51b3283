/*
 * Keeps one camera slot active, starting with School; a type without a slot hides them all.
 */
namespace Tamsel.Classic;

/// <summary>Switches between the menu's cameras.</summary>
public sealed class UI_CameraPreset : SingletonGame<UI_CameraPreset>
{
    public List<CameraPresetSlot> Slots = [];

    public void Show(GameEnum.CameraPresetType type) => Slots.ShowOnly(Slots.Find(slot => slot.Type == type));

    protected override void OnStart() => Show(GameEnum.CameraPresetType.School);
}
