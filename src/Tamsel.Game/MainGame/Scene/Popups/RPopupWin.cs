/*
 * Pays the level's rewards unmultiplied, as both factors are 1, and files the win under the right
 * progress record.
 */
namespace Tamsel.MainGame;

/// <summary>The win popup that follows the boss screen.</summary>
public sealed class RPopupWin() : WinPopup<RPopupWin>(coinFactor: 1, diamondFactor: 1)
{
    protected override ILevelManager Manager => RGameManager.Instance;

    protected override void RecordWin()
    {
        // A level with a kind advances that kind; without one, the win goes to the current level's
        // statistics.
        if (ChosenLevel.Kind is { } kind)
            AlphabetModels.SetMaxLevel(kind);
        else
            LevelModels.UpdateStatsLevel(RGameModels.GetCurrentLevel, RGameEnum.LevelType.Win);
    }
}
