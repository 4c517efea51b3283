namespace Tamsel.Classic;

/// <summary>Saved progress through the levels, and what was earned on the way.</summary>
public sealed class GameData
{
    /// <summary>The highest unlocked level.</summary>
    public int MaxLevel;
    public int Money;
    public int EnderEyeAmount;
    public GameEnum.MonsterType MonsterChoose;
    public bool IsPassElderDragon;
    public List<Leaderboard> Leaderboards = [];
}
