namespace Tamsel.MainGame;

/// <summary>The item of the third rainbow level.</summary>
public sealed class Fuse : ItemBase;
