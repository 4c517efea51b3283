/*
 * Repairs a loaded ZubConfig in place. Complete fills in null records and lists, and ClampRanges
 * then corrects the values in them. Complete has to run first, because the second pass goes
 * through those records and lists without null checks.
 */
namespace Tamsel.Classic;

/// <summary>Makes a loaded document safe to play on, whatever an older version or a text editor left in it.</summary>
internal static class SaveRepair
{
    private const int StarterId = 0;

    /// <summary>Creates the records and lists that are missing.</summary>
    public static void Complete(ZubConfig config)
    {
        (config.GameData ??= new()).Leaderboards ??= [];
        (config.SkinData ??= new()).Owners ??= [];
        (config.DailyRewardData ??= new()).Owners ??= [];
        (config.AnimalData ??= new()).Owners ??= [];
        (config.SkinMonsterData ??= new()).Owners ??= [];

        var challenges = config.ChallengeData ??= new();
        (challenges.OwnerOne ??= new()).LevelPassList ??= [];
        (challenges.OwnerTwo ??= new()).LevelPassList ??= [];
        (challenges.OwnerThree ??= new()).LevelPassList ??= [];
    }

    /// <summary>Brings every value that is used as an index or a name back into its range.</summary>
    public static void ClampRanges(ZubConfig config)
    {
        var game = config.GameData;
        // Levels count from 1, so the 0 of a new record becomes 1, and 55 becomes 40.
        game.MaxLevel = Math.Clamp(game.MaxLevel, 1, Constants.MaxLevel);
        game.Money = Math.Max(game.Money, 0);
        game.Leaderboards.RemoveAll(entry => !Enum.IsDefined((GameEnum.MonsterType)entry.MonsterId));
        // The choice also serves as an index, for example into the avatars of PopupScore, so an
        // undefined value falls back to the hero.
        if (!Enum.IsDefined(game.MonsterChoose))
            game.MonsterChoose = GameEnum.MonsterType.Steve;

        // The current level lives in the preferences, not in this document. It has to be checked
        // after MaxLevel is clamped, since that value replaces it: a stored 0 or 41 becomes the
        // highest unlocked level.
        if (GameModels.GetCurrentLevel() is < 1 or > Constants.MaxLevel)
            GameModels.SetCurrentLevel(game.MaxLevel);

        if (SkinModels.GetConfig(config.SkinData.EquipId) is null)
            config.SkinData.EquipId = StarterId;

        // Pets have the ids 0 to 9, so an equipped 12 goes back to 0.
        if (AnimalModels.GetConfig(config.AnimalData.EquipId) is null)
            config.AnimalData.EquipId = StarterId;

        config.SkinMonsterData.Owners.RemoveAll(owner => SkinMonsterModels.GetConfig(owner.MonsterType) is null);
        // 0 is allowed, as it stands for a calendar not yet begun; 12 becomes 8.
        config.DailyRewardData.DayIndex = Math.Clamp(config.DailyRewardData.DayIndex, 0, DailyRewardModels.DataList.Count);
        ClampCounts(config);
    }

    private static void ClampCounts(ZubConfig config)
    {
        Clamp(ref config.GameData.EnderEyeAmount);
        Clamp(ref config.ChallengeData.OwnerOne.TotalTime);
        Clamp(ref config.ChallengeData.OwnerTwo.TotalChest);
        Clamp(ref config.ChallengeData.OwnerThree.TotalLevel);
        config.SkinData.Owners.ForEach(owner => Clamp(ref owner.NumberWatchAds));
        config.SkinMonsterData.Owners.ForEach(owner => Clamp(ref owner.NumberWatchAds));
        foreach (var entry in config.GameData.Leaderboards)
        {
            Clamp(ref entry.Point);
            Clamp(ref entry.TotalTime);
        }

        // Takes the field by reference, so that the result of SafeCount is written straight back
        // into the record.
        static void Clamp(ref int count) => count = SavedDocument.SafeCount(count);
    }
}
