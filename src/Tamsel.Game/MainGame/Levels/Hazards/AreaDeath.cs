namespace Tamsel.MainGame;

/// <summary>Catches a player who has fallen out of the arena and puts them back, unharmed.</summary>
public sealed class AreaDeath : MonoBase
{
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(RTags.Player))
            return;

        AdsShow.Instance.ShowInterDirect();
        PlayerManager.Instance.PlayerBody.Reborn();
    }
}
