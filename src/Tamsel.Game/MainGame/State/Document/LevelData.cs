namespace Tamsel.MainGame;

/// <summary>The saved play count and the unlocked rainbow levels.</summary>
public sealed class LevelData
{
    /// <summary>How many levels have been started, the current one included.</summary>
    public int NumberPlay;

    public int OpenApps;
    public List<LevelOwner> LevelOwners = [];
}
