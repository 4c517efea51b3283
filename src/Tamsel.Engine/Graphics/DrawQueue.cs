using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>Everything that one view of a stage shows in one frame. It is reused, so filling it allocates nothing.</summary>
public sealed class DrawQueue
{
    private const float NearShare = 0.48f;

    // How much wider and taller than the figure the oval is in which what hides it gives way, so that all of it shows.
    private const float SightMargin = 1.5f;

    // The ground the figure stands on may lie a little above its feet: paint and shadows do.
    private const float FloorMargin = 0.05f;

    private readonly Plane[] _frustum = new Plane[5];
    private float _nearReach;
    private SceneObject? _subject;
    private bool _isDrawingSubject;
    private Bounds _subjectBounds;

    public Viewpoint Viewpoint { get; private set; }

    public float Aspect { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Where the figure that must be seen stands, once the stage is drawn; none without one in view.</summary>
    public SightLine? Sight { get; private set; }

    public List<MeshDraw> Opaque { get; } = new(512);

    public List<MeshDraw> Translucent { get; } = new(64);

    /// <summary>Loose solid triangles in world space, three corners each: particles.</summary>
    public List<Vertex> Solid { get; } = new(8192);

    /// <summary>Loose see-through triangles in world space, drawn from both sides: shadows, lines, fields of sight.</summary>
    public List<Vertex> Blended { get; } = new(8192);

    /// <summary>Text and pictures that stand in the world, with their corners in world space.</summary>
    public QuadList Signs { get; } = new();

    /// <param name="subject">What must always be seen. The opaque meshes of other things that may hide it are marked.</param>
    public void Begin(Viewpoint viewpoint, float aspect, float farPlane, SceneObject? subject = null)
    {
        (Viewpoint, Aspect, _nearReach) = (viewpoint, aspect, farPlane * NearShare);
        (_subject, _isDrawingSubject, _subjectBounds, Sight) = (subject, false, Bounds.Empty, null);
        var m = ViewProjection = viewpoint.ViewProjection(aspect, farPlane);
        Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42);
        Vector4 z = new(m.M13, m.M23, m.M33, m.M43), w = new(m.M14, m.M24, m.M34, m.M44);
        ReadOnlySpan<Plane> sides = [new(w + x), new(w - x), new(w + y), new(w - y), new(w - z)];
        sides.CopyTo(_frustum);

        Opaque.Clear();
        Translucent.Clear();
        Solid.Clear();
        Blended.Clear();
        Signs.Clear();
    }

    /// <summary>Whether a point lies so deep in the fog that small things are not missed there.</summary>
    public bool IsFar(Vector3 point) => Vector3.DistanceSquared(point, Viewpoint.Eye) > _nearReach * _nearReach;

    public bool IsInView(Bounds bounds)
    {
        Vector3 center = bounds.Center, reach = bounds.Size / 2;
        foreach (var plane in _frustum)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), reach) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Drops the meshes that lie wholly behind one of the areas of the view, from -1 to 1 across and up, that are covered.</summary>
    public void DropCovered(ReadOnlySpan<Rect> covered)
    {
        if (covered.IsEmpty)
            return;

        Drop(Opaque, covered);
        Drop(Translucent, covered);
    }

    /// <summary>Queues a mesh unless it is out of view.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, in Material material)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        if (mesh.Indices.Length == 0 || !IsInView(bounds))
            return;

        if (_isDrawingSubject)
            _subjectBounds = _subjectBounds.Including(bounds);

        var list = mesh.IsTranslucent || material.Tint.A < 1 ? Translucent : Opaque;
        float distance = Vector3.Distance(bounds.Center, Viewpoint.Eye);
        list.Add(new MeshDraw(mesh, matrix, material, distance, bounds.Size.Length() / 2, IsSubject: _isDrawingSubject));
    }

    /// <summary>How much of a face at a place in the world is drawn, as the painter draws it: 1 in full.</summary>
    public float CoverAt(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection);
        return Sight is { } sight && clip.W > 0 ? sight.CoverAt(new Vector2(clip.X, clip.Y) / clip.W, point) : 1;
    }

    /// <summary>Tells the queue whose meshes come next.</summary>
    internal void Drawing(Renderer renderer) => _isDrawingSubject = _subject is not null && renderer.Owner.IsWithin(_subject);

    /// <summary>Finds where the subject stands in the view, and marks the opaque meshes that may hide some of it.</summary>
    internal void End()
    {
        _isDrawingSubject = false;
        if (_subjectBounds.IsEmpty || FindSight(_subjectBounds) is not { } sight)
            return;

        Sight = sight;
        float reach = Vector3.Distance(_subjectBounds.Center, Viewpoint.Eye) + _subjectBounds.Size.Length() / 2;
        foreach (ref var draw in CollectionsMarshal.AsSpan(Opaque))
        {
            if (draw.IsSubject || draw.Distance - draw.Radius > reach)
                continue;

            // Something that reaches behind the eye is near enough to be in the way, unless it is all under the feet.
            var bounds = draw.Mesh.Bounds.Transformed(draw.Matrix);
            var extent = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
            bool isInWay = TryInclude(ref extent, bounds) ? sight.Touches(extent, bounds) : bounds.Max.Y > sight.Floor;
            if (isInWay)
                draw = draw with { IsSeenThrough = true };
        }
    }

    private SightLine? FindSight(Bounds figure)
    {
        var extent = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var ahead = Viewpoint.Forward with { Y = 0 };
        if (!TryInclude(ref extent, figure) || ahead.LengthSquared() < 1e-6f)
            return null;

        var sight = new SightLine(
            extent.Center, extent.Size / 2 * SightMargin, Viewpoint.Eye, Vector3.Normalize(ahead), 0, figure.Min.Y + FloorMargin);
        return sight with { Depth = sight.AheadOf(figure.Center) };
    }

    private void Drop(List<MeshDraw> draws, ReadOnlySpan<Rect> covered)
    {
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(draws);
        foreach (ref readonly var draw in all)
        {
            if (!IsBehind(draw.Mesh.Bounds.Transformed(draw.Matrix), covered))
                all[kept++] = draw;
        }

        draws.RemoveRange(kept, draws.Count - kept);
    }

    /// <summary>
    /// The area of the view, from -1 to 1 across and up, outside which nothing that is queued shows; the whole view when
    /// something reaches behind the eye.
    /// </summary>
    public Rect Extent()
    {
        var whole = new Rect(-Vector2.One, Vector2.One);
        var extent = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var list in (ReadOnlySpan<List<MeshDraw>>)[Opaque, Translucent])
        {
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list))
            {
                if (!TryInclude(ref extent, draw.Mesh.Bounds.Transformed(draw.Matrix)))
                    return whole;
            }
        }

        foreach (var list in (ReadOnlySpan<List<Vertex>>)[Solid, Blended])
        {
            foreach (ref readonly var corner in CollectionsMarshal.AsSpan(list))
            {
                if (!TryInclude(ref extent, corner.Position))
                    return whole;
            }
        }

        foreach (ref readonly var corner in Signs.Vertices)
        {
            if (!TryInclude(ref extent, corner.Position))
                return whole;
        }

        return extent.Intersect(whole);
    }

    // Every corner of the box must lie in front of the eye and inside one of the areas.
    private bool IsBehind(Bounds bounds, ReadOnlySpan<Rect> covered)
    {
        var extent = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (!TryInclude(ref extent, bounds))
            return false;

        foreach (var area in covered)
        {
            if (area.Contains(extent.Min) && area.Contains(extent.Max))
                return true;
        }

        return false;
    }

    // Grows the area by where the corners of a box fall in the view, unless one lies behind the eye.
    private bool TryInclude(ref Rect area, Bounds bounds)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            if (!TryInclude(ref area, point))
                return false;
        }

        return true;
    }

    private bool TryInclude(ref Rect area, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection);
        if (clip.W <= 0)
            return false;

        var inView = new Vector2(clip.X, clip.Y) / clip.W;
        area = new Rect(Vector2.Min(area.Min, inView), Vector2.Max(area.Max, inView));
        return true;
    }
}
