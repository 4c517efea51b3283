namespace Tamsel.MainGame;

/// <summary>The body shop, in which every slot has its own button.</summary>
public sealed class RPopupAlphabet : Popup<RPopupAlphabet>
{
    public List<RBodySlot> Slots = [];

    public override void Show()
    {
        base.Show();
        Init();
    }

    public void Init()
    {
        foreach (var (slot, body) in Slots.Zip(RBodyModels.DataList))
            slot.Config(body);
    }
}
