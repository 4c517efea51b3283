namespace Tamsel.Classic;

/// <summary>Saved progress of the challenge to lose no life.</summary>
public sealed class ChallengeOwnerThree
{
    public int Id;
    public int TotalLevel;
    public List<int> LevelPassList = [];
    public bool IsClaim;
}
