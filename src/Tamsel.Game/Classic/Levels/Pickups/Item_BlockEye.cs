namespace Tamsel.Classic;

/// <summary>An eye for the portal. It is gone from levels that have been passed.</summary>
public sealed class Item_BlockEye() : HeroContact(ContactKinds.Both)
{
    public int Level;

    protected override void OnStart()
    {
        if (Level < GameModels.GetData().MaxLevel)
            SetActive(false);
    }

    protected override void OnHeroContact()
    {
        SetActive(false);
        GameModels.AddEnderEye();
        GameManager.Instance.IsEnderEyeClaimed = true;
        SpawnEffect(LevelEffects.Coin);
        SoundUtils.Equip();
    }
}
