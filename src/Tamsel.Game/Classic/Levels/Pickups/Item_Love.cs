namespace Tamsel.Classic;

/// <summary>One of the hearts that open a level's gate. Its parent holds all that is seen of it.</summary>
public sealed class Item_Love() : HeroContact(ContactKinds.Trigger)
{
    public Action? ClaimCallback;

    protected override void OnHeroContact()
    {
        Owner.Parent!.SetActive(false);
        SpawnEffect(LevelEffects.Heart);
        SoundUtils.Buy();
        ClaimCallback?.Invoke();
    }
}
