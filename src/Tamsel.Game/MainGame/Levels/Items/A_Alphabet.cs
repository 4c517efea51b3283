namespace Tamsel.MainGame;

/// <summary>A letter to find.</summary>
public sealed class A_Alphabet : LooseItem
{
    /// <summary>0 for A to 25 for Z.</summary>
    public int Id;
}
