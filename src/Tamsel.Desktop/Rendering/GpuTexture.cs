using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    // Leans to the larger of two sizes of a picture, which keeps icons crisp.
    private const float SharpnessBias = -0.5f;

    private readonly GL _gl;
    private readonly uint _handle;

    /// <param name="pixels">Premultiplied RGBA bytes.</param>
    /// <param name="isDistanceField">A distance field must be read at full size, however small it is drawn.</param>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels, bool isDistanceField)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        var format = isDistanceField ? InternalFormat.R8 : InternalFormat.Rgba8;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, isDistanceField ? GLEnum.Linear : GLEnum.LinearMipmapNearest);
        if (isDistanceField)
            return;

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpnessBias);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
