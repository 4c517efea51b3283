namespace Tamsel.Engine;

/// <summary>Triangles that never change. A triangle a, b, c faces along Cross(b - a, c - a): clockwise from outside.</summary>
public sealed class Mesh
{
    public static readonly Mesh Empty = new([], []);

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Bounds = Bounds.Including(vertex.Position);
            HasPattern |= !vertex.Pattern.IsPlain;
            IsTranslucent |= vertex.Color >> 24 < 255;
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public bool HasPattern { get; }

    /// <summary>One see-through corner makes the whole mesh blended, so keep glass and water in meshes of their own.</summary>
    public bool IsTranslucent { get; }
}
