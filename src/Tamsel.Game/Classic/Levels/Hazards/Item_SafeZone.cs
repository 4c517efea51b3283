namespace Tamsel.Classic;

/// <summary>Blows up every enemy that enters, and makes them all hurry once the hero is inside.</summary>
public sealed class Item_SafeZone() : HeroContact(ContactKinds.Trigger)
{
    private const float LuredSpeed = 5;

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (!other.HasTag(Tags.Enemy) || other.Get<EnemyFight>() is not { } enemy)
            return;

        SoundUtils.TntExplosion();
        enemy.Death();
        PoolUtils.Spawn(LevelEffects.Blast, enemy.Transform.Position, Quaternion.Identity);
    }

    protected override void OnHeroContact() => LevelFight.Instance.ChangeSpeedEnemies(LuredSpeed);
}
