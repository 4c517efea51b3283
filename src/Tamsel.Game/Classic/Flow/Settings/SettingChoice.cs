namespace Tamsel.Classic;

/// <summary>A setting whose choices are stepped through with two arrows.</summary>
public abstract class SettingChoice : SettingBase
{
    protected abstract int Count { get; }

    protected abstract int StoredIndex { get; set; }

    /// <summary>Whom to tell of a change inside a level.</summary>
    protected abstract Action? Listeners { get; }

    public void OnClickNext() => Step(1);

    public void OnClickPrev() => Step(-1);

    private void Step(int direction)
    {
        StoredIndex = (StoredIndex + direction + Count) % Count;
        Show();
        if (IsCallback)
            Listeners?.Invoke();
    }
}
