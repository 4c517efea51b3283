namespace Tamsel.Classic;

/// <summary>The slot of a hero skin or monster skin, which is locked behind a price or some ads, or is owned.</summary>
public abstract class ShopSlot : MonoBase
{
    public Label TxtGold = null!;
    public Label TxtWatchAds = null!;
    public SceneObject ButtonWatchAds = null!;
    public SceneObject ButtonBuy = null!;
    public SceneObject ButtonEquip = null!;
    public SceneObject EquipIcon = null!;
    public SceneObject LockIcon = null!;

    protected void ShowOffer(bool isOwned, bool isWorn, int price, int adsWatched, int adsNeeded)
    {
        LockIcon.SetActive(!isOwned);
        ButtonWatchAds.SetActive(!isOwned && adsNeeded > 0);
        ButtonBuy.SetActive(!isOwned && adsNeeded == 0);
        ButtonEquip.SetActive(isOwned && !isWorn);
        TxtWatchAds.Text = $"{adsWatched}/{adsNeeded}";
        TxtGold.Text = $"{price}";
    }
}
