using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>
/// A picture on the graphics card, at its full size and at each halving of it. Each size is a texture of its own, which the
/// painter picks by how small the picture is drawn: a software driver reads a texture without smaller sizes much faster.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    private const int MostHalvings = 4;
    private const int BytesPerPixel = 4;

    private readonly GL _gl;
    private readonly uint[] _sizes;

    /// <param name="pixels">Premultiplied RGBA bytes. They are overwritten.</param>
    /// <param name="isDistanceField">A distance field must be read at full size, however small it is drawn.</param>
    public GpuTexture(GL gl, int width, int height, Span<byte> pixels, bool isDistanceField)
    {
        _gl = gl;
        if (isDistanceField)
        {
            _sizes = [Make(InternalFormat.R8, PixelFormat.Rgba, width, height, pixels)];
            return;
        }

        // In the order that a software driver keeps its pictures in, so that it reads them on its fastest path.
        SwapRedAndBlue(pixels);
        int count = 1;
        for (int w = width, h = height; count <= MostHalvings && w >= 2 && h >= 2; w /= 2, h /= 2)
            count++;

        _sizes = new uint[count];
        for (int level = 0; level < count; level++)
        {
            // The smaller sizes are made here, because a software driver takes ten times as long over them.
            if (level > 0)
                Halve(pixels, width >> (level - 1), height >> (level - 1));

            _sizes[level] = Make(InternalFormat.Rgba8, PixelFormat.Bgra, width >> level, height >> level, pixels);
        }
    }

    /// <summary>How many sizes there are: the full one and its halvings.</summary>
    public int SizeCount => _sizes.Length;

    /// <param name="halvings">Which size: 0 for the full one.</param>
    public void Bind(int halvings = 0) => _gl.BindTexture(TextureTarget.Texture2D, _sizes[halvings]);

    public void Dispose()
    {
        foreach (uint size in _sizes)
            _gl.DeleteTexture(size);
    }

    private uint Make(InternalFormat format, PixelFormat order, int width, int height, ReadOnlySpan<byte> pixels)
    {
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, order, PixelType.UnsignedByte,
            pixels[..(width * height * BytesPerPixel)]);
        return texture;
    }

    private static void SwapRedAndBlue(Span<byte> pixels)
    {
        for (int at = 0; at + 2 < pixels.Length; at += BytesPerPixel)
            (pixels[at], pixels[at + 2]) = (pixels[at + 2], pixels[at]);
    }

    // In place: a pixel is always written before the ones it is read from, or onto the first of them.
    private static void Halve(Span<byte> pixels, int width, int height)
    {
        int row = width * BytesPerPixel, next = 0;
        for (int y = 0; y + 1 < height; y += 2)
        {
            for (int x = 0; x + 1 < width; x += 2)
            {
                int corner = y * row + x * BytesPerPixel;
                for (int at = corner; at < corner + BytesPerPixel; at++)
                {
                    int sum = pixels[at] + pixels[at + BytesPerPixel] + pixels[at + row] + pixels[at + row + BytesPerPixel];
                    pixels[next++] = (byte)((sum + 2) / 4);
                }
            }
        }
    }

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
