/*
 * Alternates walking and resting, and kills what comes within reach. OnUpdate attacks first and
 * then wanders unless resting, while IdleRoutine switches _isIdle on and a delayed call switches
 * it off. A repeating call plays footsteps from the flag that OnUpdate leaves behind, and a full
 * mission table ends the frame work.
 */
namespace Tamsel.MainGame;

/// <summary>Blind: it walks, rests now and then, and kills whatever it bumps into, disguised or not.</summary>
public sealed class RainbowMonster_Green : HuntingMonster
{
    private const float ShortestWalk = 5;
    private const float LongestWalk = 10;
    private const float FootStepInterval = 1.5f;

    public float TimeIdle;

    private bool _isEndGame;
    private bool _isIdle;
    private bool _isFootStep;

    public RainbowMonster_Green() => RandomCenterRadius = RainbowMonster_Manager.WanderRadius;

    protected override Transform WanderCenter => RainbowMonster_Manager.Instance.CenterPoint;

    protected override string Gait => MonsterStates.Walk;

    protected override bool Screams => false;

    protected override void OnStart()
    {
        base.OnStart();
        Mission.Instance.CurrentMissionTable!.SuccessCallback += EndGame;
        this.StartRoutine(IdleRoutine());
        this.Repeat(nameof(FootStep), FootStepInterval, FootStepInterval, FootStep);
    }

    protected override void OnUpdate()
    {
        if (_isEndGame || IsPlayerDead)
            return;

        // Comes before the idle check, so a resting monster still strikes.
        KillInReach();
        if (IsAttack)
            return;

        _isFootStep = !_isIdle;
        if (!_isIdle)
            Wander();
    }

    private IEnumerator<Wait> IdleRoutine()
    {
        while (true)
        {
            // The wait also runs during a rest: with TimeIdle 3 and a draw of 5, about 2 seconds
            // of walking remain.
            yield return Wait.Seconds(Rng.Range(ShortestWalk, LongestWalk));
            // A rest that outlasts the wait is left to end by itself.
            if (_isIdle)
                continue;

            _isIdle = true;
            StandStill();
            this.After(TimeIdle, () => _isIdle = false);
        }
    }

    private void FootStep()
    {
        if (_isFootStep)
            RSoundUtils.GreenFootStep();
    }

    private void EndGame()
    {
        _isEndGame = true;
        StandStill();
    }
}
