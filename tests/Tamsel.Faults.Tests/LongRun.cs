using System.Globalization;

namespace Tamsel.Faults.Tests;

/// <summary>The variables with which scripts/faults turns the short runs of these tests into long ones.</summary>
internal static class LongRun
{
    /// <summary>How many random players sit down at each game.</summary>
    public static int? Players => Read("FAULT_PLAYERS");

    public static int FirstSeed => Read("FAULT_SEED") ?? 1;

    public static bool DamagesEachMember => Read("FAULT_EACH_MEMBER") is not null;

    private static int? Read(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;
}
