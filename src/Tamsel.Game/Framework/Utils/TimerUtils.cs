using System.Globalization;

namespace Tamsel;

/// <summary>Once-a-day tests and countdowns, under the caller's preference key. An unreadable date is a missing one.</summary>
public static class TimerUtils
{
    private const string DayFormat = "D";
    private const string MomentFormat = "G";
    private const string ReceivedSuffix = "_a";

    /// <summary>Calls back on the first use, and on the first use of each later calendar day.</summary>
    public static void DailyGift(string key, Action<string>? nextDayCallback)
    {
        if (Read(key, DayFormat) is { } day && Clock.Now.Date <= day)
            return;

        nextDayCallback?.Invoke(key);
        StoreNow(key, DayFormat);
    }

    /// <summary>Like <see cref="DailyGift"/>, but also calls back until the day's gift is marked as received.</summary>
    public static void GiftInDay(string key, Action<string>? nextDayCallback)
    {
        if (Read(key, DayFormat) is null)
            DailyGift(key, nextDayCallback);

        if (Preferences.GetInt(key + ReceivedSuffix) == 0)
            nextDayCallback?.Invoke(key);

        if (Clock.Now.Date > Read(key, DayFormat))
        {
            DailyGift(key, nextDayCallback);
            Preferences.SetInt(key + ReceivedSuffix, 0);
        }
    }

    public static void SetGiftInDayReceived(string key) => Preferences.SetInt(key + ReceivedSuffix, 1);

    /// <summary>Reports the whole seconds left of <paramref name="time"/>, negative once it is up, and then its end.</summary>
    public static void CountDownTime(string key, int time, Action<string, int>? timeCallback, Action<string>? endTimeCallback)
    {
        InitCountdown(key);
        double elapsed = GetTimeGame(key).TotalSeconds;
        timeCallback?.Invoke(key, (int)(time - Math.Truncate(elapsed)));
        if (elapsed > time)
            endTimeCallback?.Invoke(key);
    }

    public static void InitCountdown(string key) => SetTimeGame(key);

    /// <summary>Starts a countdown over, if there is one.</summary>
    public static void ResetCountDown(string key)
    {
        if (Read(key, MomentFormat) is not null)
            ResetTimeGame(key);
    }

    public static void DeleteCountDown(string key) => Preferences.Delete(key);

    /// <summary>Stores this moment, unless one is stored already.</summary>
    public static void SetTimeGame(string key)
    {
        if (Read(key, MomentFormat) is null)
            ResetTimeGame(key);
    }

    public static TimeSpan GetTimeGame(string key) => Clock.Now - Read(key, MomentFormat) ?? TimeSpan.Zero;

    public static void ResetTimeGame(string key) => StoreNow(key, MomentFormat);

    private static void StoreNow(string key, string format) =>
        Preferences.SetString(key, Clock.Now.ToString(format, CultureInfo.InvariantCulture));

    private static DateTime? Read(string key, string format)
    {
        string text = Preferences.GetString(key);
        return DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, default, out var date) ? date : null;
    }
}
