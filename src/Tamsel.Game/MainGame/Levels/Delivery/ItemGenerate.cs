namespace Tamsel.MainGame;

/// <summary>Scatters the items of a rainbow level, each on a point of its own.</summary>
public sealed class ItemGenerate : SingletonGame<ItemGenerate>
{
    public List<Template> BlockList = [];
    public Template Food = null!;
    public List<Template> FuseList = [];
    public Template Energy = null!;
    public Template Crate = null!;
    public List<Transform> PointSpawnList = [];

    private readonly List<ItemBase> _itemList = [];

    private IEnumerable<Template> LevelItems => RGameModels.GetCurrentLevel switch
    {
        1 => BlockList,
        2 => Enumerable.Repeat(Food, LevelModels.MaxFoodBag),
        3 => FuseList.Take(LevelModels.MaxFuse),
        4 => Enumerable.Repeat(Energy, LevelModels.MaxEnergy),
        5 => Enumerable.Repeat(Crate, LevelModels.MaxCrate),
        _ => [],
    };

    /// <summary>Any item that is neither carried nor delivered.</summary>
    public ItemBase? FindItemRandom() =>
        _itemList.Exists(IsFree) ? Rng.Pick(_itemList.FindAll(IsFree)) : null;

    /// <summary>The free item nearest to the player.</summary>
    public ItemBase? FindItemRandomByDistance() => Collectable.NearestFree(_itemList);

    protected override void OnStart()
    {
        Rng.Shuffle(PointSpawnList);
        foreach (var (template, point) in LevelItems.Zip(PointSpawnList))
            _itemList.Add(template.Instantiate(point.Position).Require<ItemBase>());
    }

    private static bool IsFree(ItemBase item) => !item.IsCatch;
}
