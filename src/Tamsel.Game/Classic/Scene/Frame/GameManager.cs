namespace Tamsel.Classic;

/// <summary>Starts the game scene with the chosen character and level, and keeps what the level's end must know.</summary>
public sealed class GameManager : SingletonGame<GameManager>
{
    private const string LevelPrefix = "Level_";
    private const string DragonLevel = "Level_ElderDragon";

    private static readonly PerRun<GameEnum.GameType> Choice = new();

    /// <summary>The scene holds its own level and was not reached through the splash.</summary>
    public bool IsTest;
    public int MonsterIndex;
    public SteveController? Steve;
    public List<Monster> MonsterList = [];

    /// <summary>The menu's choice between the numbered levels and the dragon level.</summary>
    public static ref GameEnum.GameType GameType => ref Choice.Value;

    public static bool IsDragonLevel => GameType == GameEnum.GameType.ElderDragon;

    /// <summary>Seconds of play in this scene.</summary>
    public int TotalTime { get; set; }

    /// <summary>The hero skin that was picked up, to be offered at the end; 0 for none.</summary>
    public int SkinClaimId { get; set; }

    public bool IsEnderEyeClaimed { get; set; }

    /// <summary>The chests opened in this level.</summary>
    public int TotalChest { get; set; }

    public void LoadMonster() => MonsterList.Find(body => body.Type == GameModels.GetData().MonsterChoose)?.SetActive(true);

    public void LoadMap() =>
        PrefapUtils.LoadPrefab(IsDragonLevel ? DragonLevel : LevelPrefix + GameModels.GetCurrentLevel(), true, null);

    public IEnumerator<Wait> StartTimeRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            TotalTime++;
        }
    }

    /// <summary>A level that is won stays won: nothing kills the hero any more, and a death under way is dropped.</summary>
    public void EndPlay()
    {
        SteveController.Instance.TheEnd();
        UI_PlayerDeath.Instance.Hide();
        PopupDied.Instance.Hide();
        PopupReborn.Instance.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsTest)
            ZubSave.Init();

        LoadMonster();
        if (!IsTest)
            LoadMap();

        UI_BeforeStart.Instance.Show();
        Clock.FrameCap = Constants.FrameCap;
        this.StartRoutine(StartTimeRoutine());
    }
}
