namespace Tamsel.MainGame;

/// <summary>A notebook to find.</summary>
public sealed class A_Note : LooseItem;
