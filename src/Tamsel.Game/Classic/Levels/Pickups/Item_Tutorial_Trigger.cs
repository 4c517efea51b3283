namespace Tamsel.Classic;

/// <summary>Shows a hint whenever the hero comes by.</summary>
public sealed class Item_Tutorial_Trigger() : HeroContact(ContactKinds.Trigger)
{
    public int Id;

    protected override void OnHeroContact() => UI_TutorialTrigger.Instance.Show(Id);
}
