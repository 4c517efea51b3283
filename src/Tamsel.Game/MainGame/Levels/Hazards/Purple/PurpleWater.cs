namespace Tamsel.MainGame;

/// <summary>The pond that wakes the purple monster a moment after somebody wades in.</summary>
public sealed class PurpleWater : MonoBase
{
    private const float WakeSeconds = 0.75f;

    public RainbowMonster_Purple Purple = null!;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.IsRunner())
            this.After(WakeSeconds, Purple.Action, "ActionRoutine");
    }
}
