namespace Tamsel.Classic;

/// <summary>A guard who walks a round and catches the hero on sight.</summary>
public sealed class Enemy_Police : MonoBase
{
    private const float DeathDelay = 1.5f;
    private const float ResumeDelay = 1;
    private const string DeathRoutine = nameof(DeathRoutine);

    public SplineFollower Follow = null!;
    public SightSensor Sight = null!;

    /// <summary>The alarm mark over the guard's head.</summary>
    public SceneObject Eye = null!;

    private Animator _anim = null!;
    private bool _isWaitReborn;

    /// <summary>Called by the walk at each step. Guards tread silently.</summary>
    public void FootStep() { }

    protected override void OnStart()
    {
        _anim = Require<Animator>();
        PlayerCallback.Instance.PlayerRebornCallback += OnReborn;
        _anim.Play(EnemyStates.Run);
    }

    protected override void OnFixedUpdate()
    {
        if (!_isWaitReborn && !SteveController.Instance.IsDeath && SeesHero())
            Catch();
    }

    private bool SeesHero()
    {
        for (int i = 0; i < Sight.InSight.Count; i++)
        {
            if (Sight.InSight[i].Tag == Tags.Player)
                return true;
        }

        return false;
    }

    private void Catch()
    {
        Eye.SetActive(true);
        _anim.Play(EnemyStates.Attack);
        _isWaitReborn = true;
        Follow.IsFollowing = false;
        UI_Hud.Instance.ShowController(false);
        SoundUtils.DetectMonster();
        this.After(DeathDelay, SteveController.Instance.Death, DeathRoutine);
    }

    // A hero who died of something else and is back already has got away: the catch that was under way is off.
    private void OnReborn()
    {
        this.StopRoutine(DeathRoutine);
        this.After(ResumeDelay, Resume, "WaitRebornRoutine");
    }

    private void Resume()
    {
        _isWaitReborn = false;
        _anim.Play(EnemyStates.Run);
        Eye.SetActive(false);
        Follow.IsFollowing = true;
        UI_Hud.Instance.ShowController(true);
    }
}
