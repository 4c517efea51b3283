namespace Tamsel.MainGame;

/// <summary>The monster-catch level's opening banner. The clock does not wait for it.</summary>
public sealed class A_Monster_StartGame : StartCount<A_Monster_StartGame>;
