namespace Tamsel.Engine;

/// <summary>A texture painted in code.</summary>
/// <param name="paint">Gives the pixels as premultiplied RGBA bytes, top row first. The top left is (0, 0) to a quad.</param>
public sealed class PaintedTexture(int width, int height, Func<byte[]> paint) : Texture(width, height)
{
    public byte[] Paint() => paint();
}
