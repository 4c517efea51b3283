namespace Tamsel.Classic;

/// <summary>A hero skin that is owned, or toward which ads have been watched.</summary>
public sealed class SkinOwner
{
    public int Id;
    public int NumberWatchAds;
    public bool IsClaim;
}
