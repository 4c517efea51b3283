/*
 * The slot draws its state from the owner record of its monster type. Clicks alter that record
 * through Change, which has the popup deal all slots out again and dress the character anew.
 */
namespace Tamsel.Classic;

/// <summary>One monster's skin in the shop.</summary>
public sealed class SkinMonsterSlot : ShopSlot, ICollectionSlot<SkinMonsterConfig>
{
    public SceneObject ButtonRemove = null!;

    private SkinMonsterConfig _c = null!;

    public void Config(SkinMonsterConfig c)
    {
        _c = c;
        var owner = SkinMonsterModels.GetOwner(c.MonsterType);
        // A missing owner record matches neither pattern, so the skin counts as locked with no ads
        // watched.
        bool isWorn = owner is { IsClaim: true, IsEquip: true };
        ShowOffer(owner is { IsClaim: true }, isWorn, c.Gold, owner?.NumberWatchAds ?? 0, c.NumberWatchAds);
        // The remove button marks a worn skin here, so the shared icon stays hidden.
        EquipIcon.SetActive(false);
        ButtonRemove.SetActive(isWorn);
    }

    public void OnClickBuy() => UI_PanelGold.Instance.Purchase(_c.Gold, () => Change(SkinMonsterModels.Buy));

    public void OnClickWatchAds() => Reward.ForVideo(AdsRewardID.SkinMonster, () => Change(SkinMonsterModels.WatchAds));

    public void OnClickEquip()
    {
        Change(SkinMonsterModels.Equip);
        SoundUtils.Equip();
    }

    public void OnClickUnEquip() => Change(SkinMonsterModels.UnEquip);

    /// <summary>
    /// The change must come before Init, which reads the saved state.
    /// </summary>
    private void Change(Action<GameEnum.MonsterType> change)
    {
        change(_c.MonsterType);
        PopupSkinMonster.Instance.Init();
    }
}
