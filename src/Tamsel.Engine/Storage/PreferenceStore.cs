namespace Tamsel.Engine;

/// <summary>A run's preferences: in memory only until a file is opened, and from then on saved a whole frame at a time.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private FileStream? _lock;
    private PreferenceFile? _file;
    private PreferenceWriter? _writer;

    public PreferenceEntries Entries { get; set; } = new();

    public bool HasChanges { get; set; }

    public PreferenceEntries? Backup => _file?.Backup;

    public bool TryOpen(string path)
    {
        path = Path.GetFullPath(path);
        if (!TryLock(Path.ChangeExtension(path, ".lock")))
            return false;

        _file = new PreferenceFile(path);
        _writer = new PreferenceWriter(_file);
        Entries = _file.Load();
        HasChanges = _file.NeedsRepair;
        return true;
    }

    public string SetAside(string key, string text) => _file?.SetAside(key, text) ?? "";

    public void Commit()
    {
        if (HasChanges)
            _writer?.Submit(Entries.Copy());

        HasChanges = false;
        _writer?.LogFailures();
    }

    public void Dispose()
    {
        Commit();
        _writer?.Dispose();
        _writer = null;
        _lock?.Dispose();
    }

    // The system holds the lock, not the file's presence, so a killed program leaves nothing to clean up.
    private bool TryLock(string lockPath)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(lockPath)!);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A folder that takes no lock takes no saves either, and that must not stop play.
            Log.Warning($"The data folder cannot be written to: {error.Message}");
        }

        return true;
    }
}
