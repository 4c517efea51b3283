/*
 * Takes one point of health per hit, with an effect and a floating "-1", and hands over to
 * EnemyFight.Death when none is left. Hits on a dead enemy do nothing.
 */
namespace Tamsel.Classic;

/// <summary>The health of a fight enemy: what the gun sees and hits.</summary>
public sealed class EnemyTakeDamage : MonoBase
{
    private const float TextHeight = 2;
    private const float TextScale = 0.02f;
    private const float TextTime = 2;
    private const float RemoveDelay = 1;

    public EnemyFight Enemy = null!;
    public int Health;
    public ParticleSystem HitEffect = null!;

    public void TakeDamage()
    {
        if (Enemy.IsDeath)
            return;

        Health--;
        HitEffect.Owner.SetActive(true);
        HitEffect.Play();

        var above = trans.Position + Vector3.UnitY * TextHeight;
        PoolUtils.Spawn<UI_FloatText>(LevelEffects.FloatText, above, Quaternion.Identity).Show(above, "-1", TextScale, TextTime);
        if (Health > 0)
            return;

        Enemy.Death();
        // Longer than the 0.1 seconds after which EnemyFight falls over and tells its
        // DeathCallback.
        this.After(RemoveDelay, Owner.Destroy);
    }
}
