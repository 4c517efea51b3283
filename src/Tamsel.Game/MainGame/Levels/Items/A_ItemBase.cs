namespace Tamsel.MainGame;

/// <summary>An item that counts once, the moment the player or a bot touches it.</summary>
public abstract class A_ItemBase : Collectable
{
    private const string ClaimEffect = "Pool_Effect_Claim_Item";

    public override void OnTriggerEnter(Collider other)
    {
        if (IsCatch || !other.IsRunner())
            return;

        IsCatch = true;
        Take();
    }

    protected abstract void Take();

    protected void PlayClaim()
    {
        RSoundUtils.PutItem();
        PoolUtils.Spawn(ClaimEffect, Transform.Position, Quaternion.Identity);
    }
}
