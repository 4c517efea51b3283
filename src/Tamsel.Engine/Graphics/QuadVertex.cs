using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>A corner of a textured quad: in pixels from the bottom left for the interface, in the world for a sign.</summary>
/// <param name="Color">A packed, not premultiplied, tint; for text, the colour of the letters.</param>
/// <param name="Outline">For text, the packed colour of the outline.</param>
/// <param name="OutlineEdge">For text, the field value at which the outline ends; the letter ends at 0.5.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, uint Outline = 0, float OutlineEdge = 0.5f);
