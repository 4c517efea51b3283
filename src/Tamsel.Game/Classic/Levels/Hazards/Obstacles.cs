namespace Tamsel.Classic;

/// <summary>Kills on touch: saws, spikes, beams and the like.</summary>
public sealed class Obstacles() : HeroContact(ContactKinds.Trigger)
{
    protected override void OnHeroContact()
    {
        if (Hero.IsDeath)
            return;

        Hero.DeathDirect();
        SoundUtils.SoundPlayerDie();
    }
}
