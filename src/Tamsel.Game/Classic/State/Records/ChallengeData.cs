namespace Tamsel.Classic;

/// <summary>The saved progress of the three challenges.</summary>
public sealed class ChallengeData
{
    public ChallengeOwnerOne OwnerOne = new();
    public ChallengeOwnerTwo OwnerTwo = new();
    public ChallengeOwnerThree OwnerThree = new();
}
