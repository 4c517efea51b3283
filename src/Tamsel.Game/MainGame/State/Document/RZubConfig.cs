namespace Tamsel.MainGame;

/// <summary>Everything the main game remembers. Loading creates the records that a stored text lacks.</summary>
public sealed class RZubConfig
{
    public RGameData GameData = null!;
    public LevelData LevelData = null!;
    public RSkinData SkinData = null!;
    public RBodyData BodyData = null!;
    public AlphabetData AlphabetData = null!;

    // One flag for each first-run step, so that an older save still gets the steps added since.
    public bool IsFirst;
    public bool IsSecond;
    public bool IsThird;
}
