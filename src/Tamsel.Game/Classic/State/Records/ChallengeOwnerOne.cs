namespace Tamsel.Classic;

/// <summary>Saved progress of the play-time challenge.</summary>
public sealed class ChallengeOwnerOne
{
    public int Id;
    public int TotalTime;
    public List<int> LevelPassList = [];
    public bool IsClaim;
}
