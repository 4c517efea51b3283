/*
 * Draws one body's picture, name, price and state, and turns clicks into a purchase or a change of
 * body. Config must run first, since the click handlers act on the body it stored. Paying with
 * coins and watching an ad both end in Grant; Grant and equipping then call the popup's Init,
 * which configures the slots again from the saved state.
 */
namespace Tamsel.MainGame;

/// <summary>One body in the body shop.</summary>
public sealed class RBodySlot : MonoBase
{
    public Image FrameImg = null!;
    public Image MainImg = null!;
    public SceneObject LockIcon = null!;
    public SceneObject EquipPanel = null!;
    public SceneObject ButtonBuy = null!;
    public SceneObject ButtonEquip = null!;
    public SceneObject ButtonWatchAds = null!;
    public Label TxtCoin = null!;
    public Label TxtTitle = null!;
    public SpriteAtlas Atlas = null!;

    public RBodyConfig GetBodyConfig { get; private set; } = null!;

    public void Config(RBodyConfig c)
    {
        GetBodyConfig = c;
        MainImg.Sprite = Atlas[$"b_{c.Id}"];
        TxtTitle.Text = c.Name ?? "";
        TxtCoin.Text = $"{c.Coin}";

        bool isOwned = RBodyModels.IsBuy(c.Id);
        bool isWorn = RBodyModels.GetData.EquipId == c.Id;
        LockIcon.SetActive(!isOwned);
        EquipPanel.SetActive(isOwned && isWorn);
        ButtonEquip.SetActive(isOwned && !isWorn);
        // A body that is not owned offers one way to get it: NumberWatchAds 1 shows the ad button,
        // 0 the buy button.
        ButtonWatchAds.SetActive(!isOwned && c.NumberWatchAds >= 1);
        ButtonBuy.SetActive(!isOwned && c.NumberWatchAds < 1);
    }

    public void OnClickBuy()
    {
        if (UI_PanelCoinMenu.Instance.TryPay(GetBodyConfig.Coin, "Not Enough coins"))
            Grant();
    }

    public void OnClickWatchAds() => UI_PanelDiamondMenu.Instance.OfferForAd(RAdsRewardID.BodyAlphabet, Grant);

    public void OnClickEquip()
    {
        RBodyModels.Equip(GetBodyConfig.Id);
        RPopupAlphabet.Instance.Init();
    }

    private void Grant()
    {
        RBodyModels.Buy(GetBodyConfig.Id);
        RPopupAlphabet.Instance.Init();
    }
}
