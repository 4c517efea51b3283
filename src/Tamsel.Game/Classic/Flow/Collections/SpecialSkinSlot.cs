/*
 * Config caches the owner record and derives from it whether the skin is worn, owned, out of reach
 * or open to ads. Watching an ad refreshes this slot only, while equipping refreshes the whole
 * popup, because another slot may lose its mark.
 */
namespace Tamsel.Classic;

/// <summary>One special hero skin, earned by interstitials and videos in turn.</summary>
public sealed class SpecialSkinSlot : MonoBase, ICollectionSlot<SkinConfig>
{
    public Label TxtNumberAds = null!;
    public SceneObject ButtonWatchAds = null!;
    public SceneObject ButtonEquip = null!;
    public SceneObject SelectedPanel = null!;
    public SceneObject RequirePanel = null!;

    private SkinConfig _c = null!;
    private SkinOwner? _o;

    private int AdsWatched => _o?.NumberWatchAds ?? 0;

    public void Config(SkinConfig c)
    {
        (_c, _o) = (c, SkinModels.GetOwner(c.Id));
        bool isOwned = _o is { IsClaim: true };
        bool isWorn = isOwned && SkinModels.GetData().EquipId == c.Id;
        // The level requirement holds only while there is no owner record.
        bool isTooEarly = _o is null && GameModels.GetData().MaxLevel < c.RequireLevel;

        SelectedPanel.SetActive(isWorn);
        ButtonEquip.SetActive(isOwned && !isWorn);
        RequirePanel.SetActive(isTooEarly);
        ButtonWatchAds.SetActive(!isOwned && !isTooEarly);
        TxtNumberAds.Text = $"{AdsWatched}/{c.NumberWatchAds}";
    }

    public void OnClickWatchAds()
    {
        // An even count leads to an interstitial and an odd one to a video: the first ad is an
        // interstitial, the second a video.
        if (AdsWatched % 2 == 1)
            Reward.ForVideo(AdsRewardID.SkinSpecial, CountAd);
        else
            Reward.ForInterstitial(AdsRewardID.SkinSpecial, CountAd);
    }

    public void OnClickEquip()
    {
        SkinModels.Equip(_c.Id);
        PopupSpecialSkin.Instance.Init();
        UI_Monster.Instance.SetSkin();
    }

    private void CountAd()
    {
        SkinModels.WatchAds(_c.Id);
        // Config fetches the record again, so the next click sees the new count.
        Config(_c);
    }
}
