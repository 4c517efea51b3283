namespace Tamsel.Classic;

/// <summary>One of the blocks that arm a fight's safe zone.</summary>
public sealed class Item_Tnt() : HeroContact(ContactKinds.Trigger)
{
    public Action? ClaimCallback;

    protected override void OnHeroContact()
    {
        ClaimCallback?.Invoke();
        SpawnEffect(LevelEffects.Coin);
        SetActive(false);
        SoundUtils.CoinCollect();
    }
}
