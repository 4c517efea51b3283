using System.Runtime.CompilerServices;
using Tamsel.Content;

namespace Tamsel.Driver;

/// <summary>Plays the real game without a window, on a stepped clock, through the same input events as a player.</summary>
public sealed class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly List<string> _faults = [];
    private DateTime _startDate = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Local);
    private bool _hasStarted;

    /// <summary>Gets ready with an empty data folder. Nothing runs until <see cref="Launch"/> or <see cref="Open"/>.</summary>
    public GameDriver(GameKind game) => Options = new LaunchOptions(game, Directory.CreateTempSubdirectory("tamsel-").FullName);

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Takes effect at the next launch.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>Takes effect at the next launch.</summary>
    public ulong Seed { get; set; } = 1;

    public List<string> LogLines { get; } = [];

    /// <summary>The names of the clips that have started, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The date on the player's machine. It runs with the frames and can be set.</summary>
    public DateTime Date
    {
        get => _startDate.AddSeconds(SecondsRun);
        set => _startDate = value.AddSeconds(-SecondsRun);
    }

    // Until its first start, the clock still shows the run of whichever driver came before.
    private double SecondsRun => _hasStarted ? Clock.RealTime : 0;

    /// <summary>Starts the program at its splash. Called again, it quits first and starts on the same data folder.</summary>
    /// <param name="arrange">Runs with the preferences open and before the first scene, to set up a saved state.</param>
    public GameDriver Launch(Action? arrange = null)
    {
        string firstScene = StartRun();
        arrange?.Invoke();
        Scenes.Load(firstScene);
        Step();
        return this;
    }

    /// <summary>Starts the program at a scene made for the occasion.</summary>
    public GameDriver Open(Action<SceneObject> build)
    {
        const string name = "DriverScene";
        StartRun();
        Scenes.Register(name, build);
        Scenes.Load(name);
        Step();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy(FrameTime);
    }

    /// <summary>Plays one frame that took this many real seconds.</summary>
    public void StepBy(float seconds)
    {
        Stepping?.Invoke();
        Runtime.Step(seconds);
        if (_faults.Count > 0)
            throw new DriverException(string.Join('\n', _faults));

        Stepped?.Invoke();
    }

    /// <summary>
    /// Steps until a frame leaves half a physics step over, so that the physics steps of what follows, and whatever
    /// happens in them such as a delivery at a table, fall on the same frames of it however many frames came before.
    /// </summary>
    public void AlignFixedSteps()
    {
        // Of the six frames in which five physics steps are taken, the one that leaves half a step over.
        const float half = 0.5f, tolerance = 1f / 12;
        while (MathF.Abs(Clock.FixedBlend - half) > tolerance)
            Step();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void WaitUntil(
        Func<bool> condition, float timeout = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double deadline = Clock.RealTime + timeout;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw new DriverException($"Waited {timeout} s in {Scenes.ActiveName} for: {what}");

            Step();
        }
    }

    public void WaitForScene(string name, float timeout = 15) =>
        WaitUntil(() => Scenes.ActiveName == name && !Scenes.IsLoadPending, timeout, $"the scene {name}");

    /// <summary>Puts a key down or lets it go, from the next frame on.</summary>
    public void Hold(Key key, bool isDown = true)
    {
        if (Input.IsHeld(key) != isDown)
            Input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    public void Press(Key key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Step();
        Input.Post(InputEvent.KeyUp(key));
        Step();
    }

    public void Dispose()
    {
        Runtime.Stop();
        Directory.Delete(Options.DataFolder, recursive: true);
    }

    private string StartRun()
    {
        var date = Date;
        Runtime.Start(Seed, () => Date);
        _hasStarted = true;
        Date = date;
        Mixer.ClipStarted += clip => Heard.Add(clip.Name);
        Log.Written += (level, line) => (level == LogLevel.Fault ? _faults : LogLines).Add(line);
        return Launcher.Prepare(Options);
    }
}
