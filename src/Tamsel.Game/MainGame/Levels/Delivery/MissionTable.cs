namespace Tamsel.MainGame;

/// <summary>The table that a rainbow level's items are brought to.</summary>
public sealed class MissionTable : MonoBase
{
    public RGameEnum.MissionTableType Type;

    /// <summary>The places for the items, in the order in which they fill.</summary>
    public List<Transform> BlockPointList = [];

    /// <summary>Called once, as the last place fills.</summary>
    public Action? SuccessCallback;

    /// <summary>How many places are filled.</summary>
    public int IndexItem { get; private set; }

    public void PutItem(ItemBase item)
    {
        if (Type == RGameEnum.MissionTableType.None || IndexItem >= BlockPointList.Count)
        {
            item.Complete();
            return;
        }

        item.Complete(BlockPointList[IndexItem]);
        if (++IndexItem == BlockPointList.Count)
            SuccessCallback?.Invoke();
    }
}
