namespace Tamsel.Classic;

/// <summary>The saved monster skins.</summary>
public sealed class SkinMonsterData
{
    public List<SkinMonsterOwner> Owners = [];
}
