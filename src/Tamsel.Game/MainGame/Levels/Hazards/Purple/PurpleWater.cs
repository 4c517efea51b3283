namespace Tamsel.MainGame;

/// <summary>The pond that wakes the purple monster a moment after somebody wades in.</summary>
public sealed class PurpleWater : MonoBase
{
    private const float WakeSeconds = 0.75f;

    public RainbowMonster_Purple Purple = null!;

    /// <summary>Shown from the first splash until the strike.</summary>
    public SceneObject Warning = null!;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.IsRunner())
            return;

        Warning.SetActive(true);
        this.After(WakeSeconds, Wake, "ActionRoutine");
    }

    private void Wake()
    {
        Warning.SetActive(false);
        Purple.Action();
    }
}
