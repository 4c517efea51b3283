namespace Tamsel.MainGame;

/// <summary>Sets up the table of the chosen rainbow level.</summary>
public sealed class Mission : SingletonGame<Mission>
{
    /// <summary>One table for each rainbow level that has items. A scene may leave out all but the chosen one.</summary>
    public List<MissionTable?> MissionTableList = [];

    public MissionTable? CurrentMissionTable { get; private set; }

    protected override void OnStart()
    {
        CurrentMissionTable = ChosenLevel.RainbowEntry(MissionTableList);
        CurrentMissionTable?.SetActive(true);
    }
}
