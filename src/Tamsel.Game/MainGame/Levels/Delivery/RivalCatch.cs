namespace Tamsel.MainGame;

/// <summary>A bot's load, which it drops when it dies.</summary>
public sealed class RivalCatch : Carrier
{
    public RivalAI RivalAi = null!;

    protected override void OnStart() => RivalAi.DeathCallback += Release;
}
