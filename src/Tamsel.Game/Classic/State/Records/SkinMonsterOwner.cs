namespace Tamsel.Classic;

/// <summary>A monster skin that is owned, or toward which ads have been watched.</summary>
public sealed class SkinMonsterOwner
{
    public GameEnum.MonsterType MonsterType;
    public int NumberWatchAds;
    public bool IsClaim;
    public bool IsEquip;
}
