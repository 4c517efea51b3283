namespace Tamsel.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception escaped from game code and the frame went on without it.</summary>
    Fault,
}
