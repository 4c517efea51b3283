namespace Tamsel.Classic;

/// <summary>The hero's skins: what they cost, which are owned and which is worn.</summary>
public static class SkinModels
{
    private const int SpecialLevel = 10;

    public static readonly IReadOnlyList<SkinConfig> DataList =
    [
        new(0),
        new(1, NumberWatchAds: 1),
        new(2, Gold: 5000),
        new(3, NumberWatchAds: 1),
        new(4, Gold: 10000),
        new(5, NumberWatchAds: 2),
        new(6, Gold: 15000),
        new(7, NumberWatchAds: 1),
        new(8, Gold: 20000),
        new(9, NumberWatchAds: 3),
        new(10, NumberWatchAds: 1),
        new(11, NumberWatchAds: 2),
        new(12, Gold: 30000),
        new(13, Gold: 40000),
        new(14, NumberWatchAds: 3),
        new(15, NumberWatchAds: 2),
        new(16, Gold: 50000),
        new(17, NumberWatchAds: 1),
        new(18, Gold: 60000),
        new(19, NumberWatchAds: 4),
        new(20, NumberWatchAds: 4, IsSpecial: true),
        new(21, NumberWatchAds: 2, IsSpecial: true, RequireLevel: SpecialLevel),
        new(22, NumberWatchAds: 2, IsSpecial: true, RequireLevel: SpecialLevel),
        new(23, NumberWatchAds: 2, IsSpecial: true, RequireLevel: SpecialLevel),
    ];

    public static SkinData GetData() => ZubSave.ZubConfig.SkinData;

    public static SkinConfig? GetConfig(int id) => DataList.FirstOrDefault(row => row.Id == id);

    public static SkinOwner? GetOwner(int id) => GetData().Owners.Find(owner => owner.Id == id);

    public static bool IsBuy(int id) => GetOwner(id) is { IsClaim: true };

    public static void Equip(int id)
    {
        GetData().EquipId = id;
        ZubSave.SaveZubConfig();
    }

    /// <summary>Makes the skin owned and puts it on. Paying is up to the caller.</summary>
    public static void Buy(int id)
    {
        GetOrAddOwner(id).IsClaim = true;
        Equip(id);
    }

    /// <summary>Counts one ad toward the skin. The last one makes it owned, but not worn.</summary>
    public static void WatchAds(int id)
    {
        var owner = GetOrAddOwner(id);
        owner.IsClaim |= ++owner.NumberWatchAds >= GetConfig(id)?.NumberWatchAds;
        ZubSave.SaveZubConfig();
    }

    /// <summary>The first skin that a single ad would earn.</summary>
    public static SkinConfig? GetSkinWatchAds() => DataList.FirstOrDefault(row => row.NumberWatchAds == 1 && !IsBuy(row.Id));

    private static SkinOwner GetOrAddOwner(int id)
    {
        if (GetOwner(id) is not { } owner)
            GetData().Owners.Add(owner = new SkinOwner { Id = id });

        return owner;
    }
}
