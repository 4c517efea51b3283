namespace Tamsel.Engine;

/// <summary>A texture painted in code.</summary>
/// <param name="paint">Fills cleared pixels: premultiplied RGBA, top row first. The top left is (0, 0) to a quad.</param>
public sealed class PaintedTexture(int width, int height, Action<Span<byte>> paint) : Texture(width, height)
{
    private Task<byte[]>? _ahead;

    /// <summary>Begins painting on another thread, for a large texture that is sure to be drawn soon.</summary>
    public void PaintAhead() => _ahead = Task.Run(() =>
    {
        var pixels = new byte[ByteCount];
        paint(pixels);
        return pixels;
    });

    public void PaintInto(Span<byte> pixels)
    {
        pixels.Clear();
        if (Interlocked.Exchange(ref _ahead, null) is { } ahead)
            ahead.Result.CopyTo(pixels);
        else
            paint(pixels);
    }
}
