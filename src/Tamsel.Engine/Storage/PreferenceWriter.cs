using System.Collections.Concurrent;

namespace Tamsel.Engine;

/// <summary>Writes the newest entries it was handed on a thread of its own, and keeps trying while the disk refuses.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly PreferenceFile _file;
    private readonly Thread _thread;
    private readonly AutoResetEvent _wake = new(initialState: false);
    private readonly ConcurrentQueue<string> _failures = [];
    private PreferenceEntries? _newest;
    private volatile bool _isClosing;
    private bool _isFailing;

    public PreferenceWriter(PreferenceFile file)
    {
        _file = file;
        _thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Takes over entries that nobody changes any more, in place of any that are not written yet.</summary>
    public void Submit(PreferenceEntries entries)
    {
        Volatile.Write(ref _newest, entries);
        _wake.Set();
    }

    /// <summary>The log belongs to the frame thread, so that is where failures are told.</summary>
    public void LogFailures()
    {
        while (_failures.TryDequeue(out string? failure))
            Log.Error(failure);
    }

    /// <summary>Waits for one last attempt at whatever is not written yet.</summary>
    public void Dispose()
    {
        _isClosing = true;
        _wake.Set();
        _thread.Join();
        _wake.Dispose();
        LogFailures();
    }

    private void Run()
    {
        PreferenceEntries? unwritten = null;
        for (bool isLast = false; !isLast;)
        {
            _wake.WaitOne(unwritten is null ? Timeout.InfiniteTimeSpan : RetryInterval);
            isLast = _isClosing;
            unwritten = Interlocked.Exchange(ref _newest, null) ?? unwritten;
            if (unwritten is not null && TryWrite(unwritten, isLast))
                unwritten = null;
        }
    }

    private bool TryWrite(PreferenceEntries entries, bool isLast)
    {
        try
        {
            _file.Write(entries);
            _isFailing = false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (isLast)
                _failures.Enqueue($"The latest progress could not be saved: {error.Message}");
            else if (!_isFailing)
                _failures.Enqueue($"Saving failed and will be tried again: {error.Message}");

            _isFailing = true;
        }

        return !_isFailing;
    }
}
