namespace Tamsel.MainGame;

/// <summary>A body on sale.</summary>
public sealed record RBodyConfig(int Id, string Name, int NumberWatchAds = 0, int Coin = 0)
    : WardrobeConfig(Id, NumberWatchAds, Coin, Name);
