using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>A corner of a triangle in the 3D world.</summary>
/// <param name="Color">A <see cref="Engine.Color.Packed"/> colour.</param>
/// <param name="Glow">From 0 (lit by sun and sky) to 1 (shown in its own colour whatever the light).</param>
/// <param name="Cell">Where the corner lies in its <paramref name="Pattern"/>, in cells.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, float Glow = 0, Vector2 Cell = default, Pattern Pattern = default);
