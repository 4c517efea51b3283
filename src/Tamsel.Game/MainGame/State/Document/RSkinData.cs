namespace Tamsel.MainGame;

/// <summary>The saved hats. An equipped id of 0 is a bare head.</summary>
public sealed class RSkinData : WardrobeData<RSkinOwner>;
