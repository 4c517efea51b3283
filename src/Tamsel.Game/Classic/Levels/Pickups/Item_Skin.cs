namespace Tamsel.Classic;

/// <summary>A skin lying in a level: offered after the win, or claimed on the spot for an ad.</summary>
public sealed class Item_Skin() : HeroContact(ContactKinds.Trigger)
{
    private static readonly Quaternion Upward = Maths.Euler(-90, 0, 0);

    public GameEnum.SkinClaimType Type;
    public GameEnum.SkinCharacterType CType;

    /// <summary>The id of a hero skin, or the <see cref="GameEnum.MonsterType"/> whose skin this is.</summary>
    public int SkinId;

    private bool IsHeroSkin => CType == GameEnum.SkinCharacterType.Steve;

    protected override void OnStart()
    {
        if (IsHeroSkin ? SkinModels.IsBuy(SkinId) : SkinMonsterModels.IsBuy((GameEnum.MonsterType)SkinId))
            SetActive(false);
    }

    protected override void OnHeroContact()
    {
        if (Type == GameEnum.SkinClaimType.Popup)
        {
            GameManager.Instance.SkinClaimId = SkinId;
            SetActive(false);
        }
        else
        {
            Reward.ForInterstitial(AdsRewardID.SkinClaimInGame, Grant);
        }

        SoundUtils.Equip();
        PoolUtils.Spawn(LevelEffects.Skin, trans.Position, Upward);
    }

    private void Grant()
    {
        SoundUtils.MonsterTalkNice();
        if (IsHeroSkin)
            SkinModels.Buy(SkinId);
        else
            SkinMonsterModels.Buy((GameEnum.MonsterType)SkinId);

        if (GameModels.GetData().MonsterChoose == GameEnum.MonsterType.Steve)
            Hero.SetSkin();
        else
            Hero.Monster?.RefreshSkin();

        SetActive(false);
    }
}
