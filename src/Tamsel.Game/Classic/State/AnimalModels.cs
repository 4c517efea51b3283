namespace Tamsel.Classic;

/// <summary>The pets: what they cost, which are owned and which one is out.</summary>
public static class AnimalModels
{
    private const int Price = 5000;

    public static readonly IReadOnlyList<AnimalConfig> DataList =
    [
        new(0), new(1, Price), new(2), new(3, Price), new(4), new(5, Price), new(6), new(7, Price), new(8), new(9, Price),
    ];

    public static AnimalData GetData() => ZubSave.ZubConfig.AnimalData;

    public static AnimalConfig? GetConfig(int id) => DataList.FirstOrDefault(row => row.Id == id);

    public static bool IsBuy(int id) => GetData().Owners.Contains(id);

    /// <summary>Makes the pet owned and brings it out. Paying is up to the caller.</summary>
    public static void Buy(int id)
    {
        if (!IsBuy(id))
            GetData().Owners.Add(id);

        Equip(id);
    }

    public static void Equip(int id)
    {
        GetData().EquipId = id;
        ZubSave.SaveZubConfig();
    }
}
