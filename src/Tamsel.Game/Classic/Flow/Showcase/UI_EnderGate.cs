namespace Tamsel.Classic;

/// <summary>The portal frame. It shows the eyes collected so far, and comes alive when every socket is filled.</summary>
public sealed class UI_EnderGate : SingletonGame<UI_EnderGate>
{
    private const float FillDelay = 0.01f;

    public SceneObject PortalEffect = null!;
    public List<EnderEyeSlot> Slots = [];

    /// <summary>Raised with each socket as its eye is shown.</summary>
    public Action<Transform>? EnderShowCallback;

    protected override void OnStart()
    {
        this.After(FillDelay, Fill);
        PortalEffect.SetActive(GameModels.GetData().EnderEyeAmount >= Slots.Count);
    }

    private void Fill()
    {
        foreach (var slot in Slots)
            slot.Shadow();

        foreach (var slot in Slots.Take(GameModels.GetData().EnderEyeAmount))
            slot.Show();
    }
}
