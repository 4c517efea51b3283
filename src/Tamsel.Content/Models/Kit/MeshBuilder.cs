using System.Runtime.InteropServices;

namespace Tamsel.Content;

/// <summary>Gathers flat-shaded faces into a mesh. The *Shapes classes add to it; turns are pitch, yaw and roll.</summary>
public class MeshBuilder
{
    // A face counts as a top, and takes a floor's pattern, when its normal rises more steeply than this.
    private const float TopSlope = 0.6f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Face> _faces = [];
    private readonly Stack<Matrix4x4> _outer = [];
    private Matrix4x4 _matrix = Matrix4x4.Identity;

    protected IReadOnlyList<Face> AllFaces => _faces;

    /// <summary>Places, turns and scales all that is added until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 position, Vector3 turn = default, float scale = 1) =>
        Push(position, turn, new Vector3(scale));

    public MeshBuilder Push(Vector3 position, Vector3 turn, Vector3 scale)
    {
        _outer.Push(_matrix);
        _matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Maths.Euler(turn))
            * Matrix4x4.CreateTranslation(position) * _matrix;
        return this;
    }

    public MeshBuilder Pop()
    {
        _matrix = _outer.Pop();
        return this;
    }

    /// <summary>Draws something that was written around its own origin at a place and heading.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw, float yaw = 0, float scale = 1)
    {
        draw(Push(position, new Vector3(0, yaw, 0), scale));
        return Pop();
    }

    /// <summary>Draws only the mirror image, with x reversed.</summary>
    public MeshBuilder Flipped(Action<MeshBuilder> draw)
    {
        draw(Push(default, default, new Vector3(-1, 1, 1)));
        return Pop();
    }

    /// <summary>Draws something and its mirror image.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        draw(this);
        return Flipped(draw);
    }

    /// <summary>Draws something several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            draw(Push(default, new Vector3(0, 360f * i / count, 0)), i);
            Pop();
        }

        return this;
    }

    /// <summary>Adds one flat convex face, seen from the side that <paramref name="outward"/> points to.</summary>
    /// <param name="height">The height over which the paint's foot shade fades, from y = 0 up.</param>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3 outward, in Paint paint, float height = 0)
    {
        var area = AreaOf(corners);
        if (area == Vector3.Zero)
            return this;

        bool isBackwards = Vector3.Dot(area, outward) < 0;
        var normal = Vector3.Normalize(isBackwards ? -area : area);
        var (color, surface) =
            normal.Y > TopSlope && paint.Top is { } top ? (top, paint.TopSurface) : (paint.Color, paint.Surface);
        var (across, along) = CellAxes(normal, surface);
        bool isReversed = isBackwards != _matrix.GetDeterminant() < 0;

        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[isReversed && i > 0 ? ^i : i], _matrix);
        var placedArea = AreaOf(placed);
        if (placedArea == Vector3.Zero)
            return this;

        var (facing, pattern) = (Vector3.Normalize(placedArea), surface?.Pattern ?? default);
        _faces.Add(new Face(
            _vertices.Count, corners.Length, placed[0], placedArea.Length() / 2, color.A < 1, !pattern.IsPlain,
            surface?.Flow ?? default));
        for (int i = 0; i < corners.Length; i++)
        {
            float shade = paint.FootShade * (1 - Maths.Progress(0, height, corners[isReversed && i > 0 ? ^i : i].Y));
            var cell = new Vector2(Vector3.Dot(placed[i], across), Vector3.Dot(placed[i], along));
            _vertices.Add(new Vertex(placed[i], facing, color.Darker(shade).Packed, paint.Glow, cell, pattern));
        }

        return this;
    }

    public Mesh Build() => Build(_faces);

    protected Mesh Build(IEnumerable<Face> faces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var face in faces)
        {
            for (int i = 2; i < face.Count; i++)
                indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
            vertices.AddRange(CollectionsMarshal.AsSpan(_vertices).Slice(face.First, face.Count));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vector3 AreaOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area.LengthSquared() < 1e-16f ? Vector3.Zero : area;
    }

    // Cells turn with the shape but are counted from the mesh's origin, so that shapes with the same heading line up.
    private (Vector3 Across, Vector3 Along) CellAxes(Vector3 normal, Surface? surface)
    {
        if (surface is null)
            return default;
        var (across, along) = MathF.Abs(normal.Y) > TopSlope
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (Vector3.Cross(Vector3.UnitY, normal), Vector3.UnitY);
        return (Vector3.TransformNormal(across, _matrix).Normalized() / surface.CellSize.X,
            Vector3.TransformNormal(along, _matrix).Normalized() / surface.CellSize.Y);
    }

    /// <summary>A run of vertices that make one polygon, and what decides the mesh it may share.</summary>
    protected readonly record struct Face(
        int First, int Count, Vector3 Corner, float Area, bool IsTranslucent, bool HasPattern, Vector2 Flow);
}
