namespace Tamsel.Content;

/// <summary>One-sided patches that lie just above a face, and cut-outs with a thickness.</summary>
public static class FlatShapes
{
    /// <summary>How far each layer of patches floats above the last, so that they never flicker.</summary>
    public const float Lift = 0.008f;

    /// <summary>Like a push, for drawing in x and y on a face: +z becomes the way it faces. End it with a pop.</summary>
    public static MeshBuilder PushOnto(this MeshBuilder mesh, Vector3 center, Faces facing, float roll = 0) =>
        mesh.Push(center, facing switch
        {
            Faces.Back => new Vector3(0, 180, roll),
            Faces.Left => new Vector3(0, -90, roll),
            Faces.Right => new Vector3(0, 90, roll),
            Faces.Top => new Vector3(-90, 180, roll),
            Faces.Bottom => new Vector3(90, 0, roll),
            _ => new Vector3(0, 0, roll),
        });

    public static MeshBuilder Decal(
        this MeshBuilder mesh, Vector3 center, Vector2 size, Paint paint, Faces facing = Faces.Front,
        float roll = 0, int layer = 1)
    {
        var half = size / 2;
        return mesh.Patch(center, [-half, new(-half.X, half.Y), half, new(half.X, -half.Y)], paint, facing, roll, layer);
    }

    public static MeshBuilder Disc(
        this MeshBuilder mesh, Vector3 center, float radius, Paint paint, Faces facing = Faces.Front, int sides = 8,
        int layer = 1) =>
        mesh.Patch(center, Outlines.Oval(new Vector2(radius), sides), paint, facing, layer: layer);

    /// <summary>A patch of any outline that can be seen whole from its first point, such as a convex one.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder mesh, Vector3 center, ReadOnlySpan<Vector2> outline, Paint paint, Faces facing = Faces.Front,
        float roll = 0, int layer = 1)
    {
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            corners[i] = new Vector3(outline[i], Lift * layer);
        return mesh.PushOnto(center, facing, roll).Polygon(corners, Vector3.UnitZ, paint).Pop();
    }

    /// <summary>A cut-out in x and y, thick along z. Its centre must see all of its outline: stars, hearts, wings.</summary>
    /// <param name="bulge">How far the middle of each side swells out, which gives it facets.</param>
    public static MeshBuilder Plate(
        this MeshBuilder mesh, Vector3 center, ReadOnlySpan<Vector2> outline, float thickness, Paint paint,
        Vector3 turn = default, float bulge = 0)
    {
        Vector3 depth = Vector3.UnitZ * (thickness / 2), hub = depth + Vector3.UnitZ * bulge;
        mesh.Push(center, turn);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 a = new(outline[i], 0), b = new(outline[(i + 1) % outline.Length], 0);
            mesh.Polygon([hub, a + depth, b + depth], Vector3.UnitZ, paint)
                .Polygon([-hub, a - depth, b - depth], -Vector3.UnitZ, paint)
                .Polygon([a - depth, b - depth, b + depth, a + depth], a + b, paint);
        }

        return mesh.Pop();
    }
}
