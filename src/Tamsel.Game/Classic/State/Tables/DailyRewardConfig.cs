namespace Tamsel.Classic;

/// <summary>What a day of the calendar pays.</summary>
public sealed record DailyRewardConfig(int Day, int Gold);
