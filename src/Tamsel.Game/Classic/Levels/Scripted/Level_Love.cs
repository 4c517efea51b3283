/*
 * Listens to the ClaimCallback of each heart in the list and counts the claims upwards, passing
 * each new count to UI_LoveItems.
 */
namespace Tamsel.Classic;

/// <summary>A level whose gate opens when all its hearts are taken.</summary>
public sealed class Level_Love : SingletonGame<Level_Love>
{
    public SceneObject GateLock = null!;
    public List<Item_Love> Items = [];

    private int _totalItem;

    protected override void OnStart()
    {
        UI_LoveItems.Instance.Show();
        UI_LoveItems.Instance.UpdateAmount(0, Items.Count);
        foreach (var heart in Items)
            heart.ClaimCallback += OnClaim;
    }

    private void OnClaim()
    {
        // The count is raised before it is compared, so with 3 hearts the third claim gives 3 >= 3
        // and unlocks the gate.
        if (++_totalItem >= Items.Count)
            GateLock.SetActive(false);

        UI_LoveItems.Instance.UpdateAmount(_totalItem, Items.Count);
    }
}
