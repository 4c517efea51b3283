namespace Tamsel.Engine;

/// <summary>Game time, real time and the date.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch never throws anything through a wall.</summary>
    public const float LongestFrame = 0.1f;

    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Current.Value.Delta;

    public static float RealDelta => Current.Value.RealDelta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => Current.Value.Time;

    /// <summary>Seconds since the run began, whatever the time scale. Time in the background does not count.</summary>
    public static double RealTime => Current.Value.RealTime;

    public static long Frame => Current.Value.Frame;

    public static float TimeScale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = MathF.Max(0, value);
    }

    /// <summary>While set, game time and sound stand still, whatever the game does to the time scale.</summary>
    public static bool IsSuspended
    {
        get => Current.Value.IsSuspended;
        set => Current.Value.IsSuspended = value;
    }

    /// <summary>The most frames to draw in a second; 0 leaves it to the display.</summary>
    public static int FrameCap
    {
        get => Current.Value.FrameCap;
        set => Current.Value.FrameCap = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Current.Value.Calendar();

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float FixedBlend => Maths.Clamp01(Current.Value.Unstepped / FixedStep);

    internal static void UseCalendar(Func<DateTime> calendar) => Current.Value.Calendar = calendar;

    internal static void Advance(float seconds)
    {
        var state = Current.Value;
        state.Frame++;
        state.RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        state.Delta = state.IsSuspended ? 0 : state.RealDelta * state.Scale;
        state.RealTime += state.RealDelta;
        state.Time += state.Delta;
        state.Unstepped += state.Delta;
    }

    /// <summary>Takes back this frame's game time if the game has been stopped since the frame began.</summary>
    internal static void HonourStop()
    {
        var state = Current.Value;
        if (state.Scale > 0 && !state.IsSuspended)
            return;

        state.Time -= state.Delta;
        state.Unstepped -= state.Delta;
        state.Delta = 0;
    }

    internal static bool TryTakeFixedStep()
    {
        var state = Current.Value;
        if (state.Unstepped < FixedStep)
            return false;

        state.Unstepped -= FixedStep;
        return true;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float RealDelta;
        public float Unstepped;
        public double Time;
        public double RealTime;
        public long Frame;
        public int FrameCap;
        public bool IsSuspended;
        public Func<DateTime> Calendar = () => DateTime.UnixEpoch;
    }
}
