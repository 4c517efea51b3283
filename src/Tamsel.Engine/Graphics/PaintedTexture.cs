namespace Tamsel.Engine;

/// <summary>A texture painted in code.</summary>
/// <param name="paint">Gives the pixels as premultiplied RGBA bytes, top row first. The top left is (0, 0) to a quad.</param>
public sealed class PaintedTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    private Task<byte[]>? _ahead;

    /// <summary>Begins painting on another thread, for a large texture that is sure to be drawn soon.</summary>
    public void PaintAhead() => _ahead = Task.Run(paint);

    public byte[] Paint() => Interlocked.Exchange(ref _ahead, null)?.Result ?? paint();
}
