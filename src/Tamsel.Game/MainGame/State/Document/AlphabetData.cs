namespace Tamsel.MainGame;

/// <summary>The saved boss health, progress and unlocked kinds of level.</summary>
public sealed class AlphabetData
{
    public int BossHealth;
    public List<AlphabetOwner> AlphabetOwners = [];
    public List<A_GameEnum.GameType> LevelOwners = [];
}
