namespace Tamsel.Classic;

/// <summary>The map of all levels, which opens at the current one.</summary>
public sealed class PopupMap : Popup<PopupMap>
{
    private const float ScrollDelay = 0.05f;

    public ScrollView Scroll = null!;
    public List<LevelSlot> Slots = [];

    public override void Show()
    {
        base.Show();
        Init();
    }

    public void Init()
    {
        for (int i = 0; i < Slots.Count; i++)
            Slots[i].Config(i + 1);

        this.After(ScrollDelay, () => Scroll.CenterOn(Slots[GameModels.GetCurrentLevel() - 1].Transform));
    }
}
