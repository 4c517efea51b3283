namespace Tamsel.MainGame;

/// <summary>Ends a level in a win, pays for it, and offers more coins for an ad.</summary>
public abstract class WinPopup<TSelf>(int coinFactor, int diamondFactor) : EndPopup<TSelf> where TSelf : WinPopup<TSelf>, new()
{
    private const float NoThanksDelay = 4;

    // The play that first asks for a rating does not push the free hat as well.
    private const int FirstRatedPlay = 3;

    public Label TxtCoin = null!;
    public Label TxtDiamond = null!;
    public Label TxtCoinButton = null!;
    public SceneObject ButtonNoThanks = null!;
    public SceneObject ButtonClaim = null!;
    public WinArrow WinArrow = null!;
    public List<SceneObject> HideList = [];

    private int _claimCoins;
    private int _shownClaim;

    private int Claim => _claimCoins * WinArrow.Value;

    public void Show()
    {
        if (!TryEndLevel())
            return;

        ShowExtras();
        ShowLater(ButtonNoThanks, NoThanksDelay);
        HideList.SetActive(false);
        Pay(LevelModels.GetRewardByLevel());
        RecordWin();
        SoundManager.Instance.StopAllMusic();
        RSoundUtils.Win();
    }

    public void Hide() => PopupBase.Hide();

    public void OnClickClaim() => RewardedAd.Offer(RAdsRewardID.XWin, PayClaim, diamondFactor);

    public void OnClickNoThank() => DeclineAndLeaveFor(RConstants.MenuScene);

    public void StartRequestReview() => this.StartRoutine(StoreReview.Request());

    protected virtual void RecordWin() { }

    protected override void OnLateUpdate()
    {
        if (!PopupBase.IsShow || Claim == _shownClaim)
            return;

        _shownClaim = Claim;
        TxtCoinButton.Text = $"{Claim}";
    }

    private static void ShowExtras()
    {
        int plays = LevelModels.GetData.NumberPlay;
        if (plays >= FirstRatedPlay && !GameSave.IsRate)
            PopupRate.Instance.Show();

        if (plays != FirstRatedPlay && !RSkinModels.IsBuy(A_Constants.SkinId))
            RPopupFirstPlayReward.Instance.Show();
    }

    private void Pay(int[] rewards)
    {
        int coins = rewards[0] * coinFactor;
        int diamonds = rewards[1] * diamondFactor;
        _claimCoins = rewards[2] * coinFactor;
        TxtCoin.Text = $"{coins}";
        TxtDiamond.Text = $"{diamonds}";
        RGameModels.SetDiamond(diamonds);
        // The arrow has not swung yet, so this pays the coins once. A square worth nothing counts as one here.
        RGameModels.SetCoin(coins * (WinArrow.Value == 0 ? 1 : WinArrow.Value));
    }

    private void PayClaim()
    {
        WinArrow.StopTween();
        RGameModels.SetCoin(Claim);
        ButtonClaim.SetActive(false);
        LeaveFor(RConstants.MenuScene);
    }
}
