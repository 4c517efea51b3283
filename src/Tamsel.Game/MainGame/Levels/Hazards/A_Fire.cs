namespace Tamsel.MainGame;

/// <summary>The flames of a burning room.</summary>
public sealed class A_Fire : Trap;
