namespace Tamsel;

/// <summary>Returns a pooled effect to the general pool a while after it appears.</summary>
public sealed class Explosion : MonoBase
{
    public float TimeDestroy;

    protected override void OnEnable() => this.RestartRoutine(nameof(ExplosionRoutine), ExplosionRoutine());

    protected override void OnDisable() => this.StopRoutine(nameof(ExplosionRoutine));

    private IEnumerator<Wait> ExplosionRoutine()
    {
        yield return Wait.Seconds(TimeDestroy);
        PoolUtils.Despawn(trans);
    }
}
