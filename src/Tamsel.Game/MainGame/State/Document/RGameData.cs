namespace Tamsel.MainGame;

/// <summary>The saved purse and name.</summary>
public sealed class RGameData
{
    public int MaxLevel;
    public int Diamond;
    public int Coin;
    public string? Name;
}
