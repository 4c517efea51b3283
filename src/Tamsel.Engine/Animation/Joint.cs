namespace Tamsel.Engine;

/// <summary>A point about which a piece of a figure turns.</summary>
/// <param name="Parent">The index of the joint it hangs from; -1 for the root.</param>
/// <param name="Pivot">Where it lies in the figure at rest, measured from the feet.</param>
/// <param name="Offset">The same place, measured from its parent.</param>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot, Vector3 Offset);
