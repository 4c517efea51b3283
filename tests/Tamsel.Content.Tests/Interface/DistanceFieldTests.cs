/*
 * Checks the distance field of a ring against distances worked out by plain geometry, once for
 * each kind of path segment. AddCircle builds the outer and the inner circle from the wanted
 * segments, VerbsOf confirms that the path really holds them, and the test then compares the field
 * pixel by pixel.
 */
using SkiaSharp;

namespace Tamsel.Content.Tests;

public sealed class DistanceFieldTests
{
    private const int Size = 64;
    private const int Spread = 8;
    private const float Outer = 24;
    private const float Inner = 10;

    // A level of the field is a sixteenth of a pixel; the pieces that stand in for a curve stray by less than one.
    private const float Levels = 1.5f;

    private static readonly Vector2 Middle = new(Size / 2f);

    [Theory]
    [InlineData(SKPathVerb.Line)]
    [InlineData(SKPathVerb.Quad)]
    [InlineData(SKPathVerb.Conic)]
    [InlineData(SKPathVerb.Cubic)]
    public void ARingOfAnyKindOfSegmentIsMeasuredFromItsEdgesInsideAndOut(SKPathVerb kind)
    {
        // Both circles run the same way round, so the default winding rule would fill the hole;
        // even-odd leaves it empty.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        AddCircle(ring, kind, Outer);
        AddCircle(ring, kind, Inner);
        Assert.Contains(kind, VerbsOf(ring));

        var field = new DistanceField(ring, Size, Size, Spread);
        var row = new byte[Size * 4];
        for (int y = 0; y < Size; y++)
        {
            field.WriteRow(y, row);
            for (int x = 0; x < Size; x++)
            {
                // Distances are taken from the middle of a pixel, hence the half.
                float fromMiddle = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), Middle);
                float inside = MathF.Min(Outer - fromMiddle, fromMiddle - Inner);
                // The edge lies at 127.5 and the value levels off 8 pixels to either side. At 17
                // from the middle both edges are 7 away, which gives 127.5 + 7 / 8 * 127.5, about
                // 239; near the centre the value is 0.
                float expected = 127.5f + Math.Clamp(inside / Spread, -1, 1) * 127.5f;
                Assert.InRange(row[x * 4], expected - Levels, expected + Levels);
            }
        }
    }

    private static void AddCircle(SKPath path, SKPathVerb kind, float radius)
    {
        if (kind == SKPathVerb.Conic)
        {
            path.AddCircle(Middle.X, Middle.Y, radius);
            return;
        }

        // Lines need many pieces to stay within the tolerance: with 96, a chord of the outer
        // circle strays by about 0.013 pixels. Curves manage with far fewer.
        int arcs = kind switch { SKPathVerb.Line => 96, SKPathVerb.Quad => 16, _ => 4 };
        float angle = MathF.Tau / arcs;
        Vector2 At(float turn, float distance = 1) => Middle + distance * radius * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        // The usual handle length for a cubic that follows an arc. For a quarter circle it is 4 /
        // 3 * tan(22.5°), about 0.552 of the radius.
        Vector2 Along(float turn) => 4f / 3 * MathF.Tan(angle / 4) * radius * new Vector2(-MathF.Sin(turn), MathF.Cos(turn));

        path.MoveTo(At(0));
        for (int arc = 0; arc < arcs; arc++)
        {
            var (from, to) = (arc * angle, (arc + 1) * angle);
            if (kind == SKPathVerb.Line)
                path.LineTo(At(to));
            else if (kind == SKPathVerb.Quad)
                path.QuadTo(At(from + angle / 2, 1 / MathF.Cos(angle / 2)), At(to));
            else
                path.CubicTo(At(from) + Along(from), At(to) - Along(to), At(to));
        }

        path.Close();
    }

    private static List<SKPathVerb> VerbsOf(SKPath path)
    {
        var verbs = new List<SKPathVerb>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
            verbs.Add(verb);
        return verbs;
    }
}
