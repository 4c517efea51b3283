namespace Tamsel.MainGame;

/// <summary>The item of the fifth rainbow level.</summary>
public sealed class Crate : ItemBase;
