namespace Tamsel.Classic;

/// <summary>The fixed values of the classic game.</summary>
public static class Constants
{
    public const int MaxLevel = 40;
    public const string GameScene = "GameScene";
    public const string LoadingScene = "LoadingScene";
    public const string MenuScene = "MenuScene";
    public const string DailyRewardKey = "DailyRewardKey";

    /// <summary>The level whose win asks for a rating.</summary>
    public const int RateLevel = 3;

    /// <summary>The challenges open once this level is unlocked.</summary>
    public const int ChallengeLevel = 6;

    /// <summary>The playable characters besides the hero.</summary>
    public const int NumberMonster = 8;

    public const int FrameCap = 60;
}
