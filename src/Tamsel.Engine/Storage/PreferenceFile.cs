using System.Collections.Concurrent;
using System.Text.Json;

namespace Tamsel.Engine;

/// <summary>A preference file with its backup. At every moment of a write, the disk holds a whole file.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly string _backupPath = path + ".bak";
    private readonly string _temporaryPath = path + ".tmp";

    // Rescues of unreadable data. No write goes ahead, and so nothing is overwritten, before they have all succeeded.
    private readonly ConcurrentQueue<Action> _rescues = [];

    /// <summary>Whether something unreadable still waits to be set aside by the next write.</summary>
    public bool NeedsRepair => !_rescues.IsEmpty;

    /// <summary>The backup as <see cref="Load"/> found it. The one on the disk is replaced by the very next write.</summary>
    public PreferenceEntries? Backup { get; private set; }

    /// <summary>The file's entries, or else the backup's, or else none.</summary>
    public PreferenceEntries Load()
    {
        Backup = TryRead(_backupPath, out _);
        if (ReadOrSetAside(path) is { } entries)
            return entries;

        var backup = ReadOrSetAside(_backupPath);
        if (backup is not null)
            Log.Warning($"Going on from {_backupPath}.");
        else if (NeedsRepair)
            Log.Warning("There is no usable backup. Starting afresh.");

        return backup ?? new PreferenceEntries();
    }

    /// <returns>Where the next write will put the text.</returns>
    public string SetAside(string key, string text)
    {
        string place = UnusedBadPath($"{path}.{key}");
        _rescues.Enqueue(() => File.WriteAllText(place, text));
        return place;
    }

    public void Write(PreferenceEntries entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (; _rescues.TryPeek(out var rescue); _rescues.TryDequeue(out _))
            rescue();

        try
        {
            using (var stream = File.Create(_temporaryPath))
            {
                entries.Write(stream);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
                File.Replace(_temporaryPath, path, _backupPath);
            else
                File.Move(_temporaryPath, path);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A full disk leaves a truncated file behind, which would only take up room that the next try needs.
            RemoveTemporary();
            throw;
        }
    }

    private void RemoveTemporary()
    {
        try
        {
            File.Delete(_temporaryPath);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
        }
    }

    private PreferenceEntries? ReadOrSetAside(string source)
    {
        if (!File.Exists(source))
            return null;

        if (TryRead(source, out string problem) is { } entries)
            return entries;

        string place = UnusedBadPath(source);
        Log.Warning($"{source} is unreadable ({problem}) and is set aside as {place}.");
        _rescues.Enqueue(() =>
        {
            if (File.Exists(source))
                File.Move(source, place);
        });
        return null;
    }

    private static PreferenceEntries? TryRead(string source, out string problem)
    {
        problem = "";
        try
        {
            using var stream = File.OpenRead(source);
            return PreferenceEntries.Read(stream);
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            problem = error.Message.ReplaceLineEndings(" ").TrimEnd('.');
            return null;
        }
    }

    private static string UnusedBadPath(string stem)
    {
        string place = stem + ".bad";
        for (int number = 2; Path.Exists(place); number++)
            place = $"{stem}.bad{number}";

        return place;
    }
}
