/*
 * Turns a count of lost lives into a whole-number grade, which can be added up as points or turned
 * back into its letter.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic;

/// <summary>Grades a level by the lives it cost.</summary>
public static class LessonUtils
{
    /// <summary>
    /// The enum runs from F = 0 to A = 5, so 2 lives lost give B, worth 4 points.
    /// </summary>
    public static int CalPoint(int numberDie) => (int)(numberDie switch
    {
        0 or 1 => LessonPointType.A,
        2 => LessonPointType.B,
        3 => LessonPointType.C,
        4 => LessonPointType.D,
        5 => LessonPointType.E,
        _ => LessonPointType.F,
    });

    public static string ConvertPointToString(int point) => Enum.GetName((LessonPointType)point) ?? "";
}
