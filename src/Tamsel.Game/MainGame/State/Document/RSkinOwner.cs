namespace Tamsel.MainGame;

/// <summary>The ownership record of a hat.</summary>
public sealed class RSkinOwner : WardrobeOwner;
