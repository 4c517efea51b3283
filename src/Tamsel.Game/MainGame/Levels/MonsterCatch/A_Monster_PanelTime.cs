/*
 * Hands the inherited countdown its 45 seconds and the manager whose IsEndGame blocks a restart,
 * and opens the lose popup once they run out.
 */
namespace Tamsel.MainGame;

/// <summary>The clock of the monster-catch level.</summary>
public sealed class A_Monster_PanelTime : LevelClock<A_Monster_PanelTime>
{
    private const int Seconds = 45;

    protected override int StartingSeconds => Seconds;

    protected override ILevelManager Manager => A_Monster_GameManager.Instance;

    protected override void OnTimeUp() => A_Monster_PopupLose.Instance.Show(TimeUpTitle, RGameEnum.LoseType.TimeUp);
}
