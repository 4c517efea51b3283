namespace Tamsel.MainGame;

/// <summary>The player's purse and name, and the rainbow level chosen in the menu.</summary>
public static class RGameModels
{
    private const string CurrentLevelKey = "r_current_level";

    public static RGameData GetData => RZubSave.ZubConfig.GameData;

    /// <summary>The chosen rainbow level from 1 to 6, or 0 when another kind of level was chosen.</summary>
    public static int GetCurrentLevel => Preferences.GetInt(CurrentLevelKey);

    public static bool IsRainbowLevel => GetCurrentLevel != 0;

    /// <summary>The last rainbow level has nothing to collect: it is won by outliving the clock.</summary>
    public static bool IsSurvivalLevel => GetCurrentLevel == (int)RGameEnum.CurrentLevel.Sau;

    public static void SetCurrentLevel(int level) => Preferences.SetInt(CurrentLevelKey, level);

    /// <summary>Adds coins, or spends them with a negative amount.</summary>
    public static void SetCoin(int delta) => Change(ref GetData.Coin, delta);

    /// <summary>Adds diamonds, or spends them with a negative amount.</summary>
    public static void SetDiamond(int delta) => Change(ref GetData.Diamond, delta);

    public static void SetName(string name)
    {
        GetData.Name = name;
        RZubSave.SaveZubConfig();
    }

    public static void SetMaxLevel()
    {
        if (GetData.MaxLevel != GetCurrentLevel)
            return;

        GetData.MaxLevel = Math.Min(GetData.MaxLevel + 1, RConstants.MaxLevel);
        RZubSave.SaveZubConfig();
    }

    private static void Change(ref int balance, int delta)
    {
        balance = (int)Math.Clamp((long)balance + delta, 0, int.MaxValue);
        RZubSave.SaveZubConfig();
    }
}
