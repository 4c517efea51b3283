/*
 * Runs the end of a won level as a chain. Show opens the skin offer or the portal popup while the
 * matching value in GameManager is set, and each of them clears its value before it calls Show
 * again. With neither left, OpenPanel celebrates, pays the gold and reports the win. The buttons
 * then move the current level on and load a scene, or triple the gold for an ad.
 */
namespace Tamsel.Classic;

/// <summary>The win panel. Showing it first leads through the popups of whatever was picked up in the level.</summary>
public sealed class PopupWin : VictoryPopup<PopupWin>
{
    private const int AdMultiplier = 3;

    public Label TxtGoldClaim = null!;
    public Label TxtTime = null!;
    public SceneObject ButtonX3 = null!;

    private int _totalGold;
    private int _point;
    /// <summary>
    /// Set by OpenPanel, so that a later Show only brings the panel back and doesn't pay or report
    /// twice.
    /// </summary>
    private bool _isPaid;

    /// <summary>Goes on with the chain. Each popup of the chain calls this again as it closes.</summary>
    public override void Show()
    {
        if (GameManager.Instance.SkinClaimId > 0)
            PopupSkinClaim.Instance.Show();
        else if (GameManager.Instance.IsEnderEyeClaimed)
            PopupEnderPortal.Instance.Show();
        else if (!_isPaid)
            OpenPanel();
        else if (!PopupBase.IsShow)
            PopupBase.Show();
    }

    public void OnClickNext()
    {
        NextLevel();
        Scenes.Load(Constants.LoadingScene);
    }

    public void OnClickMenu()
    {
        NextLevel();
        Scenes.Load(Constants.MenuScene);
    }

    public void OnClickX3Gold() => Reward.ForVideo(AdsRewardID.X3Gold, () =>
    {
        TxtGoldClaim.Text = $"{AdMultiplier * _totalGold}";
        // OpenPanel has paid the gold once already, so only the rest is added: for 50 gold the
        // label reads 150 and 100 more is paid.
        GameModels.SetMoney((AdMultiplier - 1) * _totalGold);
        UI_CollectEffect.Instance.Show();
        ButtonX3.SetActive(false);
        SoundUtils.ChestOpen();
    });

    /// <summary>
    /// Once level 40 is unlocked this leads to 40, even from a replay of level 5; before that,
    /// level 5 leads to 6.
    /// </summary>
    private static void NextLevel() =>
        GameModels.SetCurrentLevel(GameModels.IsEndLevel ? Constants.MaxLevel : GameModels.GetCurrentLevel() + 1);

    private void OpenPanel()
    {
        if (GameModels.GetCurrentLevel() == Constants.RateLevel && !GameSave.IsRate)
            PopupRate.Instance.Show();

        Celebrate();
        _isPaid = true;
        _point = LessonUtils.CalPoint(UI_Heart.Instance.GetNumberDie());
        _totalGold = UI_Gold.Instance.TotalGoldClaim;
        TxtGoldClaim.Text = $"{_totalGold}";
        TxtTime.Text = StringUtils.ConvertSecondTo_M_S(GameManager.Instance.TotalTime);
        GameModels.SetMoney(_totalGold);
        ReportWin();
    }

    private void ReportWin()
    {
        int level = GameModels.GetCurrentLevel();
        var play = GameManager.Instance;
        GameModels.AddLeaderboard((int)GameModels.GetData().MonsterChoose, _point, play.TotalTime);
        ChallengeModels.UpdateChallengeOne(GameHandle.Instance.TotalTime, level);
        if (play.TotalChest > 0)
            ChallengeModels.UpdateChallengeTwo(play.TotalChest, level);

        // A refill lowers GetNumberDie again, so a level without a loss is told by the flag that
        // outlasts refills.
        if (!UI_Heart.Instance.HasLostLife)
            ChallengeModels.UpdateChallengeThree(level);
    }
}
