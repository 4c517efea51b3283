namespace Tamsel.Engine;

/// <summary>The managed heap. Play allocates next to nothing, so no collection comes by itself to tidy up after a load.</summary>
public static class Heap
{
    /// <summary>Gives all garbage back to the system. It takes about a frame, so it belongs at the start of a scene.</summary>
    public static void Shrink() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
