namespace Tamsel.Content;

/// <summary>The small shapes that everything in the frost is made of.</summary>
public static class IceShapes
{
    private const float IciclePitch = 0.55f;

    /// <summary>A cone that is open below.</summary>
    public static MeshBuilder Spire(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 4, Vector3 turn = default) =>
        mesh.Lathe(foot, [new(radius, 0), new(0, height)], paint, sides, turn);

    /// <summary>A column that is open at both ends.</summary>
    public static MeshBuilder Shaft(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, int sides = 6) =>
        mesh.Lathe(foot, [new(radius, 0), new(radius, height)], paint, sides);

    public static MeshBuilder Icicle(
        this MeshBuilder mesh, Vector3 root, float radius, float length, Paint paint, int sides = 4) =>
        mesh.Lathe(root - Vector3.UnitY * length, [default, new(radius, length)], paint, sides);

    public static MeshBuilder Shard(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint, Vector3 turn = default) =>
        mesh.Lathe(foot, [new(radius * 0.6f, 0), new(radius, height * 0.72f), new(0, height)], paint, sides: 4, turn);

    /// <summary>A flat row of icicles that hangs from a line along x and faces +z.</summary>
    public static MeshBuilder IcicleRow(this MeshBuilder mesh, Vector3 middle, float width, float length, Paint paint)
    {
        int count = Math.Max(1, (int)(width / IciclePitch));
        float half = width / count / 2;
        for (int i = 0; i < count; i++)
        {
            var root = middle + Vector3.UnitX * (half * (2 * i + 1 - count));
            float drop = length * (0.4f + 0.15f * (i * 3 % 5));
            mesh.Patch(root, [new(-half, 0), new(half, 0), new(0, -drop)], paint, layer: 3);
        }

        return mesh;
    }

    /// <summary>Draws on each side of a rectangle as if it were the front, given that side's length and distance.</summary>
    public static MeshBuilder EachSide(this MeshBuilder mesh, Vector2 size, Action<MeshBuilder, float, float> draw) =>
        mesh.Around(4, (side, i) => draw(side, i % 2 == 0 ? size.X : size.Y, (i % 2 == 0 ? size.Y : size.X) / 2));

    /// <summary>A pointed window that faces +z.</summary>
    public static MeshBuilder Lancet(this MeshBuilder mesh, Vector3 sill, float width, float height, Paint paint, int layer = 3)
    {
        float x = width / 2, spring = height - width * 0.7f;
        return mesh.Patch(sill, [new(-x, 0), new(-x, spring), new(0, height), new(x, spring), new(x, 0)], paint, layer: layer);
    }

    /// <summary>A lit window with bars that faces +z.</summary>
    public static MeshBuilder BarredWindow(this MeshBuilder mesh, Vector3 middle) => mesh
        .Decal(middle, new(1.3f, 1.5f), Palette.Ink, layer: 2)
        .Decal(middle, new(1.05f, 1.25f), Palette.Amber.Glowing(), layer: 4)
        .Decal(middle - Vector3.UnitX * 0.2f, new(0.1f, 1.3f), Palette.Ink, layer: 6)
        .Decal(middle + Vector3.UnitX * 0.2f, new(0.1f, 1.3f), Palette.Ink, layer: 6);
}
