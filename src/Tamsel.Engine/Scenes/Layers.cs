namespace Tamsel.Engine;

/// <summary>The layer an object is on; several together make a mask for a query.</summary>
[Flags]
public enum Layers
{
    None = 0,

    /// <summary>Ground, walls and props: what blocks bodies, sight and the camera.</summary>
    Default = 1,
    Player = 2,
    Rival = 4,
    Enemy = 8,
    Item = 16,

    /// <summary>Solid to bodies, but neither sight nor the camera minds it: unseen fences, kill zones, thin props.</summary>
    Barrier = 32,

    All = ~0,
}
