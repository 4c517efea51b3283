namespace Tamsel.Classic;

/// <summary>The unseen floor under a level that ends every fall.</summary>
public sealed class Item_AreaDeath() : HeroContact(ContactKinds.Collision)
{
    public MeshRenderer? Mesh;

    protected override void OnStart() => Mesh?.Enabled = false;

    protected override void OnHeroContact() => Hero.DeathDirect();
}
