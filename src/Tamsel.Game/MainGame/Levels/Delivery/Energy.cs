namespace Tamsel.MainGame;

/// <summary>An energy cell, the item of the fourth rainbow level.</summary>
public sealed class Energy : ItemBase;
