using Silk.NET.OpenGL;

namespace Tamsel.Desktop;

/// <summary>Draws a frame of the running game: the world through its camera, then the interface with its previews.</summary>
public sealed class FrameRenderer
{
    private const float OverviewReach = 1000;

    private readonly GL _gl;
    private readonly StagePainter _stages;
    private readonly QuadPainter _quads;
    private readonly DrawQueue _queue = new();
    private readonly DrawQueue _modelQueue = new();
    private readonly QuadList _interface = new();
    private readonly PreviewSheet _previews;
    private readonly PreviewSheet.Measuring _measurePreview;
    private readonly PreviewSheet.Drawing _drawPreview;
    private RenderTarget? _scene;
    private SceneObject? _lastScene;
    private bool _isNativeTrimDue;

    public FrameRenderer(GameWindow window)
    {
        _gl = window.Gl;
        _stages = new StagePainter(_gl);
        _quads = new QuadPainter(_gl, Photograph);
        _previews = new PreviewSheet(_gl);
        _measurePreview = (preview, viewport) =>
        {
            Fill(preview.Stage, preview.Stage.Sky, preview.Viewpoint, viewport, covered: []);
            var extent = _queue.Extent();
            Vector2 min = InPixels(extent.Min), max = InPixels(extent.Max);
            Vector2 InPixels(Vector2 inView) => viewport.Min + (inView + Vector2.One) / 2 * viewport.Size;

            // Whole pixels, and one more all round for the samples at the figure's edges.
            return new Rect(
                new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One,
                new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One);
        };
        _drawPreview = (preview, viewport, clip) =>
            DrawStage(preview.Stage, preview.Stage.Sky, preview.Viewpoint, viewport, clip, covered: []);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int GpuObjectCount => _stages.Meshes.Count + _quads.Pictures.Count + _quads.Fonts.Count;

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    public void Draw() => Draw(RenderTarget.Window);

    /// <summary>The frame as RGBA bytes, top row first.</summary>
    public byte[] Capture() => CaptureScreen(Draw);

    /// <summary>The world from anywhere, without fog or interface, as RGBA bytes, top row first.</summary>
    public byte[] CaptureFrom(Viewpoint viewpoint) => CaptureScreen(result =>
        DrawWorld(Stage.World.Sky with { FogStart = OverviewReach / 2, FogEnd = OverviewReach }, viewpoint, covered: [])
            .ResolveInto(result));

    private static (int X, int Y, uint Width, uint Height) InPixels(Rect area)
    {
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void Draw(uint destination)
    {
        FreeWhatOldScenesUsed();
        Ui.Draw(_interface);
        _interface.LeaveOutHidden();
        var camera = Camera.Main;
        var scene = DrawWorld(Stage.World.Sky, camera?.Viewpoint, _interface.Covered, camera?.Subject);
        _quads.Prepare(_interface);

        // Multisampling does nothing for sprites and text but slow them, so only the world and the previews have it.
        _previews.Draw(_interface.Batches, WholeScreen, _measurePreview, _drawPreview);
        scene.ResolveInto(destination);
        DrawInterface();
    }

    /// <param name="covered">Where, in pixels, the interface hides the world whole.</param>
    /// <param name="subject">What must not be hidden by what stands in front of it.</param>
    private RenderTarget DrawWorld(Sky sky, Viewpoint? viewpoint, ReadOnlySpan<Rect> covered, SceneObject? subject = null)
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        if (_scene is null || _scene.Width != width || _scene.Height != height)
        {
            _scene?.Dispose();
            _scene = new RenderTarget(_gl, width, height, isFor3D: true);
        }

        _scene.Bind();
        Clear(sky.Horizon);

        // The nearest depth there fails all that is drawn behind the interface, so the driver does not fill it.
        _gl.ClearDepth(0);
        foreach (var area in covered)
        {
            var hidden = WholePixelsIn(area);
            if (hidden.IsEmpty)
                continue;

            SetClip(hidden);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        _gl.ClearDepth(1);

        // Sent off at once, so that a software driver clears while the queue is being filled.
        _gl.Flush();
        if (viewpoint is not null)
            DrawStage(Stage.World, sky, viewpoint.Value, WholeScreen, clip: null, covered, subject);

        return _scene;
    }

    /// <summary>The whole pixels of the screen that lie inside an area.</summary>
    private static Rect WholePixelsIn(Rect area) => new Rect(
        new Vector2(MathF.Ceiling(area.Min.X), MathF.Ceiling(area.Min.Y)),
        new Vector2(MathF.Floor(area.Max.X), MathF.Floor(area.Max.Y))).Intersect(WholeScreen);

    private void FreeWhatOldScenesUsed()
    {
        if (_lastScene == Scenes.Root)
        {
            // A frame later, once the new scene has its copies, so that they take the old scene's memory and not fresh pages.
            if (_isNativeTrimDue)
                NativeHeap.GiveBackFreed();

            _isNativeTrimDue = false;
            return;
        }

        _lastScene = Scenes.Root;
        _isNativeTrimDue = true;
        _stages.Meshes.SceneChanged();
        _quads.Pictures.SceneChanged();
        _quads.Fonts.SceneChanged();
        _previews.Dispose();
        Heap.Shrink();
    }

    private void DrawStage(
        Stage stage, Sky sky, Viewpoint viewpoint, Rect viewport, Rect? clip, ReadOnlySpan<Rect> covered, SceneObject? subject = null)
    {
        Fill(stage, sky, viewpoint, viewport, covered, subject);
        _quads.Prepare(_queue.Signs);

        SetViewport(viewport);
        SetClip(clip);
        _stages.Paint(_queue, sky, showsSky: stage == Stage.World, viewport, clip);
        foreach (var batch in _queue.Signs.Batches)
            _quads.Paint(_queue.Signs, batch, _queue.ViewProjection, viewport.Size);
    }

    private void Fill(
        Stage stage, Sky sky, Viewpoint viewpoint, Rect viewport, ReadOnlySpan<Rect> covered, SceneObject? subject = null)
    {
        _queue.Begin(viewpoint, viewport.Size.X / viewport.Size.Y, sky.FogEnd, subject);
        stage.Draw(_queue);
        if (covered.IsEmpty)
            return;

        var (from, to) = (viewport.Min, viewport.Max);
        Span<Rect> inView = stackalloc Rect[covered.Length];
        for (int i = 0; i < covered.Length; i++)
            inView[i] = new Rect(InView(covered[i].Min), InView(covered[i].Max));

        _queue.DropCovered(inView);
        Vector2 InView(Vector2 pixel) => (pixel - from) / (to - from) * 2 - Vector2.One;
    }

    private void DrawInterface()
    {
        var projection = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        SetViewport(WholeScreen);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        foreach (var batch in _interface.Batches)
        {
            SetClip(batch.Clip);
            if (batch.Preview is null)
                _quads.Paint(_interface, batch, projection, Screen.Size);
            else
                _previews.Paint(_quads, projection);
        }
    }

    private byte[] CaptureScreen(Action<uint> draw)
    {
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        var pixels = new byte[width * height * 4];
        RenderTarget.Capture(_gl, width, height, pixels, draw);
        return pixels;
    }

    private void Photograph(ModelTexture model, Span<byte> pixels) =>
        RenderTarget.Capture(_gl, model.Width, model.Height, pixels, result =>
        {
            using var studio = new RenderTarget(_gl, model.Width, model.Height, isFor3D: true);
            _modelQueue.Begin(model.Viewpoint, (float)model.Width / model.Height, Sky.Studio.FogEnd);
            model.Draw(_modelQueue);
            SetViewport(new Rect(Vector2.Zero, new Vector2(model.Width, model.Height)));
            Clear(Color.Clear);
            _stages.Paint(_modelQueue, Sky.Studio, showsSky: false);
            studio.ResolveInto(result);
        });

    private void Clear(Color color)
    {
        SetClip(null);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void SetViewport(Rect area)
    {
        var (x, y, width, height) = InPixels(area);
        _gl.Viewport(x, y, width, height);
    }

    private void SetClip(Rect? clip)
    {
        if (clip is null)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var (x, y, width, height) = InPixels(clip.Value);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y, width, height);
    }
}
