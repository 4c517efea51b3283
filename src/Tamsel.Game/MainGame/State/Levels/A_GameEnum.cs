namespace Tamsel.MainGame;

/// <summary>The enumerations of the level table.</summary>
public static class A_GameEnum
{
    /// <summary>The kinds of level. They are saved by name.</summary>
    public enum GameType
    {
        Alphabet,
        Generator,
        Notes,
        AlphabetMonster,
    }
}
