namespace Tamsel.MainGame;

/// <summary>The saved bodies. Body 0 is worn from the start, without being owned.</summary>
public sealed class RBodyData : WardrobeData<RBodyOwner>;
