namespace Tamsel.MainGame;

/// <summary>The monster that chases nobody and only wanders. Its template makes it deadly to touch.</summary>
public sealed class A_Monster_C : WalkingMonster
{
    public float RadiusDetect;
    public Layers MaskPlayer;

    protected override void OnUpdate()
    {
        if (IsPlayerDead)
            return;

        Sensing.WarnPlayer(this, RadiusDetect, MaskPlayer);
        Wander();
    }
}
