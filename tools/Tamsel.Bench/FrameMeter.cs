using System.Diagnostics;
using Silk.NET.OpenGL;
using Tamsel.Desktop;
using Tamsel.Driver;

namespace Tamsel.Bench;

/// <summary>Draws every frame that a driver steps and times it. What the autopilot does between frames is not counted.</summary>
internal sealed class FrameMeter(GameWindow window, FrameRenderer renderer)
{
    private const int EmptyFrames = 600;

    // The first frames of a scene still upload meshes and compile shaders.
    private const int SettlingFrames = 60;

    private readonly List<double> _frames = [];
    private readonly List<double> _steps = [];
    private long _bytes;
    private long _startTime;
    private long _startBytes;
    private SceneObject? _scene;
    private double _loadMs;
    private bool _isLevel;

    /// <summary>The median frame of the window when it is only cleared, whole.</summary>
    public static double MeasureEmpty(GameWindow empty)
    {
        empty.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        empty.Gl.Disable(EnableCap.ScissorTest);
        var frames = new List<double>();
        while (frames.Count < EmptyFrames)
        {
            long start = Stopwatch.GetTimestamp();
            empty.Gl.Clear(ClearBufferMask.ColorBufferBit);
            empty.Present();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Percentile(frames, 0.5);
    }

    /// <summary>
    /// Plays a scene and times its frames beside the empty window's, measured just before and just after it: the speed of
    /// a shared machine drifts over a run.
    /// </summary>
    public BenchResult Measure(BenchScene scene)
    {
        double emptyBefore = MeasureEmpty(window);
        using var game = new GameDriver(scene.Game);
        game.Stepping += Begin;
        game.Stepped += End;
        scene.Enter(game);
        game.Step(SettlingFrames);

        double loadMs = _loadMs;
        _isLevel = Controls.IsLive;
        _frames.Clear();
        _steps.Clear();
        _bytes = 0;
        scene.Play(game);
        double emptyFrame = (emptyBefore + MeasureEmpty(window)) / 2;

        return new BenchResult(
            scene.Name, Math.Round(emptyFrame, 3), Percentile(_frames, 0.5), Percentile(_frames, 0.95), Math.Round(_steps.Average(), 3),
            _bytes / _frames.Count, Math.Round(loadMs), Environment.WorkingSet >> 20);
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)(values.Count * share)), 2);

    private void Begin()
    {
        _startBytes = GC.GetAllocatedBytesForCurrentThread();
        _startTime = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        double step = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        renderer.Draw();
        window.Present();
        double frame = Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds;
        if (_scene != Scenes.Root)
            (_scene, _loadMs) = (Scenes.Root, frame);

        // In a level, steady play is when the player steers: not the popups that open at its end.
        if (_isLevel && !Controls.IsLive)
            return;

        _bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
        _steps.Add(step);
        _frames.Add(frame);
    }
}
