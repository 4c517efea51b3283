namespace Tamsel.MainGame;

/// <summary>A hat on sale.</summary>
public sealed record RSkinConfig(int Id, int NumberWatchAds = 0, int Coin = 0, string? Name = null, int FlagId = 0)
    : WardrobeConfig(Id, NumberWatchAds, Coin, Name);
