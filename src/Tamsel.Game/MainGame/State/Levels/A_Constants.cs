namespace Tamsel.MainGame;

/// <summary>Fixed figures of the letter levels.</summary>
public static class A_Constants
{
    public const int NumberDiamondUnlockLevel = 10;

    /// <summary>The hat that a win offers for free until the player owns it.</summary>
    public const int SkinId = 3;
}
