/*
 * Config shows whether the skin is locked, owned or worn, and dresses the character on show if it
 * is worn. Each successful click changes SkinModels first and then has PopupSkin refresh every
 * slot, so the skin worn before loses its mark. A timer started on enabling plays the figure's
 * attack.
 */
namespace Tamsel.Classic;

/// <summary>One hero skin in the shop, on a figure that shows off now and then.</summary>
public sealed class SkinSlot : ShopSlot, ICollectionSlot<SkinConfig>
{
    private const float ShortestRest = 3;
    private const float LongestRest = 15;

    public SceneObject? PanelChallenge;

    private SkinConfig _c = null!;
    private Animator? _anim;

    public void Config(SkinConfig c)
    {
        _c = c;
        bool isOwned = SkinModels.IsBuy(c.Id);
        bool isWorn = isOwned && SkinModels.GetData().EquipId == c.Id;
        ShowOffer(isOwned, isWorn, c.Gold, SkinModels.GetOwner(c.Id)?.NumberWatchAds ?? 0, c.NumberWatchAds);
        EquipIcon.SetActive(isWorn);
        PanelChallenge?.SetActive(false);
        if (isWorn)
            UI_Monster.Instance.SetSkin();
    }

    public void OnClickBuy() => UI_PanelGold.Instance.Purchase(_c.Gold, () =>
    {
        SkinModels.Buy(_c.Id);
        PopupSkin.Instance.Init();
    });

    public void OnClickWatchAds() => Reward.ForVideo(AdsRewardID.Skin, () =>
    {
        SkinModels.WatchAds(_c.Id);
        // The ad may have earned the very skin that the menu stand offers, so the stand picks
        // again.
        SteveSkinClaimFree.Restock();
        PopupSkin.Instance.Init();
    });

    public void OnClickEquip()
    {
        SkinModels.Equip(_c.Id);
        PopupSkin.Instance.Init();
        SoundUtils.Equip();
    }

    // Not at start only: closing the popup ends the timer.
    protected override void OnEnable()
    {
        base.OnEnable();
        _anim ??= Owner.FindBelow<Animator>();
        // One random rest of 3 to 15 seconds serves as both first delay and interval, which keeps
        // the figures from moving in step.
        float rest = Rng.Range(ShortestRest, LongestRest);
        this.Repeat("ShowOff", rest, rest, () => _anim?.Play("Attack"));
    }
}
