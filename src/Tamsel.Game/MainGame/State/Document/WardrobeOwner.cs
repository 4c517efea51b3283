namespace Tamsel.MainGame;

/// <summary>What is saved about one hat or body.</summary>
public abstract class WardrobeOwner
{
    public int Id;
    public int NumberWatchAds;
    public bool IsClaim;
}
