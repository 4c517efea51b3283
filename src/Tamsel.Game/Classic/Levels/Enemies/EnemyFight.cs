/*
 * Picks the hero as target once a second, steers the agent to him in each frame, and lets the
 * sphere cast's callback decide between running and striking. IsHunting gates both steering and
 * striking, so the death of either side ends them. Death can come from the gun or a safe zone, and
 * counts once.
 */
namespace Tamsel.Classic;

/// <summary>An enemy that hunts the hero over walkable ground and kills with one strike.</summary>
public sealed class EnemyFight : MonoBase
{
    private const float TargetInterval = 1;
    private const float DeathDelay = 0.1f;

    public SphereCast CastAttack = null!;
    public float AttackTime;
    public int CoinReward;
    public Action? DeathCallback;

    private NavAgent? _agent;
    private Transform? _targetPlayer;
    private Animator _anim = null!;
    private double _nextAttack;

    public bool IsDeath { get; private set; }

    private static SteveController Hero => SteveController.Instance;

    /// <summary>
    /// Fetched on first use, because a spawner calls SetSpeed as soon as it has made the enemy,
    /// perhaps before OnStart.
    /// </summary>
    private NavAgent Agent => _agent ??= Require<NavAgent>();

    private bool IsHunting => !IsDeath && !Hero.IsDeath && _targetPlayer is not null;

    public void SetSpeed(float speed) => Agent.Speed = speed;

    public void Death()
    {
        if (IsDeath)
            return;

        IsDeath = true;
        Agent.IsStopped = true;
        Agent.Speed = 0;
        // DeathCallback is told only after this delay, in FallOver; Item_SpawnEnemy waits for it
        // before sending the next enemy.
        this.After(DeathDelay, FallOver);
        UI_Gold.Instance.UpdateGold(CoinReward);
        Item_Coin_Claim.Burst(trans.Position);
        SoundUtils.ZombieDie();
    }

    protected override void OnStart()
    {
        _anim = Require<Animator>();
        CastAttack.CastCallback += OnSensed;
        this.Repeat("TargetRoutine", TargetInterval, TargetInterval, FindTarget);
    }

    protected override void OnUpdate()
    {
        if (IsHunting)
            Agent.Destination = _targetPlayer!.Position;
    }

    private void FindTarget()
    {
        if (!Hero.IsDeath)
            _targetPlayer = Hero.Body;
    }

    private void OnSensed(bool isInReach)
    {
        if (!IsHunting)
        {
            // Once the hero is back, FindTarget must set the target again, so the hunt resumes
            // within about a second.
            _targetPlayer = null;
            return;
        }

        Agent.IsStopped = isInReach;
        if (!isInReach)
        {
            _anim.Play(EnemyStates.Run);
        }
        else if (Clock.Time > _nextAttack)
        {
            // The agent stands still between strikes; the first needs no wait, as _nextAttack
            // begins at 0.
            _nextAttack = Clock.Time + AttackTime;
            _anim.Play(EnemyStates.Attack);
            Hero.Death();
        }
    }

    private void FallOver()
    {
        _anim.Play(EnemyStates.Die);
        DeathCallback?.Invoke();
    }
}
