namespace Tamsel.MainGame;

/// <summary>Scatters the letters, generators or notebooks of a row over the arena.</summary>
public abstract class ItemSpawner<TSelf> : SingletonGame<TSelf> where TSelf : ItemSpawner<TSelf>, new()
{
    public Template Generator = null!;
    public Template Notebook = null!;

    /// <summary>One template for each letter, in the order of their ids.</summary>
    public List<Template> AlphabetList = [];

    public List<Transform> SpawnAlphabetFixList = [];
    public List<Transform> SpawnGeneratorList = [];
    public List<Transform> SpawnNoteBookList = [];

    /// <summary>Where the items of every kind stand on a beginner's first plays; empty leaves them to the lists above.</summary>
    public List<Transform> BeginnerSpawnList = [];

    private readonly List<A_ItemBase> _itemList = [];

    public AlphabetConfig? AlphabetConfig { get; private set; }

    protected abstract AlphabetConfig? Row { get; }

    /// <summary>The untaken item nearest to the player.</summary>
    public A_ItemBase? FindItemRandom() => Collectable.NearestFree(_itemList);

    /// <summary>Any item, taken or not.</summary>
    public A_ItemBase? FindItemRandom1() => _itemList.Count > 0 ? Rng.Pick(_itemList) : null;

    protected override void OnStart()
    {
        AlphabetConfig = Row;
        switch (AlphabetConfig)
        {
            case { Type: A_GameEnum.GameType.Alphabet } row:
                SpawnAlphabet(row);
                break;
            case { Type: A_GameEnum.GameType.Generator } row:
                SpawnGenerator(row);
                break;
            case { Type: A_GameEnum.GameType.Notes } row:
                SpawnNoteBook(row);
                break;
        }
    }

    private void SpawnAlphabet(AlphabetConfig row) => Spawn(row, SpawnAlphabetFixList, i => AlphabetList[row.DataArrays![i]]);

    private void SpawnGenerator(AlphabetConfig row) => Spawn(row, SpawnGeneratorList, _ => Generator);

    private void SpawnNoteBook(AlphabetConfig row) => Spawn(row, SpawnNoteBookList, _ => Notebook);

    private void Spawn(AlphabetConfig row, List<Transform> points, Func<int, Template> templateOf)
    {
        if (LevelModels.IsBeginner && BeginnerSpawnList.Count > 0)
            points = BeginnerSpawnList;

        for (int i = 0; i < row.Amount; i++)
            _itemList.Add(templateOf(i).Instantiate(Rng.Pick(points).Position).Require<A_ItemBase>());
    }
}
