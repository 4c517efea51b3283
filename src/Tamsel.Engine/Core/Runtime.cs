namespace Tamsel.Engine;

/// <summary>The life of a run: its start, its frames and its end.</summary>
public static class Runtime
{
    private static readonly PerRun<Stack<IDisposable>> Owned = new(() => []);
    private static readonly PerRun<Queue<Action>> Posted = new(() => []);
    private static readonly PerRun<bool> Background = new();
    private static readonly PerRun<Action<bool>?> ForegroundListeners = new();

    /// <summary>Raised with false when the window is minimised and with true when it is restored.</summary>
    public static event Action<bool>? ForegroundChanged
    {
        add => ForegroundListeners.Value += value;
        remove => ForegroundListeners.Value -= value;
    }

    public static bool IsInBackground => Background.Value;

    internal static int RunNumber { get; private set; }

    /// <summary>Ends the run in progress and begins another. This is the one place where static state is reset.</summary>
    /// <param name="calendar">The local date and time.</param>
    public static void Start(ulong seed, Func<DateTime> calendar)
    {
        Stop();
        RunNumber++;
        Rng.Seed(seed);
        Clock.UseCalendar(calendar);
        Mixer.Reset();
    }

    /// <summary>Destroys every object, then releases what the run owns, newest first.</summary>
    public static void Stop()
    {
        Scenes.DestroyAll();
        while (Owned.Value.TryPop(out var resource))
            resource.Dispose();
    }

    /// <summary>Ties a resource to the run, so that it is disposed when the run stops.</summary>
    public static T Own<T>(T resource) where T : IDisposable
    {
        Owned.Value.Push(resource);
        return resource;
    }

    /// <summary>Runs an action at the start of the next frame, never from inside this call. Frame thread only.</summary>
    public static void Post(Action action) => Posted.Value.Enqueue(action);

    public static void SetForeground(bool isForeground)
    {
        if (Background.Value != isForeground)
            return;

        Background.Value = !isForeground;
        Input.Post(InputEvent.Focus(isForeground));
        ForegroundListeners.Value?.Invoke(isForeground);
        Mixer.Advance(0);
    }

    /// <summary>Advances the game by one frame that took the given real time.</summary>
    public static void Step(float seconds)
    {
        if (IsInBackground)
            return;

        var scheduler = Scheduler.Current;
        Clock.Advance(seconds);
        scheduler.StartPending();
        RunPosted();

        Input.BeginFrame();
        Ui.HandleInput();

        // No countdown may run out behind the pause or the ad that a click has just opened.
        Clock.HonourStop();

        while (Clock.TryTakeFixedStep())
        {
            scheduler.Run(FramePhase.FixedUpdate);
            Physics.FixedStep();
        }

        scheduler.Run(FramePhase.Update);
        Routines.Advance();
        Tweens.Advance();
        scheduler.Run(FramePhase.Move);
        Contacts.Current.Update();
        scheduler.Run(FramePhase.LateUpdate);

        Scenes.FinishPendingLoad();

        // Drawing asks about colliders too. It must find nothing left to do, or a run would differ with a window.
        ColliderTree.Current.Sync();
        Preferences.EndFrame();
        Mixer.Advance(Clock.RealDelta);
    }

    private static void RunPosted()
    {
        var posted = Posted.Value;
        for (int left = posted.Count; left > 0; left--)
        {
            try
            {
                posted.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Fault("a posted action", exception);
            }
        }
    }
}
