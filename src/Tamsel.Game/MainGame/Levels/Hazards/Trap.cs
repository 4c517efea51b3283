namespace Tamsel.MainGame;

/// <summary>Kills whoever touches it.</summary>
public class Trap : MonoBase
{
    public override void OnTriggerEnter(Collider other) => other.KillRunner();
}
