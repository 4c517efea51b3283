namespace Tamsel.Classic;

/// <summary>The saved pets.</summary>
public sealed class AnimalData
{
    public int EquipId;
    public List<int> Owners = [];
}
