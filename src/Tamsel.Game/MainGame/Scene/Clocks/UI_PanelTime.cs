/*
 * Gives the level clock its starting seconds, from the chosen level's row or else from
 * LevelModels, and decides what running out of time means.
 */
namespace Tamsel.MainGame;

/// <summary>The clock of a letter, generator, notebook or rainbow level.</summary>
public sealed class UI_PanelTime : LevelClock<UI_PanelTime>
{
    protected override int StartingSeconds => ChosenLevel.Row?.Time ?? LevelModels.GetTimeByLevel();

    protected override ILevelManager Manager => RGameManager.Instance;

    protected override void OnTimeUp()
    {
        // Lasting out a survival level alive leads to the boss screen and so to the win popup.
        if (RGameModels.IsSurvivalLevel && !PlayerManager.Instance.PlayerBody.IsDeath)
            UI_BossAlphabet.Instance.Show();
        else
            RPopupLose.Instance.Show(TimeUpTitle, RGameEnum.LoseType.TimeUp);
    }
}
