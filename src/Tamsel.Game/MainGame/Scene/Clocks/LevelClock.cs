namespace Tamsel.MainGame;

/// <summary>Counts a level's seconds down, beeping through the last of them.</summary>
public abstract class LevelClock<TSelf> : SingletonGame<TSelf>, ILevelClock where TSelf : LevelClock<TSelf>, new()
{
    protected const string TimeUpTitle = "TIME UP";

    private const int BeepingSeconds = 5;

    public SceneObject Panel = null!;
    public SceneObject? PanelSurvival;
    public Label TxtTime = null!;

    private int _totalTime;
    private bool _isShown;

    public int GetTotalTime => _totalTime;

    protected abstract int StartingSeconds { get; }

    protected abstract ILevelManager Manager { get; }

    public void Show()
    {
        _isShown = true;
        Panel.SetActive(true);
        PanelSurvival?.SetActive(RGameModels.IsSurvivalLevel);
        Run();
    }

    /// <summary>Adds seconds, which show at the next tick.</summary>
    public void UpdateTime(int seconds) => _totalTime += seconds;

    public void UpdateTimeAndResetTime(int seconds)
    {
        UpdateTime(seconds);
        Run();
    }

    public void Stop() => this.StopAllRoutines();

    protected abstract void OnTimeUp();

    // Not at start, because a manager may show the clock from a start that comes before this one's.
    protected override void OnCreate()
    {
        base.OnCreate();
        _totalTime = StartingSeconds;
    }

    // A player can be killed, and revived, while the start count is still running.
    private void Run()
    {
        ShowTime();
        if (_isShown && !Manager.IsEndGame && _totalTime > 0)
            this.RestartRoutine(nameof(CountRoutine), CountRoutine());
    }

    private IEnumerator<Wait> CountRoutine()
    {
        while (_totalTime > 0)
        {
            yield return Wait.Seconds(1);
            _totalTime--;
            ShowTime();
            if (_totalTime <= BeepingSeconds)
                RSoundUtils.CountDown();
        }

        OnTimeUp();
    }

    private void ShowTime() => TxtTime.Text = StringUtils.ConvertSecondTo_M_S(_totalTime);
}
