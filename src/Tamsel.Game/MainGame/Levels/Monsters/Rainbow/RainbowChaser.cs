/*
 * Runs the inherited chase each frame, wandering round the rainbow manager's centre point, until
 * the player is dead or the mission table's success callback ends it.
 */
namespace Tamsel.MainGame;

/// <summary>A chaser of the rainbow levels. It stops for good when the table is full.</summary>
public abstract class RainbowChaser : ChaserMonster
{
    private const float BeginnerSight = 3;

    private bool _isEndGame;

    protected RainbowChaser() => RandomCenterRadius = RainbowMonster_Manager.WanderRadius;

    protected override Transform WanderCenter => RainbowMonster_Manager.Instance.CenterPoint;

    protected override string Gait => MonsterStates.Walk;

    protected override void OnStart()
    {
        base.OnStart();
        Mission.Instance.CurrentMissionTable!.SuccessCallback += EndGame;
        if (LevelModels.IsBeginner)
            Radius = BeginnerSight;
    }

    protected override void OnUpdate()
    {
        if (!_isEndGame && !IsPlayerDead)
            ChaserStep();
    }

    private void EndGame()
    {
        // The flag must stay set: another ChaserStep could reach Wander, which restores the
        // walking speed that StandStill sets to zero.
        _isEndGame = true;
        StandStill();
    }
}
