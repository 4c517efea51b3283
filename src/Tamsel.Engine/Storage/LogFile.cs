namespace Tamsel.Engine;

/// <summary>Keeps every line of the run's log in a file, with its time and level.</summary>
public static class LogFile
{
    public static void Open(string path)
    {
        var file = new LineFile(path);
        Log.Written += (level, line) =>
            file.Append(FormattableString.Invariant($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {line}"));
    }
}
