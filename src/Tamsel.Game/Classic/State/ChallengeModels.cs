/*
 * Tracks three challenges in the saved ChallengeData and pays their skins. Until its reward is
 * claimed, each update adds progress, notes the level in that challenge's own list and saves. The
 * IsCanClaim properties compare this progress with the targets; the claim methods rely on the
 * caller having asked them first.
 */
namespace Tamsel.Classic;

/// <summary>The three challenges, each of which pays a hero skin once. A level counts once toward each.</summary>
public static class ChallengeModels
{
    public static readonly ChallengeConfig_One COne =
        new(0, "play continuously 10 minutes and pass at least 5 levels", TotalTime: 600, NumberLevelPass: 5, SkinId: 12);

    public static readonly ChallengeConfig_Two CTwo = new(0, "collect chest each level", TotalChest: 20, SkinId: 13);

    public static readonly ChallengeConfig_Three CThree =
        new(0, "complete 10 levels without losing lives", TotalLevel: 10, SkinId: 17);

    /// <summary>
    /// Needs both 600 seconds and 5 different levels.
    /// </summary>
    public static bool IsCanClaimChallengeOne =>
        GetData().OwnerOne.TotalTime >= COne.TotalTime && GetData().OwnerOne.LevelPassList.Count >= COne.NumberLevelPass;

    public static bool IsCanClaimChallengeTwo => GetData().OwnerTwo.TotalChest >= CTwo.TotalChest;

    public static bool IsCanClaimChallengeThree => GetData().OwnerThree.TotalLevel >= CThree.TotalLevel;

    public static ChallengeData GetData() => ZubSave.ZubConfig.ChallengeData;

    /// <param name="time">The seconds of this sitting. They replace the stored time until a sitting was long enough.</param>
    /// <param name="level">A level that was won, or 0.</param>
    public static void UpdateChallengeOne(int time, int level)
    {
        var owner = GetData().OwnerOne;
        if (owner.IsClaim)
            return;

        owner.Id = COne.Id;
        // Sittings aren't added up: 400 seconds and then 100 leave 100. Once 650 is stored, it
        // stays.
        if (owner.TotalTime < COne.TotalTime)
            owner.TotalTime = time;

        // The result isn't needed, as the length of the list is the progress. With level 0 only
        // the time is updated.
        TryList(owner.LevelPassList, level);
        ZubSave.SaveZubConfig();
    }

    public static void UpdateChallengeTwo(int chest, int level)
    {
        var owner = GetData().OwnerTwo;
        if (owner.IsClaim)
            return;

        owner.Id = CTwo.Id;
        // Chests count only when the level is new to the list: 3 chests in level 4 add 3, and a
        // replay of it adds none.
        if (TryList(owner.LevelPassList, level))
            owner.TotalChest += chest;

        ZubSave.SaveZubConfig();
    }

    public static void UpdateChallengeThree(int level)
    {
        var owner = GetData().OwnerThree;
        if (owner.IsClaim)
            return;

        owner.Id = CThree.Id;
        if (TryList(owner.LevelPassList, level))
            owner.TotalLevel++;

        ZubSave.SaveZubConfig();
    }

    public static void ClaimChallengeOne() => Claim(COne.SkinId, out GetData().OwnerOne.IsClaim);

    public static void ClaimChallengeTwo() => Claim(CTwo.SkinId, out GetData().OwnerTwo.IsClaim);

    public static void ClaimChallengeThree() => Claim(CThree.SkinId, out GetData().OwnerThree.IsClaim);

    /// <summary>
    /// Adds the level and returns true only if it is above 0 and not yet listed, which keeps
    /// replays from counting again.
    /// </summary>
    private static bool TryList(List<int> levels, int level)
    {
        if (level <= 0 || levels.Contains(level))
            return false;

        levels.Add(level);
        return true;
    }

    /// <summary>
    /// The out argument is the field of the saved record itself, so the claim is marked there
    /// before the skin is bought.
    /// </summary>
    private static void Claim(int skinId, out bool isClaim)
    {
        isClaim = true;
        SkinModels.Buy(skinId);
    }
}
