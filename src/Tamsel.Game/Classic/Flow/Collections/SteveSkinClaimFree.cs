namespace Tamsel.Classic;

/// <summary>The stand in the menu that offers the next one-ad hero skin.</summary>
public sealed class SteveSkinClaimFree : MonoBase
{
    private const int OpensAfterLevel = 3;

    /// <summary>The hero on the stage.</summary>
    public SteveSkin Skin = null!;
    public Figure BodyThirdPersonRenderer = null!;
    public IReadOnlyList<Look> SkinList = [];

    private SkinConfig? _skinFree;

    public void OnClickClaim() => Reward.ForVideo(AdsRewardID.SkinClaimWin, () =>
    {
        SkinModels.Buy(_skinFree!.Id);
        PackUp();
        if (Skin.Owner.IsActive)
            Skin.SetSkin();
    });

    /// <summary>Moves the stand on to the next skin, if the one on offer has just been earned elsewhere.</summary>
    public static void Restock() => Scenes.Find<SteveSkinClaimFree>()?.PickOffer();

    protected override void OnEnable()
    {
        base.OnEnable();
        PickOffer();
    }

    private void PickOffer()
    {
        _skinFree = GameModels.GetData().MaxLevel > OpensAfterLevel ? SkinModels.GetSkinWatchAds() : null;
        if (_skinFree is null)
            PackUp();
        else
            BodyThirdPersonRenderer.Look = SkinList[_skinFree.Id];
    }

    private void PackUp() => Owner.Parent!.SetActive(false);
}
