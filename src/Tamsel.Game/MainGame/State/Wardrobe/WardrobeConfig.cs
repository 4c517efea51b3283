namespace Tamsel.MainGame;

/// <summary>A catalogue row, sold either for rewarded ads or for coins.</summary>
public abstract record WardrobeConfig(int Id, int NumberWatchAds, int Coin, string? Name);
