namespace Tamsel.Classic;

/// <summary>The boss: it spits fire at the hero until its egg is taken, and then dies in slow motion.</summary>
public sealed class ElderDragon : MonoBase
{
    private const int ShortestPause = 5;
    private const int LongestPause = 11;
    private const float SlowMotion = 0.3f;
    private const float ExplosionInterval = 0.5f;
    private const float PopupDelay = 1.5f;

    /// <summary>The view of its death.</summary>
    public SceneObject Camera = null!;

    /// <summary>Carries an <see cref="EnemyBullet_FireBall"/>.</summary>
    public Template Bullet = null!;
    public Transform GunTip = null!;
    public List<SceneObject> ExplosionList = [];

    private bool _isDeath;

    /// <summary>Starts a firing loop, beside any that runs already.</summary>
    public void Shoot() => this.StartRoutine(KeepFiring());

    public void Death()
    {
        if (_isDeath)
            return;

        _isDeath = true;
        GameManager.Instance.EndPlay();
        this.StopAllRoutines();
        this.StartRoutine(Die());
        foreach (var fireball in Scenes.FindAll<EnemyBullet_FireBall>())
            fireball.SetActive(false);
    }

    protected override void OnStart() => Shoot();

    // The time scale outlives the scene, which may be left in the middle of the slow motion.
    protected override void OnDestroy()
    {
        if (_isDeath)
            Clock.TimeScale = 1;
    }

    private IEnumerator<Wait> KeepFiring()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause + 1));
            var aim = (SteveController.Instance.TargetBody.Position - GunTip.Position).Normalized();
            PoolUtils.Spawn<EnemyBullet_FireBall>(Bullet, GunTip.Position, Quaternion.Identity).Action(aim);
            Require<Animator>().Play(EnemyStates.Attack);
            SoundUtils.Shoot();
        }
    }

    private IEnumerator<Wait> Die()
    {
        Camera.SetActive(true);
        Clock.TimeScale = SlowMotion;
        for (int i = 0; i < ExplosionList.Count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(ExplosionInterval);

            ExplosionList[i].SetActive(true);
            SoundUtils.TntExplosion();
        }

        Clock.TimeScale = 1;
        Require<Animator>().Play(EnemyStates.Die);
        yield return Wait.Seconds(PopupDelay);
        Camera.SetActive(false);
        PopupElderDragon.Instance.Show();
    }
}
