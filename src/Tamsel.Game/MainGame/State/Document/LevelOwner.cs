namespace Tamsel.MainGame;

/// <summary>The record of one unlocked rainbow level.</summary>
public sealed class LevelOwner
{
    public int Level;
    public int Lose;
    public int Win;
}
