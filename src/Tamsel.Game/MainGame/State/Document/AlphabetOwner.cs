namespace Tamsel.MainGame;

/// <summary>The player's progress in one kind of level.</summary>
public sealed class AlphabetOwner
{
    /// <summary>The level that the kind plays next.</summary>
    public int Level;

    /// <summary>The items of all the levels won so far.</summary>
    public int Amount;

    public A_GameEnum.GameType Type;
}
