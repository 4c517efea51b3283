namespace Tamsel.MainGame;

/// <summary>The lose popup of the levels in which the player is hunted.</summary>
public sealed class RPopupLose : LosePopup<RPopupLose>
{
    protected override ILevelManager Manager => RGameManager.Instance;

    protected override void OnLost(RGameEnum.LoseType type)
    {
        // Also after a time-out: it is what stops the monsters.
        PlayerManager.Instance.PlayerBody.IsDeath = true;
        if (type != RGameEnum.LoseType.Die)
            return;

        LevelModels.UpdateStatsLevel(RGameModels.GetCurrentLevel, RGameEnum.LevelType.Lose);
        GameAnalytic.RainbowDie();
    }

    protected override void GrantReward() => Reopen(extraSeconds: 0);

    protected override void Reopen(int extraSeconds)
    {
        PlayerManager.Instance.PlayerBody.PlayOn();
        base.Reopen(extraSeconds);
        if (UI_BossAlphabet.Instance.HasRun)
            RPopupWin.Instance.Show();
    }
}
