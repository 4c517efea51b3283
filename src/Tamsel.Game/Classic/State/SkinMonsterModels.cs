using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic;

/// <summary>The monsters' skins: what they cost, which are owned and which are worn.</summary>
public static class SkinMonsterModels
{
    public static readonly IReadOnlyList<SkinMonsterConfig> DataList =
    [
        new(MonsterType.Creeper, NumberWatchAds: 1),
        new(MonsterType.Elderman, Gold: 10000),
        new(MonsterType.Skeleton, NumberWatchAds: 1),
        new(MonsterType.Wither, Gold: 15000),
        new(MonsterType.Zombie, NumberWatchAds: 1),
        new(MonsterType.ZombiePig, Gold: 20000),
    ];

    public static SkinMonsterData GetData() => ZubSave.ZubConfig.SkinMonsterData;

    public static SkinMonsterConfig? GetConfig(MonsterType type) => DataList.FirstOrDefault(row => row.MonsterType == type);

    public static SkinMonsterOwner? GetOwner(MonsterType type) => GetData().Owners.Find(owner => owner.MonsterType == type);

    public static bool IsBuy(MonsterType type) => GetOwner(type) is { IsClaim: true };

    public static void Equip(MonsterType type) => SetWorn(type, true);

    public static void UnEquip(MonsterType type) => SetWorn(type, false);

    /// <summary>Makes the skin owned and puts it on. Paying is up to the caller.</summary>
    public static void Buy(MonsterType type)
    {
        GetOrAddOwner(type).IsClaim = true;
        Equip(type);
    }

    /// <summary>Counts one ad toward the skin. A skin that its very first ad earns is put on at once.</summary>
    public static void WatchAds(MonsterType type)
    {
        bool isFirstAd = GetOwner(type) is null;
        var owner = GetOrAddOwner(type);
        owner.IsClaim |= ++owner.NumberWatchAds >= GetConfig(type)?.NumberWatchAds;
        owner.IsEquip |= isFirstAd && owner.IsClaim;
        ZubSave.SaveZubConfig();
    }

    private static void SetWorn(MonsterType type, bool isWorn)
    {
        if (GetOwner(type) is not { } owner)
            return;

        owner.IsEquip = isWorn;
        ZubSave.SaveZubConfig();
    }

    private static SkinMonsterOwner GetOrAddOwner(MonsterType type)
    {
        if (GetOwner(type) is not { } owner)
            GetData().Owners.Add(owner = new SkinMonsterOwner { MonsterType = type });

        return owner;
    }
}
