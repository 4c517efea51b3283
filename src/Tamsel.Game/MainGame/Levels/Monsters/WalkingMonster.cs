/*
 * Gives monsters their agent, animator, wandering and random screams. OnStart must run before the
 * movement methods, as it fetches Agent and Anim; derived classes then call Wander from their
 * frame updates and may override the centre, gait or screaming. Wander keeps one goal in
 * _nextPosition across calls.
 */
namespace Tamsel.MainGame;

/// <summary>A monster that finds its way about the arena.</summary>
public abstract class WalkingMonster : A_MonsterBase
{
    private const float ShortestSilence = 5;
    private const float LongestSilence = 15;

    public float SpeedWalk;
    public float RandomCenterRadius = Wandering.DefaultRadius;

    /// <summary>How far it wanders on a beginner's first plays; none leaves that to <see cref="RandomCenterRadius"/>.</summary>
    public float? BeginnerCenterRadius;

    private Vector3? _nextPosition;

    protected NavAgent Agent { get; private set; } = null!;

    protected Animator Anim { get; private set; } = null!;

    protected static bool IsPlayerDead => PlayerManager.Instance.PlayerBody.IsDeath;

    protected virtual Transform WanderCenter => A_AlphabetMonsterManager.Instance.GetNavMeshPoint();

    /// <summary>The animation state in which it wanders.</summary>
    protected virtual string Gait => MonsterStates.Run;

    protected virtual bool Screams => true;

    public void ChangeSpeed(float speed) => Agent.Speed = speed;

    protected override void OnStart()
    {
        if (LevelModels.IsBeginner)
            RandomCenterRadius = BeginnerCenterRadius ?? RandomCenterRadius;

        Agent = Require<NavAgent>();
        Anim = Owner.FindBelow<Animator>()!;
        Anim.Play(Gait);
        if (Screams)
            this.StartRoutine(ScreamRoutine());
    }

    protected void Wander()
    {
        // Set on each call, because StandStill, a chase or a kill leaves another speed behind.
        Agent.Speed = SpeedWalk;
        Anim.Play(Gait);
        // WanderCenter is read only when no goal is held, so a randomly picked centre cannot
        // change the goal midway.
        _nextPosition ??= Wandering.PointNear(WanderCenter, RandomCenterRadius);
        if (Agent.HeadFor(_nextPosition.Value))
            _nextPosition = null;
    }

    protected void StandStill()
    {
        // Lasts only until the next Wander, so a caller must hold that back to keep the monster
        // still.
        Agent.Speed = 0;
        Anim.Play(MonsterStates.Idle);
    }

    private static IEnumerator<Wait> ScreamRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestSilence, LongestSilence));
            RSoundUtils.BlueScream();
        }
    }
}
