namespace Tamsel.Classic;

/// <summary>A popup that deals the rows of a table out to its slots whenever it opens.</summary>
public abstract class CollectionPopup<T, TSlot, TRow> : Popup<T>
    where T : CollectionPopup<T, TSlot, TRow>, new()
    where TSlot : ICollectionSlot<TRow>
{
    public List<TSlot> Slots = [];

    protected abstract IEnumerable<TRow> Rows { get; }

    public override void Show()
    {
        base.Show();
        Init();
    }

    public virtual void Init()
    {
        foreach (var (slot, row) in Slots.Zip(Rows))
            slot.Config(row);
    }
}
