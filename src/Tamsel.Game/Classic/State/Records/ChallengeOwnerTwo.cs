namespace Tamsel.Classic;

/// <summary>Saved progress of the chest challenge.</summary>
public sealed class ChallengeOwnerTwo
{
    public int Id;
    public int TotalChest;
    public List<int> LevelPassList = [];
    public bool IsClaim;
}
