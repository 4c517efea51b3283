namespace Tamsel;

/// <summary>Routines that wait some seconds of game time and then call back, for any component to start.</summary>
public static class RoutineUtils
{
    public static IEnumerator<Wait> Run(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> Run(float time, int index, Action<int>? callback) => Run(time, () => callback?.Invoke(index));
}
