namespace Tamsel.MainGame;

/// <summary>What is worn and what is owned from one catalogue.</summary>
public abstract class WardrobeData<TOwner> where TOwner : WardrobeOwner
{
    public int EquipId;
    public List<TOwner> Owners = [];
}
