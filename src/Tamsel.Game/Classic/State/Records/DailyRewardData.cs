namespace Tamsel.Classic;

/// <summary>The saved daily-reward calendar.</summary>
public sealed class DailyRewardData
{
    /// <summary>The day that may be claimed; 0 until the first visit to the menu.</summary>
    public int DayIndex;
    public List<DailyRewardOwner> Owners = [];
}
