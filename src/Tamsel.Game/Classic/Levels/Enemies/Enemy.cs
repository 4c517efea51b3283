namespace Tamsel.Classic;

/// <summary>An enemy that keeps its place and kills whoever bumps into it.</summary>
public sealed class Enemy() : HeroContact(ContactKinds.Collision)
{
    public GameEnum.EnemyAnimationType StartAnimation;

    protected override void OnStart() => Require<Animator>().Play(StartAnimation.ToString());

    protected override void OnHeroContact() => Hero.Death();
}
