using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    // Leans to the larger of two sizes of a picture, which keeps icons crisp.
    private const float SharpnessBias = -0.5f;
    private const int MostHalvings = 4;
    private const int BytesPerPixel = 4;

    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="pixels">Premultiplied RGBA bytes. They are overwritten.</param>
    /// <param name="isDistanceField">A distance field must be read at full size, however small it is drawn.</param>
    public GpuTexture(GL gl, int width, int height, Span<byte> pixels, bool isDistanceField)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, isDistanceField ? GLEnum.Linear : GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, isDistanceField ? 0 : SharpnessBias);

        // The smaller sizes are made here, because a software driver takes ten times as long over them.
        var format = isDistanceField ? InternalFormat.R8 : InternalFormat.Rgba8;
        for (int level = 0; ; level++)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, format, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)pixels);
            if (isDistanceField || level == MostHalvings || width < 2 || height < 2)
            {
                gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, level);
                return;
            }

            Halve(pixels, width, height);
            (width, height) = (width / 2, height / 2);
        }
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);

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
