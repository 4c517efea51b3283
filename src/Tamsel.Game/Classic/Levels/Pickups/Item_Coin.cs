/*
 * Adds its amount to UI_Gold and hides itself when the hero touches it; whatever is not a plain
 * coin also counts as a chest and throws out show coins that pay nothing.
 */
namespace Tamsel.Classic;

/// <summary>A coin or a chest: gold for the level's counter.</summary>
public sealed class Item_Coin() : HeroContact(ContactKinds.Trigger)
{
    private const float JingleDelay = 0.3f;

    public GameEnum.CoinType Type;
    public int Amount;

    protected override void OnHeroContact()
    {
        UI_Gold.Instance.UpdateGold(Amount);
        SetActive(false);
        SpawnEffect(LevelEffects.Coin);
        if (Type == GameEnum.CoinType.Coin)
        {
            SoundUtils.CoinCollect();
            return;
        }

        GameManager.Instance.TotalChest++;
        SoundUtils.ChestOpen();
        SoundUtils.ChestCollectCoin(JingleDelay);
        Item_Coin_Claim.Burst(trans.Position);
    }
}
