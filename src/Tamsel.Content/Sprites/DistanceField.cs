using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tamsel.Content;

/// <summary>The distance from each pixel to an outline, measured exactly so that it stays smooth when enlarged.</summary>
internal sealed class DistanceField
{
    private const int CurveSteps = 5;

    private readonly int _width;
    private readonly int _height;
    private readonly int _spread;
    private readonly float[] _squaredDistances;

    // Set where an edge crosses a row just left of the pixel: an odd count so far means inside.
    private readonly bool[] _crossings;

    public DistanceField(SKPath outline, int width, int height, int spread)
    {
        (_width, _height, _spread) = (width, height, spread);
        _squaredDistances = new float[width * height];
        _crossings = new bool[width * height];
        Array.Fill(_squaredDistances, spread * spread);

        // Strokes that overlap inside a letter must not count as edges.
        using var merged = outline.Simplify();
        using var segments = (merged ?? outline).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Line)
                AddEdge(points[0], points[1]);
            else if (verb == SKPathVerb.Quad)
                AddCurve(points[0], points[1], points[2]);
        }
    }

    /// <summary>Writes a row as RGBA: 0.5 on the outline, rising inside and falling to 0 at the spread outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void WriteRow(int y, Span<byte> pixels)
    {
        bool isInside = false;
        for (int x = 0; x < _width; x++)
        {
            isInside ^= _crossings[y * _width + x];
            float distance = MathF.Sqrt(_squaredDistances[y * _width + x]) / _spread;
            pixels.Slice(x * 4, 4).Fill((byte)MathF.Round(127.5f + (isInside ? distance : -distance) * 127.5f));
        }
    }

    private void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        var last = from;
        for (int step = 1; step <= CurveSteps; step++)
        {
            float t = (float)step / CurveSteps;
            var next = step == CurveSteps ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            AddEdge(last, next);
            last = next;
        }
    }

    // This runs once, at start-up, so it cannot wait for the runtime to find out that it is hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to)
    {
        var edge = to - from;
        float lengthSquared = MathF.Max(edge.LengthSquared(), float.Epsilon);
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(_spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(_spread), new Vector2(_width - 1, _height - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            float middle = y + 0.5f;
            if (from.Y <= middle != to.Y <= middle)
                _crossings[y * _width + (int)MathF.Ceiling(from.X + edge.X * (middle - from.Y) / edge.Y - 0.5f)] ^= true;

            for (int x = (int)min.X; x <= max.X; x++)
            {
                var toPixel = new Vector2(x + 0.5f, middle) - from;
                float squared = (toPixel - edge * Math.Clamp(Vector2.Dot(toPixel, edge) / lengthSquared, 0, 1)).LengthSquared();
                ref float nearest = ref _squaredDistances[y * _width + x];
                nearest = squared < nearest ? squared : nearest;
            }
        }
    }
}
