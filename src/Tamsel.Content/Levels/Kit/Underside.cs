namespace Tamsel.Content;

/// <summary>What holds a slab up.</summary>
public enum Underside
{
    /// <summary>Rock down to the sea. Nothing can pass below it.</summary>
    Cliff,

    /// <summary>A clod some three metres deep that hangs in the air.</summary>
    Floating,

    /// <summary>A thin floor on legs that stand in the sea.</summary>
    Posts,

    /// <summary>A thin floor and nothing else: whatever moves or hangs.</summary>
    Plate,
}
