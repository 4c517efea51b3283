/*
 * Tests the helpers for time texts, daily gifts, countdowns, templates and rival names. The gift
 * and countdown tests move the driver's clock by hand and keep their state under one preferences
 * key, so the order of their steps matters.
 */
using System.Globalization;
using ZubGame;

namespace Tamsel.Services.Tests;

public sealed class UtilityTests : ServicesTest
{
    private const string Key = "gift";

    [Fact]
    public void TimesDropTheLargerUnitsAndRoundToTheMillisecond()
    {
        // Whole hours are dropped, so 3600 seconds read 00:00, and a negative time carries its
        // sign in both parts: -65 is -1 minute and -5 seconds.
        Assert.Equal(["01:15", "00:00", "-01:-05"], new[] { 75, 3600, -65 }.Select(StringUtils.ConvertSecondTo_M_S));
        Assert.Equal("01:01:01:01", StringUtils.ConvertSecondTo_D_H_M_S(90061));
        // Rounding comes before the split: 59.9996 seconds become 60.000 and carry into the
        // minute, rather than showing 60 seconds.
        Assert.Equal("01:00:000", StringUtils.ConvertSecondTo_M_S_MS(59.9996f));
        Assert.Equal("00:02", StringUtils.ConvertSecondTo_M(125));
    }

    [Fact]
    public void TheDailyGiftComesOnceACalendarDayWhateverTheCultureOrTheStoredText()
    {
        StartEmpty();
        Preferences.SetString(Key, "not a date");
        // The clock starts at noon, so 11 hours later it is still the same day. Text that is not a
        // date counts as no gift taken yet.
        Assert.Equal([1, 0], new[] { 0, 11 }.Select(hours => CallsAfter(hours, TimerUtils.DailyGift)));

        var culture = CultureInfo.CurrentCulture;
        // This pattern leaves out the month, so a date stored or read through the current culture
        // would go wrong.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { LongDatePattern = "dd.yy" } };
        // From 23:00 the steps lead to the same hour, 01:00 the next day, two days back, forward
        // to that day again, and one day on. Only a day later than the stored one gives a gift.
        // The array is filled at once, while the altered culture still applies.
        int[] calls = [.. new[] { 0, 2, -48, 48, 24 }.Select(hours => CallsAfter(hours, TimerUtils.DailyGift))];
        CultureInfo.CurrentCulture = culture;

        Assert.Equal([0, 1, 0, 0, 1], calls);
    }

    [Fact]
    public void TheGiftInADayIsOfferedUntilItIsReceived()
    {
        StartEmpty();
        // With nothing stored, a single call runs the callback twice.
        Assert.Equal(2, CallsAfter(0, TimerUtils.GiftInDay));

        TimerUtils.SetGiftInDayReceived(Key);
        // After the receipt nothing is offered that day. A day later the gift is back, and it is
        // still there an hour on because it has not been received again.
        Assert.Equal([0, 1, 1], new[] { 1, 24, 1 }.Select(hours => CallsAfter(hours, TimerUtils.GiftInDay)));
    }

    [Fact]
    public void ACountdownRunsFromItsStoredStartIntoTheNegative()
    {
        StartEmpty();
        List<string> reports = [];
        foreach (double seconds in new[] { 0, 9.5, 3 })
        {
            // The steps add up to 0, 9.5 and 12.5 seconds since the stored start. Of the 10
            // seconds, 0.5 left is reported as 1 and -2.5 as -2, followed by the end callback.
            Game.Date += TimeSpan.FromSeconds(seconds);
            TimerUtils.CountDownTime(Key, 10, (_, left) => reports.Add($"{left}"), _ => reports.Add("end"));
        }

        Assert.Equal(["10", "1", "-2", "end"], reports);
        Assert.Equal("03/04/2030 12:00:00", Preferences.GetString(Key));
    }

    [Fact]
    public void ATemplateIsLoadedByPathAndNamedAfterItsLastSegment()
    {
        StartEmpty();
        // The doubled and trailing slashes are part of the key. The object's name must still be
        // Level_3, not an empty last segment or the template's own name.
        Resources.Register("Levels//Level_3/", new Template("any", _ => { }));
        var parent = Scenes.Root.AddChild("Parent", Vector3.One);

        var level = PrefapUtils.LoadPrefab("Levels//Level_3/", setActive: false, parent.Transform, 2, Vector3.UnitX)!;

        Assert.Equal(("Level_3", parent, false), (level.Name, level.Parent, level.IsActive));
        Assert.Equal(Vector3.UnitX, level.Transform.Position);
        Assert.Null(PrefapUtils.LoadPrefab("Level_99", setActive: true, parent: null));
    }

    [Fact]
    public void RivalNamesAreDealtAfreshFromTheListThatOutlivesTheSplash()
    {
        Start();
        LoadScene("Next", root => root.Add<ZubExecute>());
        var names = ZubExecute.Instance;

        Assert.Equal(10, names.GetRivalNames(10).Distinct().Count());
        Assert.NotEqual(names.GetRivalNames(10), names.GetRivalNames(10));
        // Asking for more names than there are yields the whole list, each entry once.
        Assert.Equal(names.NameList.Order(), names.GetRivalNames(1000).Order());
        Assert.DoesNotContain("", names.NameList);
        // The line break at the end leaves an empty last entry here, which NameList must not
        // contain.
        Assert.Equal(["A", "B", ""], ZubExecute.TextAssetToList("A\r\nB\r\n"));
    }

    /// <summary>
    /// The clock stays moved after the call, so the hours of successive calls add up; negative
    /// hours turn it back.
    /// </summary>
    private int CallsAfter(int hours, Action<string, Action<string>> test)
    {
        int calls = 0;
        Game.Date += TimeSpan.FromHours(hours);
        test(Key, _ => calls++);
        return calls;
    }
}
