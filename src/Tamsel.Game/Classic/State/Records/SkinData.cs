namespace Tamsel.Classic;

/// <summary>The saved hero skins.</summary>
public sealed class SkinData
{
    public int EquipId;
    public List<SkinOwner> Owners = [];
}
