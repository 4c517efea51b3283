/*
 * Config reads the saved pet state and shows the matching button, and every click that changes
 * that state calls Config again. A pet that is out is also put on show through UI_Animal.
 */
namespace Tamsel.Classic;

/// <summary>One pet in the shop.</summary>
public sealed class AnimalSlot : MonoBase
{
    public Label TxtCoin = null!;
    public SceneObject ButtonBuy = null!;
    public SceneObject ButtonClaim = null!;
    public SceneObject ButtonEquip = null!;
    public SceneObject PanelEquip = null!;

    private AnimalConfig _c = null!;

    public void Config(AnimalConfig c)
    {
        _c = c;
        bool isOwned = AnimalModels.IsBuy(c.Id);
        // The equipped id counts only for an owned pet.
        bool isOut = isOwned && AnimalModels.GetData().EquipId == c.Id;

        PanelEquip.SetActive(isOut);
        ButtonEquip.SetActive(isOwned && !isOut);
        // An unowned pet with a price of 0 is claimed by video; one with a positive price is
        // bought.
        ButtonClaim.SetActive(!isOwned && c.Gold == 0);
        ButtonBuy.SetActive(!isOwned && c.Gold > 0);
        TxtCoin.Text = $"{c.Gold}";
        if (isOut)
            UI_Animal.Instance.Show(c.Id);
    }

    public void OnClickBuy() => UI_PanelGold.Instance.Purchase(_c.Gold, Adopt);

    public void OnClickWatchAds() => Reward.ForVideo(AdsRewardID.Animal, () =>
    {
        Adopt();
        // Purchase plays this sound itself, so only the video path adds it here.
        SoundUtils.Buy();
    });

    public void OnClickEquip()
    {
        AnimalModels.Equip(_c.Id);
        Config(_c);
        SoundUtils.Equip();
    }

    private void Adopt()
    {
        AnimalModels.Buy(_c.Id);
        Config(_c);
    }
}
