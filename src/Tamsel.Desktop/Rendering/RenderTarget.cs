using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>A surface off screen to draw on.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>The framebuffer that stands for the window.</summary>
    public const uint Window = 0;

    private const int Samples = 4;

    private readonly GL _gl;
    private readonly List<uint> _buffers = [];
    private readonly uint _picture;

    /// <param name="isFor3D">Gives it multisampling and a depth buffer. Without, it is a picture that quads can show.</param>
    public RenderTarget(GL gl, int width, int height, bool isFor3D)
    {
        (_gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        if (!isFor3D)
        {
            _picture = MakePicture();
            return;
        }

        uint samples = (uint)Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    /// <summary>Lets something draw into a framebuffer of this size and reads it back.</summary>
    /// <param name="pixels">Takes premultiplied RGBA bytes, top row first.</param>
    public static void Capture(GL gl, int width, int height, Span<byte> pixels, Action<uint> draw)
    {
        uint previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        using var result = new RenderTarget(gl, width, height, isFor3D: false);
        draw(result.Framebuffer);

        result.Bind();
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        FlipRows(pixels, width * 4);
    }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

    /// <summary>Shows the picture in what is drawn next, for a target without multisampling.</summary>
    public void BindPicture() => _gl.BindTexture(TextureTarget.Texture2D, _picture);

    /// <summary>Averages the samples into another framebuffer, where drawing then goes on.</summary>
    public void ResolveInto(uint destination) => ResolveInto(destination, 0, 0, Width, Height, 0, 0);

    /// <summary>Averages the samples of an area into another framebuffer, at another place in it.</summary>
    public void ResolveInto(uint destination, int x, int y, int width, int height, int toX, int toY)
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        _gl.BlitFramebuffer(
            x, y, x + width, y + height, toX, toY, toX + width, toY + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_picture);
        foreach (uint buffer in _buffers)
            _gl.DeleteRenderbuffer(buffer);
    }

    private static void FlipRows(Span<byte> pixels, int rowLength)
    {
        var spare = new byte[rowLength];
        for (int top = 0, bottom = pixels.Length - rowLength; top < bottom; top += rowLength, bottom -= rowLength)
        {
            pixels.Slice(top, rowLength).CopyTo(spare);
            pixels.Slice(bottom, rowLength).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    private unsafe uint MakePicture()
    {
        uint texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        foreach (var name in (ReadOnlySpan<TextureParameterName>)[TextureParameterName.TextureMinFilter, TextureParameterName.TextureMagFilter])
            _gl.TexParameter(TextureTarget.Texture2D, name, (int)GLEnum.Nearest);

        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
