namespace Tamsel.MainGame;

/// <summary>The main game's small enumerations.</summary>
public static class RGameEnum
{
    public enum BodyType
    {
        Body,
        CardBoard,
    }

    /// <summary>The result counted in a rainbow level's record.</summary>
    public enum LevelType
    {
        Win,
        Lose,
    }

    public enum LoseType
    {
        Die,
        TimeUp,
    }

    /// <summary>The six rainbow levels.</summary>
    public enum CurrentLevel
    {
        Mot = 1,
        Hai,
        Ba,
        Bon,
        Nam,
        Sau,
    }

    /// <summary>Whether a delivery table hides what it is given or puts it on show.</summary>
    public enum MissionTableType
    {
        None,
        PutItem,
    }
}
