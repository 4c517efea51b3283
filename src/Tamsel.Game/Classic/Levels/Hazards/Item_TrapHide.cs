namespace Tamsel.Classic;

/// <summary>A piece of floor that springs a trap when it is stepped on.</summary>
public sealed class Item_TrapHide() : HeroContact(ContactKinds.Collision)
{
    public SceneObject Trap = null!;

    protected override void OnHeroContact() => Trap.SetActive(true);
}
