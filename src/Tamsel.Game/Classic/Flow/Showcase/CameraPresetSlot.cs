namespace Tamsel.Classic;

/// <summary>One of the menu's cameras.</summary>
public sealed class CameraPresetSlot : MonoBase
{
    public GameEnum.CameraPresetType Type;
}
