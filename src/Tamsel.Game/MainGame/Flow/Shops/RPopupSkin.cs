/*
 * Keeps the selected hat in _c, on which the buy, ad and equip buttons act. A click on a slot
 * reaches CheckButtonGroup, which replaces the selection, previews it and picks the button. Buying
 * and equipping change the saved state and then call Refresh, which redraws both the buttons and
 * the slots.
 */
namespace Tamsel.MainGame;

/// <summary>The hat shop: the selected hat is tried on, and one button offers what can be done with it.</summary>
public sealed class RPopupSkin : Popup<RPopupSkin>
{
    public SceneObject ButtonBuy = null!;
    public SceneObject ButtonWatchAds = null!;
    public SceneObject ButtonEquip = null!;
    public SceneObject PanelEquip = null!;
    public Label TxtCoin = null!;
    public List<RSkinSlot> Slots = [];
    public RAlphabetHatSlot HatSlot = null!;

    private RSkinConfig _c = null!;

    public override void Show()
    {
        base.Show();
        var worn = RSkinModels.GetConfig(RSkinModels.GetData.EquipId);
        // When the equipped id has no config, the first hat is selected, so _c is set before a
        // button uses it.
        _c = worn ?? RSkinModels.DataList[0];
        Refresh();
        // Has to follow Refresh, which gives the slots the hats that are searched here.
        Slots.Find(slot => slot.GetSkinConfig == worn)?.Active(true);
    }

    public void CheckButtonGroup(RSkinConfig c)
    {
        _c = c;
        HatSlot.Skin.Show(c.Id);
        A_SkinHatManager.Instance.ShowSkin();

        bool isOwned = RSkinModels.IsBuy(c.Id);
        bool isWorn = RSkinModels.GetData.EquipId == c.Id;
        PanelEquip.SetActive(isOwned && isWorn);
        ButtonEquip.SetActive(isOwned && !isWorn);
        ButtonWatchAds.SetActive(!isOwned && c.NumberWatchAds >= 1);
        // A hat that is not owned, with NumberWatchAds 0 and Coin 0, gets no button at all.
        ButtonBuy.SetActive(!isOwned && c.NumberWatchAds < 1 && c.Coin >= 1);
        TxtCoin.Text = $"{c.Coin}";
    }

    public void UnActiveAll()
    {
        foreach (var slot in Slots)
            slot.Active(false);
    }

    public void OnClickBuy()
    {
        if (UI_PanelCoinMenu.Instance.TryPay(_c.Coin, "Not enough money"))
            Grant();
    }

    public void OnClickWatchAds() => UI_PanelDiamondMenu.Instance.OfferForAd(RAdsRewardID.Skin, Grant);

    public void OnClickEquip()
    {
        RSkinModels.Equip(_c.Id);
        Refresh();
    }

    private void Grant()
    {
        RSkinModels.Buy(_c.Id);
        Refresh();
    }

    private void Refresh()
    {
        CheckButtonGroup(_c);
        foreach (var (slot, hat) in Slots.Zip(RSkinModels.DataList))
            slot.Config(hat);
    }
}
