namespace Tamsel.Classic;

/// <summary>A model of the hero in one skin.</summary>
public sealed class SteveSlot : MonoBase
{
    public int Id;
}
