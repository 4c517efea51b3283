namespace Tamsel.MainGame;

/// <summary>The level table, the player's progress through it, and the kind of level chosen in the menu.</summary>
public static class AlphabetModels
{
    private static readonly PerRun<AlphabetOwner?> ChosenRecord = new();
    private static readonly PerRun<A_GameEnum.GameType> ChosenKind = new();

    /// <summary>The progress record chosen in the menu: the one inside the document, not a copy.</summary>
    public static ref AlphabetOwner? CurrentLevel => ref ChosenRecord.Value;

    /// <summary>The kind whose slot was pressed last. The monster-catch level draws its row from this kind.</summary>
    public static ref A_GameEnum.GameType GameType => ref ChosenKind.Value;

    public static IReadOnlyList<AlphabetConfig> DataList => AlphabetTable.Rows;

    public static AlphabetData GetData => RZubSave.ZubConfig.AlphabetData;

    public static AlphabetConfig? GetConfig(int level) => DataList.FirstOrDefault(row => row.Level == level);

    public static AlphabetConfig? GetRandomConfig(A_GameEnum.GameType type) =>
        GetList(type) is { Count: > 0 } rows ? Rng.Pick(rows) : null;

    public static List<AlphabetConfig> GetList(A_GameEnum.GameType type) => [.. DataList.Where(row => row.Type == type)];

    public static int GetMaxAmount(A_GameEnum.GameType type) => GetList(type).Sum(row => row.Amount);

    public static int GetMaxLevel(A_GameEnum.GameType type) => GetList(type).Max(row => row.Level);

    public static AlphabetOwner? GetAlphabetOwner(A_GameEnum.GameType type) =>
        GetData.AlphabetOwners.Find(owner => owner.Type == type);

    public static bool IsUnLockLevel(A_GameEnum.GameType type) => GetData.LevelOwners.Contains(type);

    public static void UnlockLevel(A_GameEnum.GameType type)
    {
        GetData.LevelOwners.Add(type);
        RZubSave.SaveZubConfig();
    }

    /// <summary>The progress step: creates the kind's record, or moves it on to the kind's next row.</summary>
    public static void SetMaxLevel(A_GameEnum.GameType type)
    {
        if (GetAlphabetOwner(type) is not { } owner)
        {
            AddRecord(type);
        }
        else if (owner.Amount < GetMaxAmount(type))
        {
            var won = RowFrom(type, owner.Level)!;
            owner.Level = RowFrom(type, won.Level + 1)!.Level;
            owner.Amount += won.Amount;
        }
        else
        {
            return;
        }

        RZubSave.SaveZubConfig();
    }

    public static void UpdateBossHealth() => SetBossHealth(-1);

    /// <summary>Adds to the boss's health.</summary>
    public static void SetBossHealth(int value)
    {
        GetData.BossHealth = Math.Max(0, GetData.BossHealth + value);
        RZubSave.SaveZubConfig();
    }

    internal static void AddRecord(A_GameEnum.GameType type) =>
        GetData.AlphabetOwners.Add(new AlphabetOwner { Level = RowFrom(type, 0)?.Level ?? 0, Type = type });

    /// <summary>The kind's first row at or after a level number (the numbers have a gap), or else its last row.</summary>
    internal static AlphabetConfig? RowFrom(A_GameEnum.GameType type, int level)
    {
        var rows = GetList(type);
        return rows.Find(row => row.Level >= level) ?? rows.LastOrDefault();
    }
}
