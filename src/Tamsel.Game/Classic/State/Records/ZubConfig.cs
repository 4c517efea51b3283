namespace Tamsel.Classic;

/// <summary>The classic game's saved document. A record that the stored text lacks is created as it loads.</summary>
public sealed class ZubConfig
{
    public GameData GameData = null!;
    public SkinData SkinData = null!;
    public DailyRewardData DailyRewardData = null!;
    public AnimalData AnimalData = null!;
    public SkinMonsterData SkinMonsterData = null!;
    public ChallengeData ChallengeData = null!;

    /// <summary>The first of the first-run steps is done.</summary>
    public bool IsFirst;

    /// <summary>The second of the first-run steps is done.</summary>
    public bool IsSecond;
}
