/*
 * Each conversion hands Format a pattern, which Format fills from a TimeSpan and writes in the
 * invariant culture, so the player's locale does not alter the text. The patterns read single
 * components, not totals: 3725 seconds give "02:05" in minutes and seconds, without the hour.
 */
using System.Globalization;

namespace Tamsel;

/// <summary>Seconds and amounts as text. Units larger than the first one shown are dropped.</summary>
public static class StringUtils
{
    /// <summary>The format of a whole number with its thousands grouped.</summary>
    public const string Currency = "#,##0";

    private const int UniqueIdLength = 15;

    public static string ConvertSecondTo_M_S(int second) => Format(second, static time => $"{time.Minutes:00}:{time.Seconds:00}");

    public static string ConvertSecondTo_H_M_S(int second) =>
        Format(second, static time => $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");

    public static string ConvertSecondTo_D_H_M_S(float second) =>
        Format(second, static time => $"{time.Days:00}:{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");

    public static string ConvertSecondTo_M_S_MS(float second) =>
        Format(second, static time => $"{time.Minutes:00}:{time.Seconds:00}:{time.Milliseconds:000}");

    /// <summary>
    /// The leading 00 is fixed text and leftover seconds are dropped: 125 gives "00:02".
    /// </summary>
    public static string ConvertSecondTo_M(float second) => Format(second, static time => $"00:{time.Minutes:00}");

    public static string ConvertSecondTo_M_Single(float second) => Format(second, static time => $"{time.Minutes}");

    public static string ConvertSecondTo_S(float second) => Format(second, static time => $"{time.Seconds:00}");

    /// <summary>
    /// The padding to 16 digits keeps the cut to 15 within the string even for a small number.
    /// </summary>
    public static string GenerateUniqueId() => Rng.NextBits().ToString("x16", CultureInfo.InvariantCulture)[..UniqueIdLength];

    private static string Format(double seconds, Func<TimeSpan, FormattableString> pattern)
    {
        // Rounding to whole milliseconds can carry over: 59.9996 seconds become 60000 ms, shown as
        // "01:00:000".
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));
        return FormattableString.Invariant(pattern(time));
    }
}
