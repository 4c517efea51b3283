namespace Tamsel.Classic;

/// <summary>Offers the hero skin that was picked up in the level for an ad.</summary>
public sealed class PopupSkinClaim : Popup<PopupSkinClaim>
{
    private const float DeclineDelay = 3.5f;
    private const float CloseDelay = 1;

    public SceneObject ButtonClaim = null!;
    public SceneObject SelectedPanel = null!;
    public SceneObject ButtonNoThanks = null!;
    public List<SceneObject> HideList = [];
    public List<SkinClaimSlot> Slots = [];

    public override void Show()
    {
        base.Show();
        HideList.SetActive(false);
        Slots.Find(slot => slot.Id == GameManager.Instance.SkinClaimId)?.SetActive(true);
        this.After(DeclineDelay, () => ButtonNoThanks.SetActive(true));
    }

    public override void Hide()
    {
        this.StopAllRoutines();
        GameManager.Instance.SkinClaimId = 0;
        PopupBase.Exit();
        PopupWin.Instance.Show();
    }

    public void OnClickClaim() => Reward.ForVideo(AdsRewardID.SkinClaim, () =>
    {
        SkinModels.Buy(GameManager.Instance.SkinClaimId);
        ButtonClaim.SetActive(false);
        SelectedPanel.SetActive(true);
        ButtonNoThanks.SetActive(false);

        // There is nothing left to decline, so that button must not turn up any more.
        this.StopAllRoutines();
        this.After(CloseDelay, Hide);
    });
}
