namespace Tamsel.MainGame;

/// <summary>A numbered block, the item of the first rainbow level.</summary>
public sealed class BlockNumber : ItemBase;
