/*
 * Supplies the body rows and the saved body data to WardrobeModels, whose shared code does the
 * buying, equipping and ad counting.
 */
namespace Tamsel.MainGame;

/// <summary>The body catalogue and the player's bodies.</summary>
public sealed class RBodyModels : WardrobeModels<RBodyModels, RBodyConfig, RBodyOwner>, IWardrobe<RBodyConfig, RBodyOwner>
{
    /// <summary>
    /// Ids are saved with the player's bodies, so they must stay stable. Row 0 must exist: Repair
    /// falls back to id 0 when the equipped id is unknown.
    /// </summary>
    public static IReadOnlyList<RBodyConfig> DataList { get; } =
    [
        new(0, "A", NumberWatchAds: 1),
        new(1, "B", Coin: 10000),
        new(2, "C", NumberWatchAds: 1),
        new(3, "D", Coin: 15000),
        new(4, "E", NumberWatchAds: 1),
        new(5, "A", Coin: 20000),
        new(6, "G", NumberWatchAds: 1),
        new(7, "H", Coin: 30000),
        new(8, "I", NumberWatchAds: 1),
        new(9, "J", NumberWatchAds: 1),
        new(10, "K", NumberWatchAds: 1),
        new(11, "L", Coin: 40000),
        new(12, "R", NumberWatchAds: 1),
        new(13, "S", NumberWatchAds: 1),
    ];

    public static WardrobeData<RBodyOwner> GetData => RZubSave.ZubConfig.BodyData;
}
