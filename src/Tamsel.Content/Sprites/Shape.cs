/*
 * Wraps a Skia path and builds new shapes from old ones. The static methods make the basic forms,
 * the operators combine two of them, and the other methods stroke, move or turn; each returns a
 * new Shape and leaves its operands as they were. SpritePainter reads Path to draw. Since & binds
 * more loosely than + and -, mixed expressions need brackets where the cut should come first.
 */
using SkiaSharp;

namespace Tamsel.Content;

/// <summary>A flat outline to paint, y down. A string is SVG path data; + joins, - cuts and &amp; intersects.</summary>
public sealed class Shape(SKPath path)
{
    /// <summary>
    /// This is the path itself, not a copy, so a caller that changes it changes the shape.
    /// </summary>
    public SKPath Path => path;

    /// <summary>
    /// Works where a Shape is expected, as in an argument. Two bare strings joined by + would
    /// become one longer string, so one side must already be a Shape.
    /// </summary>
    public static implicit operator Shape(string pathData) => Of(pathData);

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape Of(string pathData) => new(SKPath.ParseSvgPathData(pathData));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY)
    {
        var oval = new SKPath();
        oval.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return new Shape(oval);
    }

    /// <summary>
    /// Placed by its top left corner, unlike Circle, Oval and Star, which take their middle.
    /// </summary>
    public static Shape Box(float left, float top, float width, float height, float radius = 0)
    {
        var box = new SKPath();
        box.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius);
        return new Shape(box);
    }

    public static Shape Star(float x, float y, float outer, float inner, int points = 5)
    {
        var star = new SKPath();
        star.AddPoly([.. Enumerable.Range(0, points * 2).Select(Corner)]);
        return new Shape(star);

        SKPoint Corner(int index)
        {
            // Corner 0 points straight up and the rest follow clockwise, with outer and inner
            // radius by turns. Five points give ten corners, 36 degrees apart.
            var (sin, cos) = MathF.SinCos(index * MathF.PI / points);
            float radius = index % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }
    }

    /// <summary>A stroke with round ends along SVG path data.</summary>
    public static Shape Line(string pathData, float width) => Of(pathData).Stroked(width);

    /// <summary>Lettering around a middle.</summary>
    public static Shape Text(string text, float x, float y, float size)
    {
        var letters = Typeface.Outline(text, size);
        // Across, the inked width is centred. Down, the baseline goes half a capital's height
        // below y, so letters with tails keep the same baseline as others. CapHeight is a share of
        // the size, hence the product.
        letters.Offset(x - letters.TightBounds.MidX, y + Typeface.Font.CapHeight * size / 2);
        return new Shape(letters);
    }

    public Shape Stroked(float width)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Turns the stroke into an outline that can be filled, which lets it be joined, cut and
        // given a rim like other shapes.
        return new Shape(paint.GetFillPath(path, resScale: 4));
    }

    /// <summary>Grown on every side, which rounds its corners.</summary>
    public Shape Puffed(float by) => this + Stroked(by * 2);

    public Shape Moved(float x, float y) => Changed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point, by default the middle of an icon.</summary>
    public Shape Turned(float degrees, float x = 50, float y = 50) => Changed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Together with its mirror image.</summary>
    public Shape Mirrored(float x = 50) => this + Changed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Together with copies turned evenly about a point.</summary>
    public Shape Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (whole, i) => whole + Turned(360f * i / count, x, y));

    /// <summary>
    /// Op gives null when Skia cannot work out the result, and that is raised here instead of
    /// surfacing later while drawing.
    /// </summary>
    private Shape Combined(Shape other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException("The two shapes cannot be combined."));

    private Shape Changed(SKMatrix matrix)
    {
        // Transform alters a path in place, so it works on a copy; Mirrored and Around still need
        // the unturned shape.
        var changed = new SKPath(path);
        changed.Transform(matrix);
        return new Shape(changed);
    }
}
