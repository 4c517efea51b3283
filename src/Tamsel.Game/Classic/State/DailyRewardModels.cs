/*
 * Keeps an 8-day gold calendar in the save. DayIndex is the one day open to claiming, and Owners
 * lists the days claimed. NextDay moves the index and Claim records a day; paying the gold is up
 * to the caller.
 */
namespace Tamsel.Classic;

/// <summary>The calendar of gold: one day at a time can be claimed, and it never starts over.</summary>
public static class DailyRewardModels
{
    public static readonly IReadOnlyList<DailyRewardConfig> DataList =
    [
        new(1, 500), new(2, 1000), new(3, 2000), new(4, 3000), new(5, 4000), new(6, 9000), new(7, 10000), new(8, 11000),
    ];

    /// <summary>
    /// Turns true as day 8 opens, whether or not it has been claimed.
    /// </summary>
    public static bool IsEndDailyReward => GetData().DayIndex >= DataList.Count;

    public static DailyRewardData GetData() => ZubSave.ZubConfig.DailyRewardData;

    public static DailyRewardConfig? GetConfig(int day) => DataList.FirstOrDefault(row => row.Day == day);

    public static void NextDay()
    {
        // Stops at the last day: 7 becomes 8, and 8 stays 8.
        GetData().DayIndex = Math.Min(GetData().DayIndex + 1, DataList.Count);
        ZubSave.SaveZubConfig();
    }

    public static bool IsClaimed(int day) => GetData().Owners.Exists(owner => owner.Day == day && owner.IsClaim);

    public static bool IsCanClaim(int day) => day == GetData().DayIndex && !IsClaimed(day);

    public static void Claim(int day)
    {
        GetData().Owners.Add(new DailyRewardOwner { Day = day, IsClaim = true });
        ZubSave.SaveZubConfig();
    }
}
