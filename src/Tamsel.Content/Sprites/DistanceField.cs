using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tamsel.Content;

/// <summary>The distance from each pixel to an outline, measured exactly so that it stays smooth when enlarged.</summary>
public sealed class DistanceField
{
    // How far, in pixels, the straight pieces that stand in for a curve may stray from it.
    private const float Flatness = 0.05f;
    private const int MaxConicHalvings = 5;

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
            switch (verb)
            {
                case SKPathVerb.Line:
                    AddEdge(points[0], points[1]);
                    break;
                case SKPathVerb.Quad:
                    AddQuad(points[0], points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    AddConic(points[0], points[1], points[2], segments.ConicWeight());
                    break;
                case SKPathVerb.Cubic:
                    AddCubic(points[0], points[1], points[2], points[3]);
                    break;
            }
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

    // A quadratic is the cubic whose controls lie two thirds of the way from its ends to its one control. Fonts come as
    // either, depending on the system, and the same curve breaks into the same pieces whichever way it came.
    private void AddQuad(Vector2 from, Vector2 control, Vector2 to) =>
        AddCubic(from, Vector2.Lerp(from, control, 2f / 3), Vector2.Lerp(to, control, 2f / 3), to);

    private void AddConic(Vector2 from, Vector2 control, Vector2 to, float weight)
    {
        // The error of one quadratic in place of the conic shrinks fourfold with each halving.
        float a = weight - 1;
        float error = MathF.Abs(a / (4 * (2 + a))) * (from - 2 * control + to).Length();
        int halvings = 0;
        for (; error > Flatness && halvings < MaxConicHalvings; halvings++)
            error /= 4;

        var points = SKPath.ConvertConicToQuads(from, control, to, weight, halvings);
        for (int i = 0; i + 2 < points.Length; i += 2)
            AddQuad(points[i], points[i + 1], points[i + 2]);
    }

    private void AddCubic(Vector2 from, Vector2 control1, Vector2 control2, Vector2 to)
    {
        // A chord strays from its arc by at most an eighth of the sharpest bend times the square of its share of the curve.
        float bend = 6 * MathF.Max((from - 2 * control1 + control2).Length(), (control1 - 2 * control2 + to).Length());
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bend / (8 * Flatness))));
        var last = from;
        for (int step = 1; step <= steps; step++)
        {
            float t = (float)step / steps;
            var next = step == steps ? to : PointOn(from, control1, control2, to, t);
            AddEdge(last, next);
            last = next;
        }
    }

    private static Vector2 PointOn(Vector2 from, Vector2 control1, Vector2 control2, Vector2 to, float t)
    {
        var (a, b, c) = (Vector2.Lerp(from, control1, t), Vector2.Lerp(control1, control2, t), Vector2.Lerp(control2, to, t));
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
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
