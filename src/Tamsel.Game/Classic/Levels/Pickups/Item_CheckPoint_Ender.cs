namespace Tamsel.Classic;

/// <summary>An unseen, silent checkpoint that counts only once.</summary>
public sealed class Item_CheckPoint_Ender() : FirstHeroContact(ContactKinds.Both)
{
    public Transform Point = null!;
    public MeshRenderer? Mesh;

    protected override void OnStart() => Mesh?.Enabled = false;

    protected override void OnFirstContact() => Hero.SetCheckPoint(Point);
}
