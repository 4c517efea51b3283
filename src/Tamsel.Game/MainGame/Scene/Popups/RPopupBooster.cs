/*
 * Opens at scene start unless this is the first play, hiding the objects in HideList meanwhile. It
 * closes when a booster has been earned or when RGameManager.StartGame ends the start count.
 */
namespace Tamsel.MainGame;

/// <summary>Offers three boosters during the start count, from the second play on.</summary>
public sealed class RPopupBooster : Popup<RPopupBooster>
{
    public List<SceneObject> HideList = [];

    public override void Show()
    {
        PopupBase.Show();
        HideList.SetActive(false);
    }

    public override void Hide()
    {
        // StartGame calls this even if the popup never opened or a booster has closed it already.
        if (!PopupBase.IsShow)
            return;

        PopupBase.Hide();
        HideList.SetActive(true);
    }

    public void OnClickBoosterSpeed() => Offer(RAdsRewardID.BoosterSpeed, RBoosterManager.Instance.BoosterSpeed);

    public void OnClickBoosterTime() => Offer(RAdsRewardID.BoosterTime, RBoosterManager.Instance.BoosterTime);

    public void OnClickBoosterMagnet() => Offer(RAdsRewardID.BoosterMagnet, RBoosterManager.Instance.BoosterMagnet);

    protected override void OnStart()
    {
        if (!LevelModels.IsFirstPlay)
            Show();
    }

    /// <summary>
    /// The combined delegate applies the booster first and then closes the popup.
    /// </summary>
    private void Offer(int placement, Action booster) => RewardedAd.Offer(placement, booster + Hide);
}
