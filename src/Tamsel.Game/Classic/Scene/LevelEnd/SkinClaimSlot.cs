namespace Tamsel.Classic;

/// <summary>The preview of one hero skin in the skin offer.</summary>
public sealed class SkinClaimSlot : MonoBase
{
    public int Id;
}
