namespace Tamsel.MainGame;

/// <summary>The ownership record of a body.</summary>
public sealed class RBodyOwner : WardrobeOwner;
