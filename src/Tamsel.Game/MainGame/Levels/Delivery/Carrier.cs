namespace Tamsel.MainGame;

/// <summary>Carries rainbow items on a runner, and hands them all over at the table.</summary>
public abstract class Carrier : MonoBase
{
    /// <summary>Where the items ride, in the order of picking up.</summary>
    public List<Transform> PointList = [];

    private readonly List<ItemBase> _itemCatchList = [];

    public bool IsHasCatch => _itemCatchList.Count > 0;

    public bool IsFull => _itemCatchList.Count >= PointList.Count;

    public void Catch(ItemBase item)
    {
        if (item.IsCatch || IsFull)
            return;

        item.Catch(PointList[_itemCatchList.Count]);
        _itemCatchList.Add(item);
        OnCaught();
    }

    /// <summary>Drops everything.</summary>
    public void Release() => Unload(item => item.Release());

    public override void OnTriggerEnter(Collider other) => DeliverAt(other);

    // An item can be picked up by somebody who already stands at the table.
    public override void OnTriggerStay(Collider other) => DeliverAt(other);

    protected virtual void OnCaught() { }

    protected virtual void OnDelivered() { }

    private void DeliverAt(Collider other)
    {
        if (!IsHasCatch || !other.HasTag(RTags.MissionTable))
            return;

        Unload(Mission.Instance.CurrentMissionTable!.PutItem);
        OnDelivered();
    }

    private void Unload(Action<ItemBase> handOver)
    {
        _itemCatchList.ForEach(handOver);
        _itemCatchList.Clear();
    }
}
