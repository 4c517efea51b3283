/*
 * Passes each line straight to the listeners held at that moment and stores none, so a line
 * written while nobody listens is lost.
 */
namespace Tamsel.Engine;

/// <summary>Diagnostic lines. Whoever hosts the run decides where they go.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogLevel, string>?> Listeners = new();

    public static event Action<LogLevel, string>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string line) => Listeners.Value?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Listeners.Value?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Listeners.Value?.Invoke(LogLevel.Error, line);

    /// <summary>
    /// With no listener the exception is not even formatted, because ?. skips the arguments too.
    /// </summary>
    public static void Fault(string place, Exception exception) =>
        Listeners.Value?.Invoke(LogLevel.Fault, $"Exception in {place}: {exception}");
}
