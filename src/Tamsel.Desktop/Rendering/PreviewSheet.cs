using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>
/// The previews of a frame, side by side on one multisampled surface and averaged into one picture. The interface around
/// them then needs no multisampling, and the driver is waited on once for all of them, while it finishes the world too.
/// </summary>
internal sealed class PreviewSheet(GL gl) : IDisposable
{
    // Surfaces grow in steps, so that a list that scrolls does not make new ones every frame.
    private const int SizeStep = 32;

    // A software driver lets a multisampled figure spill a pixel past its clip, so the previews keep apart.
    private const int Gap = 2;

    private readonly List<Place> _places = [];
    private RenderTarget? _sampled;
    private RenderTarget? _picture;
    private int _next;

    /// <summary>Where, in pixels, a preview drawn into the viewport given shows anything.</summary>
    public delegate Rect Measuring(Preview preview, Rect viewport);

    /// <summary>Draws one preview into the viewport given, in pixels of the surface bound, clipped to the second area.</summary>
    public delegate void Drawing(Preview preview, Rect viewport, Rect clip);

    /// <summary>Lays out and draws the previews among the batches, to be shown in the same order by <see cref="Paint"/>.</summary>
    public void Draw(ReadOnlySpan<QuadBatch> batches, Rect screen, Measuring measure, Drawing draw)
    {
        _places.Clear();
        _next = 0;
        var used = LayOut(batches, screen, measure);
        if (used == default)
        {
            // Its surfaces are the size of several screens in samples, so they are kept only while previews show.
            Dispose();
            return;
        }

        EnsureRoom(used);
        _sampled!.Bind();
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)used.X, (uint)used.Y);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        int index = 0;
        foreach (var batch in batches)
        {
            if (batch.Preview is not { } preview)
                continue;

            var place = _places[index++];
            if (place.OnScreen.IsEmpty)
                continue;

            var shift = place.OnSheet - place.OnScreen.Min;
            var viewport = new Rect(batch.Viewport.Min + shift, batch.Viewport.Max + shift);
            draw(preview, viewport, new Rect(place.OnSheet, place.OnSheet + place.OnScreen.Size));
        }

        _sampled.ResolveInto(_picture!.Framebuffer, 0, 0, used.X, used.Y, 0, 0);
    }

    /// <summary>Shows the next preview where it lies on screen, by the painter given.</summary>
    public void Paint(QuadPainter quads, in Matrix4x4 projection)
    {
        var place = _places[_next++];
        if (place.OnScreen.IsEmpty)
            return;

        _picture!.BindPicture();
        var size = new Vector2(_picture.Width, _picture.Height);
        quads.PaintPicture(place.OnScreen, new Rect(place.OnSheet / size, (place.OnSheet + place.OnScreen.Size) / size), projection);
    }

    public void Dispose()
    {
        _sampled?.Dispose();
        _picture?.Dispose();
        (_sampled, _picture) = (null, null);
    }

    private static Rect InWholePixels(Rect area)
    {
        var min = Vector2.Round(area.Min);
        return new Rect(min, Vector2.Max(Vector2.Round(area.Max), min));
    }

    // In rows as wide as the screen: the previews of a list lie in rows already. Each takes only the part of its viewport
    // that its figure reaches, which is often less than half of it.
    private (int X, int Y) LayOut(ReadOnlySpan<QuadBatch> batches, Rect screen, Measuring measure)
    {
        float x = 0, y = 0, row = 0, width = 0;
        foreach (var batch in batches)
        {
            if (batch.Preview is not { } preview)
                continue;

            var visible = InWholePixels(batch.Viewport.Intersect(batch.Clip ?? screen).Intersect(screen));
            if (!visible.IsEmpty)
                visible = visible.Intersect(measure(preview, batch.Viewport));

            if (visible.IsEmpty)
            {
                _places.Add(default);
                continue;
            }

            if (x + visible.Size.X > screen.Size.X)
                (x, y, row) = (0, y + row + Gap, 0);

            _places.Add(new Place(visible, new Vector2(x, y)));
            x += visible.Size.X + Gap;
            (row, width) = (MathF.Max(row, visible.Size.Y), MathF.Max(width, x));
        }

        return row == 0 ? default : ((int)width, (int)(y + row));
    }

    private void EnsureRoom((int X, int Y) used)
    {
        if (_sampled is { } sampled && sampled.Width >= used.X && sampled.Height >= used.Y)
            return;

        int width = Math.Max(RoundUp(used.X), _sampled?.Width ?? 0);
        int height = Math.Max(RoundUp(used.Y), _sampled?.Height ?? 0);
        Dispose();
        _sampled = new RenderTarget(gl, width, height, isFor3D: true);
        _picture = new RenderTarget(gl, width, height, isFor3D: false);
    }

    private static int RoundUp(int pixels) => (pixels + SizeStep - 1) / SizeStep * SizeStep;

    /// <param name="OnScreen">The visible part of the preview, in whole pixels; empty when nothing of it shows.</param>
    /// <param name="OnSheet">Where that part starts on the sheet.</param>
    [StructLayout(LayoutKind.Auto)]
    private readonly record struct Place(Rect OnScreen, Vector2 OnSheet);
}
