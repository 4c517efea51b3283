namespace Tamsel.MainGame;

/// <summary>Wanders until it notices a body, even through a wall, and then runs after it for some seconds.</summary>
public abstract class ChaserMonster : HuntingMonster
{
    // In each frame in which it sees somebody.
    private const int LockChancePercent = 19;

    /// <summary>How far it sees.</summary>
    public float Radius;

    public float SpeedRun;

    /// <summary>How fast it chases on a beginner's first plays; none leaves that to <see cref="SpeedRun"/>.</summary>
    public float? BeginnerSpeedRun;

    protected virtual (float Shortest, float Longest) LockSeconds => (5, 8);

    protected virtual bool SeesThroughDisguises => false;

    protected override void OnStart()
    {
        base.OnStart();
        if (LevelModels.IsBeginner)
            SpeedRun = BeginnerSpeedRun ?? SpeedRun;
    }

    protected void ChaserStep()
    {
        if (Target is not null)
            KillInReach();

        if (IsAttack)
            return;

        // Somebody else caught the body that it was after.
        if (Target?.Owner.Get<BodyMarker>() is { IsDeath: true })
            Target = null;

        if (Target is null)
            TryLock();

        if (Target is null)
            Wander();
        else
            Chase(Target);
    }

    private void TryLock()
    {
        var inSight = Sensing.Within(this, Radius, Mask);
        if (inSight.Count == 0 || Rng.Range(0, 100) >= LockChancePercent)
            return;

        var body = Rng.Pick(inSight);
        if (!body.IsRunner() || body.IsCaught() || (body.IsDisguised() && !SeesThroughDisguises))
            return;

        Target = body.Transform;
        Agent.Speed = SpeedRun;
        this.After(Rng.Range(LockSeconds.Shortest, LockSeconds.Longest), LoseInterest, "LockTargetRoutine");
    }

    private void LoseInterest() => Target = null;
}
