namespace Tamsel.MainGame;

/// <summary>The base of the monsters that a spawner puts into a level.</summary>
public abstract class A_MonsterBase : MonoBase
{
    /// <summary>The number by which the level table asks for it. The rainbow monsters have none.</summary>
    public int Id;
}
