using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>Textured quads in drawing order, gathered into as few batches as that order allows.</summary>
public sealed class QuadList
{
    // Enough for a popup and the buttons around it; beyond that, the smallest are forgotten.
    private const int MostCovered = 16;

    private List<QuadVertex> _vertices = new(8192);
    private List<QuadBatch> _batches = new(256);
    // What is kept is copied here, and the lists then swapped: only an interface with something opaque over it needs them.
    private List<QuadVertex>? _spareVertices;
    private List<QuadBatch>? _spareBatches;
    private readonly List<Rect> _covered = new(MostCovered);

    // For each covered area, the first quad that is not behind it.
    private readonly List<int> _coveredFrom = new(MostCovered);

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Clips what is added from now on, in pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The largest areas, in pixels, that something opaque covers whole. What lies behind them need not be drawn.</summary>
    public ReadOnlySpan<Rect> Covered => CollectionsMarshal.AsSpan(_covered);

    public int QuadCount => _vertices.Count / 4;

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = null;
        _covered.Clear();
        _coveredFrom.Clear();
    }

    /// <summary>
    /// Notes an area, in pixels, that the quads from the one given on cover whole, as far as it lies inside the clip. The
    /// quads added before them are hidden there; by default, those added so far.
    /// </summary>
    public void Cover(Rect area, int from = -1)
    {
        if (Clip is { } clip)
            area = area.Intersect(clip);

        if (AreaOf(area) == 0)
            return;

        from = from < 0 ? QuadCount : from;
        if (_covered.Count < MostCovered)
        {
            _covered.Add(area);
            _coveredFrom.Add(from);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < _covered.Count; i++)
        {
            if (AreaOf(_covered[i]) < AreaOf(_covered[smallest]))
                smallest = i;
        }

        if (AreaOf(area) > AreaOf(_covered[smallest]))
            (_covered[smallest], _coveredFrom[smallest]) = (area, from);
    }

    /// <summary>
    /// Leaves out what lies behind the largest covered area, so that no pixel is filled twice there: the quads wholly inside
    /// it, and the part inside it of the upright ones that reach into it.
    /// </summary>
    public void LeaveOutHidden()
    {
        int largest = -1;
        for (int i = 0; i < _covered.Count; i++)
        {
            if (largest < 0 || AreaOf(_covered[i]) > AreaOf(_covered[largest]))
                largest = i;
        }

        if (largest < 0 || _coveredFrom[largest] == 0)
            return;

        var (hidden, from) = (_covered[largest], _coveredFrom[largest]);
        _spareVertices ??= new List<QuadVertex>(_vertices.Capacity);
        _spareBatches ??= new List<QuadBatch>(_batches.Capacity);
        _spareVertices.Clear();
        _spareBatches.Clear();
        foreach (var batch in CollectionsMarshal.AsSpan(_batches))
        {
            int first = _spareVertices.Count / 4;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = CollectionsMarshal.AsSpan(_vertices).Slice(quad * 4, 4);
                if (quad < from)
                    AddAround(corners, hidden, _spareVertices);
                else
                    _spareVertices.AddRange(corners);
            }

            int count = _spareVertices.Count / 4 - first;
            if (count > 0 || batch.Preview is not null)
                _spareBatches.Add(batch with { FirstQuad = first, QuadCount = count });
        }

        (_vertices, _spareVertices) = (_spareVertices, _vertices);
        (_batches, _spareBatches) = (_spareBatches, _batches);
    }

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;

    // What of a quad lies outside the area: all of it, nothing, or for an upright one, up to four bands around the area.
    private static void AddAround(ReadOnlySpan<QuadVertex> corners, Rect hidden, List<QuadVertex> into)
    {
        var box = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        bool isInside = true;
        foreach (ref readonly var corner in corners)
        {
            var at = new Vector2(corner.Position.X, corner.Position.Y);
            box = new Rect(Vector2.Min(box.Min, at), Vector2.Max(box.Max, at));
            isInside &= hidden.Contains(at);
        }

        if (isInside)
            return;

        var overlap = box.Intersect(hidden);
        if (overlap.IsEmpty || !IsUpright(corners, box))
        {
            into.AddRange(corners);
            return;
        }

        var (min, max) = (overlap.Min, overlap.Max);
        ReadOnlySpan<Rect> around =
        [
            new(box.Min, new Vector2(box.Max.X, min.Y)),
            new(new Vector2(box.Min.X, max.Y), box.Max),
            new(new Vector2(box.Min.X, min.Y), new Vector2(min.X, max.Y)),
            new(new Vector2(max.X, min.Y), new Vector2(box.Max.X, max.Y)),
        ];
        foreach (var part in around)
        {
            if (part.IsEmpty)
                continue;

            into.Add(At(corners, part.Min));
            into.Add(At(corners, new Vector2(part.Min.X, part.Max.Y)));
            into.Add(At(corners, part.Max));
            into.Add(At(corners, new Vector2(part.Max.X, part.Min.Y)));
        }
    }

    private static bool IsUpright(ReadOnlySpan<QuadVertex> corners, Rect box)
    {
        foreach (ref readonly var corner in corners)
        {
            var at = corner.Position;
            if ((at.X != box.Min.X && at.X != box.Max.X) || (at.Y != box.Min.Y && at.Y != box.Max.Y))
                return false;
        }

        return true;
    }

    // The quad's corner at a point of it: its texture coordinates change evenly along its two sides.
    private static QuadVertex At(ReadOnlySpan<QuadVertex> corners, Vector2 point)
    {
        ref readonly var origin = ref corners[0];
        var (side, across) = (corners[1].Position - origin.Position, corners[3].Position - origin.Position);
        var offset = new Vector3(point, origin.Position.Z) - origin.Position;
        float s = Vector3.Dot(offset, side) / MathF.Max(side.LengthSquared(), 1e-12f);
        float t = Vector3.Dot(offset, across) / MathF.Max(across.LengthSquared(), 1e-12f);
        var uv = origin.Uv + s * (corners[1].Uv - origin.Uv) + t * (corners[3].Uv - origin.Uv);
        return origin with { Position = new Vector3(point, origin.Position.Z), Uv = uv };
    }

    /// <summary>Adds a quad from its four corners, in order around it.</summary>
    public void Add(Texture? texture, bool isText, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (_batches is not [.., { Preview: null } last] || last.Texture != texture || last.IsText != isText || last.Clip != Clip)
            _batches.Add(new QuadBatch(texture, isText, Clip, _vertices.Count / 4, 0));

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _vertices.Add(d);
    }

    public void Add(Preview preview, Rect viewport) => _batches.Add(new QuadBatch(null, false, Clip, 0, 0, preview, viewport));
}
