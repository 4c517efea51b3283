namespace Tamsel.Classic;

/// <summary>Reads and changes levels, gold, eyes, the chosen character and the leaderboard.</summary>
public static class GameModels
{
    private const string CurrentLevelKey = "current_level";

    public static bool IsEndLevel => GetData().MaxLevel >= Constants.MaxLevel;

    public static GameData GetData() => ZubSave.ZubConfig.GameData;

    /// <summary>The level that the game scene loads next.</summary>
    public static int GetCurrentLevel() => Preferences.GetInt(CurrentLevelKey);

    public static void SetCurrentLevel(int level) => Preferences.SetInt(CurrentLevelKey, level);

    /// <summary>Unlocks the next level, unless an older one was replayed.</summary>
    public static void SetMaxLevel()
    {
        var data = GetData();
        if (data.MaxLevel != GetCurrentLevel())
            return;

        data.MaxLevel = Math.Min(data.MaxLevel + 1, Constants.MaxLevel);
        ZubSave.SaveZubConfig();
    }

    /// <summary>Adds gold, or takes it with a negative amount.</summary>
    public static void SetMoney(int delta)
    {
        GetData().Money = (int)Math.Clamp((long)GetData().Money + delta, 0, int.MaxValue);
        ZubSave.SaveZubConfig();
    }

    public static bool IsEnoughMoney(int amount) => GetData().Money >= amount;

    public static void AddEnderEye()
    {
        GetData().EnderEyeAmount++;
        ZubSave.SaveZubConfig();
    }

    public static void PassElderDragon()
    {
        GetData().IsPassElderDragon = true;
        ZubSave.SaveZubConfig();
    }

    public static void EquipCharacter(GameEnum.MonsterType type)
    {
        GetData().MonsterChoose = type;
        ZubSave.SaveZubConfig();
    }

    public static Leaderboard? GetLeaderboard(int monsterId) =>
        GetData().Leaderboards.Find(entry => entry.MonsterId == monsterId);

    public static void AddLeaderboard(int monsterId, int point, int time)
    {
        if (GetLeaderboard(monsterId) is { } entry)
        {
            entry.Point += point;
            entry.TotalTime = Math.Max(entry.TotalTime, time);
        }
        else
        {
            GetData().Leaderboards.Add(new Leaderboard { MonsterId = monsterId, Point = point, TotalTime = time });
        }

        ZubSave.SaveZubConfig();
    }

    /// <summary>The board needs no setting up: a character's entry is made at its first win.</summary>
    public static void InitLeaderboard() { }
}
