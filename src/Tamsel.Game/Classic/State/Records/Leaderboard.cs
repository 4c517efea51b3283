namespace Tamsel.Classic;

/// <summary>One character's saved score.</summary>
public sealed class Leaderboard
{
    public int MonsterId;
    public int Point;

    /// <summary>The longest time that a level took, in seconds.</summary>
    public int TotalTime;
}
