using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>Textured quads in drawing order, gathered into as few batches as that order allows.</summary>
public sealed class QuadList
{
    // Enough for a popup and the buttons around it; beyond that, the smallest are forgotten.
    private const int MostCovered = 16;

    private readonly List<QuadVertex> _vertices = new(8192);
    private readonly List<QuadBatch> _batches = new(256);
    private readonly List<Rect> _covered = new(MostCovered);

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Clips what is added from now on, in pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The largest areas, in pixels, that something opaque covers whole. What lies behind them need not be drawn.</summary>
    public ReadOnlySpan<Rect> Covered => CollectionsMarshal.AsSpan(_covered);

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = null;
        _covered.Clear();
    }

    /// <summary>Notes an area, in pixels, that what is added over it covers whole, as far as it lies inside the clip.</summary>
    public void Cover(Rect area)
    {
        if (Clip is { } clip)
            area = area.Intersect(clip);

        static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;
        if (AreaOf(area) == 0)
            return;

        if (_covered.Count < MostCovered)
        {
            _covered.Add(area);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < _covered.Count; i++)
        {
            if (AreaOf(_covered[i]) < AreaOf(_covered[smallest]))
                smallest = i;
        }

        if (AreaOf(area) > AreaOf(_covered[smallest]))
            _covered[smallest] = area;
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
