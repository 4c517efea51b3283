namespace Tamsel.Classic;

/// <summary>The dragon's egg: taking it is the end of the dragon.</summary>
public sealed class Item_Egg() : HeroContact(ContactKinds.Trigger)
{
    private const float ExplosionTime = 1;
    private const float DeathDelay = 0.1f;

    private static readonly Vector3 FarAway = new(5000);

    public ElderDragon Dragon = null!;
    public Template Explosion = null!;

    protected override void OnHeroContact()
    {
        PoolUtils.SpawnInstantiate(Explosion, trans.Position, Quaternion.Identity, ExplosionTime);
        this.After(DeathDelay, Dragon.Death);

        // Hiding it would end the timer.
        trans.Position = FarAway;
        SoundUtils.ChestCollectCoin(0);
    }
}
