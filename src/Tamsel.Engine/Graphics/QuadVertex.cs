using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>A corner of a textured quad: in pixels from the bottom left for the interface, in the world for a sign.</summary>
/// <param name="Color">A packed, not premultiplied, tint; the same for all corners of a quad.</param>
/// <param name="Edge">For text, the field value at which the ink ends: 0.5 for the letter, less for its outline.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Edge);
