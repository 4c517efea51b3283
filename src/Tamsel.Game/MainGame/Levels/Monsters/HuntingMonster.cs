namespace Tamsel.MainGame;

/// <summary>A monster that kills the first body within its reach, and then needs a moment.</summary>
public abstract class HuntingMonster : WalkingMonster
{
    public float RadiusAttack;

    /// <summary>The layers of the bodies that it sees and reaches.</summary>
    public Layers Mask;

    /// <summary>The body that it is after, or has just struck.</summary>
    public Transform? Target { get; protected set; }

    /// <summary>It stands still after a kill.</summary>
    public bool IsAttack { get; private set; }

    protected virtual float AttackSeconds => 3;

    protected void KillInReach()
    {
        if (IsAttack || Sensing.Within(this, RadiusAttack, Mask) is not [var victim, ..])
            return;

        Target = victim.Transform;
        victim.KillRunner();
        Anim.Play(MonsterStates.Attack);
        IsAttack = true;
        Agent.Speed = 0;
        this.After(AttackSeconds, EndAttack);
    }

    protected void Chase(Transform target)
    {
        Agent.Destination = target.Position;
        Anim.Play(MonsterStates.Run);
    }

    private void EndAttack()
    {
        Target = null;
        IsAttack = false;
    }
}
