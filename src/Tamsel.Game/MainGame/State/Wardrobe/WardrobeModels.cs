namespace Tamsel.MainGame;

/// <summary>Owning and wearing, the same for hats and for bodies. Every change is saved at once.</summary>
public abstract class WardrobeModels<TSelf, TConfig, TOwner>
    where TSelf : IWardrobe<TConfig, TOwner>
    where TConfig : WardrobeConfig
    where TOwner : WardrobeOwner, new()
{
    public static TConfig? GetConfig(int id) => TSelf.DataList.FirstOrDefault(row => row.Id == id);

    public static TOwner? GetOwner(int id) => TSelf.GetData.Owners.Find(owner => owner.Id == id);

    public static bool IsBuy(int id) => GetOwner(id) is { IsClaim: true };

    /// <summary>Grants the item and puts it on. Paying for it is the caller's business.</summary>
    public static void Buy(int id)
    {
        OwnerOf(id).IsClaim = true;
        Equip(id);
    }

    public static void Equip(int id)
    {
        TSelf.GetData.EquipId = id;
        RZubSave.SaveZubConfig();
    }

    /// <summary>Counts one watched ad towards an item of the catalogue.</summary>
    public static void WatchAds(int id)
    {
        if (GetConfig(id) is not { } row)
            return;

        var owner = OwnerOf(id);
        owner.NumberWatchAds++;
        owner.IsClaim |= owner.NumberWatchAds >= row.NumberWatchAds;
        RZubSave.SaveZubConfig();
    }

    /// <summary>The first item that one ad would buy.</summary>
    public static TConfig? GetSkinWatchAds() => TSelf.DataList.FirstOrDefault(row => row.NumberWatchAds == 1 && !IsBuy(row.Id));

    internal static void Repair()
    {
        var data = TSelf.GetData;
        foreach (var owner in data.Owners ??= [])
            owner.NumberWatchAds = SavedDocument.SafeCount(owner.NumberWatchAds);

        if (GetConfig(data.EquipId) is null)
            data.EquipId = 0;
    }

    private static TOwner OwnerOf(int id)
    {
        if (GetOwner(id) is { } known)
            return known;

        var owner = new TOwner { Id = id };
        TSelf.GetData.Owners.Add(owner);
        return owner;
    }
}
