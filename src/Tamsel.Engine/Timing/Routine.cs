namespace Tamsel.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine
{
    // Frame times do not add up exactly; without this a wait could take one frame too many.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _due;
    private long _waitFrame;

    internal Routine(Component owner, string? name, IEnumerator<Wait> steps) => (Owner, Name, _steps) = (owner, name, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal string? Name { get; }

    private double Now => _wait.IsRealTime ? Clock.RealTime : Clock.Time;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        if (IsRunning && _waitFrame != Clock.Frame && (_wait.Duration <= 0 || Now >= _due - Tolerance))
            Resume();
    }

    internal void Resume()
    {
        // A wait is counted from when the last one was due, so that a repeating routine never drifts.
        double lateness = _wait.Duration > 0 ? Math.Min(Now - _due, Clock.LongestFrame) : 0;
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Owner.ReportFault(exception);
            return;
        }

        _wait = _steps.Current;
        _waitFrame = Clock.Frame;
        _due = Now + _wait.Duration - lateness;
    }
}
