namespace Tamsel.MainGame;

/// <summary>Runs the level in which the player is the monster and must catch every bot.</summary>
public sealed class A_Monster_GameManager : LevelManager<A_Monster_GameManager>
{
    /// <summary>The monsters that the player may be given.</summary>
    public List<SceneObject> AlphabetList = [];

    /// <summary>The row whose items the bots are after.</summary>
    public AlphabetConfig? AlphabetConfig { get; private set; }

    public void StartGame()
    {
        A_Monster_PanelTime.Instance.Show();
        UI_HandTutorial.Instance.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AlphabetConfig = AlphabetModels.GetRandomConfig(AlphabetModels.GameType);
        AlphabetList.SetActive(false);
        Rng.Pick(AlphabetList).SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartGame();
        UI_AvatarManager.Instance.DeathCallback += isEveryoneCaught =>
        {
            if (isEveryoneCaught)
                A_Monster_PopupWin.Instance.Show();
        };
    }
}
