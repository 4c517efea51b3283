namespace Tamsel.Classic;

/// <summary>Wakes the chaser as the hero passes.</summary>
public sealed class Trigger_TempleStart() : HeroContact(ContactKinds.Trigger)
{
    protected override void OnHeroContact() => TempleMonster.Instance.Run();
}
