namespace Tamsel.Engine;

/// <summary>Starts, stops and resumes the routines and timers of components.</summary>
public static class Routines
{
    private static readonly PerRun<List<Routine>> Running = new(() => []);

    /// <summary>Runs the steps at once up to their first wait. Nothing starts on an object that is switched off.</summary>
    public static Routine StartRoutine(this Component owner, IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(owner, name, steps);
        if (!owner.Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        owner.Owner.HasHadRoutines = true;
        Running.Value.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the component's routines of that name and starts a new one under it.</summary>
    public static Routine RestartRoutine(this Component owner, string name, IEnumerator<Wait> steps)
    {
        owner.StopRoutine(name);
        return owner.StartRoutine(steps, name);
    }

    /// <summary>Calls an action once after some seconds of game time, in place of a pending call of the same name.</summary>
    public static Routine After(this Component owner, float seconds, Action action, string? name = null) =>
        name is null ? owner.StartRoutine(Delayed(seconds, action)) : owner.RestartRoutine(name, Delayed(seconds, action));

    /// <summary>Calls an action after a first wait and then at every interval, in place of a timer of the same name.</summary>
    public static Routine Repeat(this Component owner, string name, float first, float interval, Action action) =>
        owner.RestartRoutine(name, Repeated(first, interval, action));

    public static void StopRoutine(this Component owner, string name)
    {
        foreach (var routine in Running.Value)
        {
            if (routine.Owner == owner && routine.Name == name)
                routine.Stop();
        }
    }

    public static void StopAllRoutines(this Component owner)
    {
        foreach (var routine in Running.Value)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal static void Advance()
    {
        var running = Running.Value;
        for (int i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerator<Wait> Repeated(float first, float interval, Action action)
    {
        yield return Wait.Seconds(first);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }
}
