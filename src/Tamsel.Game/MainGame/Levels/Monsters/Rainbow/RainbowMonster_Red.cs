namespace Tamsel.MainGame;

/// <summary>The monster of the survival level: it hunts down one body after another, wherever they are.</summary>
public sealed class RainbowMonster_Red : HuntingMonster
{
    private const float ChoiceInterval = 0.5f;

    // Seconds that a revived player gets: it may be standing where they come back.
    private const float HeadStart = 1;

    public float SpeedRun;

    private List<BodyMarker> _bodyList = [];
    private double _resumeTime;

    protected override string Gait => MonsterStates.Idle;

    protected override float AttackSeconds => 2;

    protected override void OnStart()
    {
        base.OnStart();
        _bodyList = Scenes.FindAll<BodyMarker>();
        this.Repeat(nameof(ChooseTarget), ChoiceInterval, ChoiceInterval, ChooseTarget);
    }

    protected override void OnUpdate()
    {
        // Once the clock has run out the player has won, and has no controls to flee with.
        if (IsPlayerDead || RGameManager.Instance.IsEndGame || UI_PanelTime.Instance.GetTotalTime <= 0)
        {
            _resumeTime = Clock.Time + HeadStart;
            if (!IsAttack)
                StandStill();

            return;
        }

        if (Target is not { } prey || IsAttack || Clock.Time < _resumeTime)
            return;

        Agent.Speed = SpeedRun;
        Chase(prey);
        KillInReach();
    }

    private void ChooseTarget()
    {
        if (IsAttack || Target?.Owner.Get<BodyMarker>() is { IsDeath: false })
            return;

        var living = _bodyList.FindAll(body => !body.IsDeath);
        Target = living.Count > 0 ? Rng.Pick(living).Transform : null;
    }
}
