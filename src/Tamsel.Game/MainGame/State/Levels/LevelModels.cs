/*
 * Reads and changes the level part of the live saved document, and saves the whole document after
 * each change, so RZubSave must have loaded it first. The item count, time and name of a rainbow
 * level come from one switch, keyed by the level number that RGameModels keeps in the preferences.
 * Rewards grow with the play count, so the count must already include the current play when a win
 * is paid.
 */
namespace Tamsel.MainGame;

/// <summary>The play count, what a win pays, and the rainbow levels with their records.</summary>
public static class LevelModels
{
    public const int MaxBlock = 13;
    public const int MaxFoodBag = 12;
    public const int MaxFuse = 12;
    public const int MaxEnergy = 10;
    public const int MaxCrate = 12;

    public const int BlueLevelTime = 60;
    public const int GreenLevelTime = 60;
    public const int OrangeLevelTime = 60;
    public const int PurpleLevelTime = 60;
    public const int YellowLevelTime = 60;
    public const int RedLevelTime = 70;

    public const int CoinReward = 500;
    public const int DiamondReward = 1;
    public const int CoinButtonReward = 1000;

    /// <summary>
    /// The limit is inclusive: plays 1 and 2 are easy, and play 3 is the first at normal strength.
    /// </summary>
    public const int BeginnerPlays = 2;

    private const int CoinRewardPerPlay = 100;
    private const int CoinButtonRewardPerPlay = 500;

    public static LevelData GetData => RZubSave.ZubConfig.LevelData;

    /// <summary>The level being played is the very first, which shows its hints.</summary>
    public static bool IsFirstPlay => GetData.NumberPlay == 1;

    /// <summary>The first two plays are made easy: the monsters start far away and see less.</summary>
    public static bool IsBeginner => GetData.NumberPlay <= BeginnerPlays;

    /// <summary>
    /// Raises the count that IsFirstPlay, IsBeginner and the rewards read, so it must run once for
    /// each play, before they are asked.
    /// </summary>
    public static void Play()
    {
        GetData.NumberPlay++;
        RZubSave.SaveZubConfig();
    }

    public static void OpenApp()
    {
        GetData.OpenApps++;
        RZubSave.SaveZubConfig();
    }

    public static void UnlockLevel(int level)
    {
        GetData.LevelOwners.Add(new LevelOwner { Level = level });
        RZubSave.SaveZubConfig();
    }

    public static bool IsUnlockLevel(int level) => GetLevelOwner(level) is not null;

    public static LevelOwner? GetLevelOwner(int level) => GetData.LevelOwners.Find(owner => owner.Level == level);

    /// <summary>
    /// A level without a record is skipped and nothing is saved. Any result other than Win counts
    /// as a loss.
    /// </summary>
    public static void UpdateStatsLevel(int level, RGameEnum.LevelType type)
    {
        if (GetLevelOwner(level) is not { } owner)
            return;

        if (type == RGameEnum.LevelType.Win)
            owner.Win++;
        else
            owner.Lose++;

        RZubSave.SaveZubConfig();
    }

    /// <summary>
    /// Gives 0 for the red level, which has nothing to collect, and also when the chosen level is
    /// not a rainbow level.
    /// </summary>
    public static int GetMaxItemByLevel() => Rainbow(RGameModels.GetCurrentLevel).Items;

    public static int GetTimeByLevel() => Rainbow(RGameModels.GetCurrentLevel).Seconds;

    public static string GetNameLevel(int level) => Rainbow(level).Name;

    /// <returns>The coins of the win, its diamonds, and the coins of the rewarded claim before its multiplier.</returns>
    public static int[] GetRewardByLevel()
    {
        // The count includes the play being rewarded, so one is taken off to give the first play
        // the base sums. Play 1 pays 500 coins, 1 diamond and a 1000-coin claim; play 3 pays 700,
        // 1 and 2000.
        int earlierPlays = GetData.NumberPlay - 1;
        return
        [
            CoinReward + CoinRewardPerPlay * earlierPlays,
            DiamondReward,
            CoinButtonReward + CoinButtonRewardPerPlay * earlierPlays,
        ];
    }

    /// <summary>
    /// The numbers match RGameEnum.CurrentLevel. Level 0, which stands for another kind of level,
    /// falls to the last arm and gets an empty name and zeros instead of an exception.
    /// </summary>
    private static (string Name, int Items, int Seconds) Rainbow(int level) => level switch
    {
        1 => ("Blue", MaxBlock, BlueLevelTime),
        2 => ("Green", MaxFoodBag, GreenLevelTime),
        3 => ("Orange", MaxFuse, OrangeLevelTime),
        4 => ("Purple", MaxEnergy, PurpleLevelTime),
        5 => ("Yellow", MaxCrate, YellowLevelTime),
        6 => ("Red", 0, RedLevelTime),
        _ => ("", 0, 0),
    };
}
