namespace Tamsel.MainGame;

/// <summary>The HUD's count of the letters, generators or notebooks taken, by anyone.</summary>
public abstract class ItemCounter<TSelf> : SingletonGame<TSelf> where TSelf : ItemCounter<TSelf>, new()
{
    public Label TxtMission = null!;
    public Label TxtMissionPanel = null!;
    public SceneObject Hand = null!;

    /// <summary>One icon for each kind of level, in the order of <see cref="A_GameEnum.GameType"/>.</summary>
    public List<SceneObject> MissionList = [];

    private int _maxItem;
    private int _totalItem;

    protected abstract AlphabetConfig? Row { get; }

    public void UpdateAmount()
    {
        _totalItem++;
        ShowCount();
        if (_totalItem >= _maxItem)
            OnFull();
    }

    public void UpdateMissionPanel(string text) => TxtMissionPanel.Text = text;

    protected abstract void OnFull();

    protected override void OnStart()
    {
        if (Row is not { } row)
            return;

        _maxItem = row.Amount;
        ShowCount();
        MissionList[(int)row.Type].SetActive(true);
        Hand.SetActive(LevelModels.IsFirstPlay);
    }

    private void ShowCount() => TxtMission.Text = $"{_totalItem}/{_maxItem}";
}
