namespace Tamsel.MainGame;

/// <summary>Sends the player, and nobody else, to another part of the arena.</summary>
public sealed class A_Portal : MonoBase
{
    public Transform PortalOut = null!;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(RTags.Player))
            PlayerManager.Instance.PlayerBody.Transform.Place(PortalOut.Position, PortalOut.Rotation);
    }
}
