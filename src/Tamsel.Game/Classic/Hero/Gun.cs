/*
 * Runs a repeating volley while enabled. Each volley damages every living enemy that the sight
 * sensor lists, with one sound and flash per hit.
 */
namespace Tamsel.Classic;

/// <summary>The hero's gun, which fires by itself at every enemy in its sight.</summary>
public sealed class Gun : MonoBase
{
    private const string ShootRoutine = nameof(ShootRoutine);

    public SightSensor Sight = null!;
    /// <summary>
    /// The time between volleys, so a larger number fires more slowly.
    /// </summary>
    public float FireRate;
    public ParticleSystem MuzzleFlash = null!;
    public AudioSource Source = null!;
    public AudioClip Clip = null!;

    protected override void OnEnable() => this.Repeat(ShootRoutine, FireRate, FireRate, Volley);

    protected override void OnDisable() => this.StopRoutine(ShootRoutine);

    private void Volley()
    {
        // Count is read anew on each pass, so the index stays in range if a hit shortens the list.
        for (int i = 0; i < Sight.InSight.Count; i++)
        {
            // Skips anything without a health component, already destroyed, or whose enemy is
            // dead.
            if (Sight.InSight[i].Get<EnemyTakeDamage>() is not { IsDestroyed: false, Enemy.IsDeath: false } health)
                continue;

            health.TakeDamage();
            SoundManager.Instance.PlaySoundOneShot(Source, Clip);
            MuzzleFlash.Owner.SetActive(true);
            MuzzleFlash.Play();
        }
    }
}
