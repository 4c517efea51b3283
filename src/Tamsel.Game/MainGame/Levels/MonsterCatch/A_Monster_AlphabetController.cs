namespace Tamsel.MainGame;

/// <summary>The reach of the player's monster: a bot that it touches is caught.</summary>
public sealed class A_Monster_AlphabetController : MonoBase
{
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(RTags.AI) || other.Get<RivalAI>() is not { IsDeath: false } rival)
            return;

        Owner.Parent!.FindBelow<Animator>()?.Play(MonsterStates.Attack);
        rival.Death();
    }
}
