namespace Tamsel.MainGame;

/// <summary>What the purple monster's arms sweep during a strike.</summary>
public sealed class PurpleCollide : Trap;
