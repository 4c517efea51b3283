/*
 * Renders a caller's drawing into a multisampled framebuffer, resolves it into a plain one and
 * returns the pixels. Take makes both framebuffers for each call, deletes them afterwards and
 * binds the earlier draw framebuffer again. The drawing must leave the sampled framebuffer bound
 * for reading, because the resolve rebinds only the draw side.
 */
using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>Draws off screen, multisampled, and reads the result back.</summary>
internal static class Snapshot
{
    /// <returns>Premultiplied RGBA bytes, top row first.</returns>
    public static byte[] Take(GL gl, int width, int height, Action draw)
    {
        uint previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        uint samples = (uint)Math.Min(GameWindow.Samples, gl.GetInteger(GLEnum.MaxSamples));
        uint sampled = gl.GenFramebuffer(), resolved = gl.GenFramebuffer();

        // Attach works on the framebuffer that is bound, so each is bound before its buffers are
        // made. The sampled one comes last and is thus the target of draw.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        uint result = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        uint color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        uint depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);

        draw();

        // A scissor left on by the drawing would cut the blit down to its area. The test stays off
        // afterwards.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // ReadPixels cannot read a multisampled framebuffer, so the resolved one is bound for
        // reading first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        var pixels = new byte[width * height * 4];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
        gl.DeleteFramebuffers([sampled, resolved]);
        gl.DeleteRenderbuffers([result, color, depth]);
        FlipRows(pixels, width * 4);
        return pixels;

        uint Attach(FramebufferAttachment attachment, InternalFormat format, uint sampleCount)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, sampleCount, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }

    private static void FlipRows(Span<byte> pixels, int rowLength)
    {
        var spare = new byte[rowLength];
        // GL gives the bottom row first, so rows are swapped from both ends inwards. With three
        // rows of 8 bytes, 0 and 16 change places, then both offsets meet at 8 and the middle row
        // stays.
        for (int top = 0, bottom = pixels.Length - rowLength; top < bottom; top += rowLength, bottom -= rowLength)
        {
            pixels.Slice(top, rowLength).CopyTo(spare);
            pixels.Slice(bottom, rowLength).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }
}
