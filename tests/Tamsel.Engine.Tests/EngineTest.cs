namespace Tamsel.Engine.Tests;

/// <summary>Gives each test a fresh run with an empty scene, and fails it when a component throws.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    protected EngineTest()
    {
        Runtime.Start(seed: 1, () => new DateTime(2030, 1, 1));
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Fault)
                Faults.Add(line);
        };
    }

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        Runtime.Stop();
        GC.SuppressFinalize(this);
        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(FrameTime);
    }

    protected static void Play(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Builds a scene whole, wakes it and starts it.</summary>
    protected static void Load(Action<SceneObject> build)
    {
        Scenes.Register("Test", build);
        Scenes.Load("Test");
        Step();
    }
}
