namespace Tamsel.Classic;

/// <summary>A day of the calendar that was claimed.</summary>
public sealed class DailyRewardOwner
{
    public int Day;
    public bool IsClaim;
}
