using SkiaSharp;

namespace Tamsel.Content;

/// <summary>Paints shapes into a sprite, in interface units from its top left, when the sprite is first drawn.</summary>
public sealed class SpritePainter
{
    private const float IconSize = 100;
    private const float OutlineWidth = 4.5f;

    private readonly SKCanvas _canvas;

    private SpritePainter(SKCanvas canvas) => _canvas = canvas;

    /// <param name="border">The rim that keeps its shape when the sprite is stretched.</param>
    /// <param name="density">Pixels to a unit.</param>
    public static Sprite Paint(
        float width, float height, Action<SpritePainter> paint, float border = 0, float density = 2, float? solid = null)
    {
        var info = new SKImageInfo((int)(width * density), (int)(height * density), SKColorType.Rgba8888, SKAlphaType.Premul);
        return new Sprite(new PaintedTexture(info.Width, info.Height, Pixels), new Vector2(width, height), border, solid);

        void Pixels(Span<byte> pixels)
        {
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(density);
            paint(new SpritePainter(canvas));
            bitmap.GetPixelSpan().CopyTo(pixels);
        }
    }

    /// <summary>A sprite on a grid of 100 by 100.</summary>
    public static Sprite Icon(Action<SpritePainter> paint, float? solid = null) => Paint(IconSize, IconSize, paint, solid: solid);

    /// <summary>The house style: a dark outline, heavier below, around a fill that is lit from above.</summary>
    public SpritePainter Solid(Shape shape, Color color, float outline = OutlineWidth) => this
        .Outline(shape.Moved(0, outline / 3), outline)
        .Outline(shape, outline)
        .Blend(shape, color.Lighter(0.25f), color.Darker(0.12f));

    public SpritePainter Outline(Shape shape, float width, Color? color = null) => Draw(shape, new SKPaint
    {
        Color = ToSkia(color ?? UiColors.Ink),
        Style = SKPaintStyle.StrokeAndFill,
        StrokeWidth = width * 2,
        StrokeJoin = SKStrokeJoin.Round,
    });

    public SpritePainter Flat(Shape shape, Color color) => Draw(shape, new SKPaint { Color = ToSkia(color) });

    public SpritePainter Dark(Shape shape) => Flat(shape, UiColors.Ink);

    public SpritePainter Shine(Shape shape, float strength = 0.6f) => Flat(shape, Color.White.WithAlpha(strength));

    public SpritePainter Blend(Shape shape, Color top, Color bottom)
    {
        var box = shape.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>Fills a shape with a colour that fades away from a point.</summary>
    public SpritePainter Glow(Shape shape, Color color, float x, float y, float radius)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [ToSkia(color), ToSkia(color.WithAlpha(0))], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private SpritePainter Draw(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            _canvas.DrawPath(shape.Path, paint);
        }

        return this;
    }
}
