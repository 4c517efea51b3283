namespace Tamsel.MainGame;

/// <summary>One of the bodies that the player can wear.</summary>
public sealed class PlayerSkin : MonoBase
{
    public int Id;
}
