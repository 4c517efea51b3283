namespace Tamsel.Classic;

/// <summary>Becomes the place of rebirth whenever it is touched, and celebrates the first time.</summary>
public sealed class Item_CheckPoint() : HeroContact(ContactKinds.Both)
{
    private const float EffectHeight = 5;
    private const float EffectTime = 2;

    public Transform Point = null!;
    public Transform Effect = null!;

    /// <summary>Runs up its pole at the first touch, to show that the checkpoint is taken.</summary>
    public TweenComponent? Flag;

    private bool _isActive;

    protected override void OnHeroContact()
    {
        Hero.SetCheckPoint(Point);
        if (_isActive)
            return;

        _isActive = true;
        Effect.Owner.SetActive(true);
        Effect.TweenLocalMove(Effect.LocalPosition with { Y = EffectHeight }, EffectTime)
            .Then(() => Effect.Owner.SetActive(false));
        Flag?.Play();
        SoundUtils.CheckPoint();
    }
}
