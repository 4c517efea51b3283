namespace Tamsel.Platform;

/// <summary>A full-screen placeholder ad. A rewarded one pays when its time is up; any other cannot be closed before.</summary>
public sealed class AdCard : Card
{
    public bool IsRewarded;

    internal event Action? Earned;

    internal event Action? Clicked;

    public bool IsFinished { get; private set; }

    public bool CanClose => IsRewarded || IsFinished;

    public void Click() => Clicked?.Invoke();

    public override void Close()
    {
        if (CanClose)
            base.Close();
    }

    internal void Play(float seconds) => this.StartRoutine(CountDown(seconds));

    private IEnumerator<Wait> CountDown(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        IsFinished = true;
        if (IsRewarded)
            Earned?.Invoke();
    }
}
