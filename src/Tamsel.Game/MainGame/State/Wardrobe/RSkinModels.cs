/*
 * Supplies the hat rows and the saved hat data to WardrobeModels, whose shared code does the
 * buying, equipping and ad counting.
 */
namespace Tamsel.MainGame;

/// <summary>The hat catalogue and the player's hats.</summary>
public sealed class RSkinModels : WardrobeModels<RSkinModels, RSkinConfig, RSkinOwner>, IWardrobe<RSkinConfig, RSkinOwner>
{
    /// <summary>
    /// Ids start at 1, so the equipped id 0 that Repair falls back to matches no hat. Order matters
    /// too: GetSkinWatchAds offers the first unowned row priced at one ad.
    /// </summary>
    public static IReadOnlyList<RSkinConfig> DataList { get; } =
    [
        new(1, NumberWatchAds: 1),
        new(2, Coin: 2000),
        new(3, NumberWatchAds: 1),
        new(4, Coin: 4000),
        new(5, NumberWatchAds: 1),
        new(6, Coin: 8000),
        new(7, NumberWatchAds: 1),
        new(8, Coin: 10000),
        new(9, NumberWatchAds: 1),
        new(10, NumberWatchAds: 1),
        new(11, NumberWatchAds: 1),
        new(12, Coin: 15000),
        new(13, Coin: 20000),
        new(14, NumberWatchAds: 1),
        new(15, NumberWatchAds: 1),
    ];

    public static WardrobeData<RSkinOwner> GetData => RZubSave.ZubConfig.SkinData;
}
