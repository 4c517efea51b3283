using System.Text;

namespace Tamsel.Engine;

/// <summary>A text file that grows by lines. When full it becomes the one older copy, "name.1", and starts again.</summary>
public sealed class LineFile(string path)
{
    public const int LargestSize = 1_000_000;

    private bool _isFailing;

    /// <summary>Lines that the disk refuses are lost, with one warning.</summary>
    public void Append(string line)
    {
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > LargestSize)
                file.MoveTo(path + ".1", overwrite: true);

            // Opened for each line, because both games may be adding to the same file.
            using (var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0))
                stream.Write(bytes);

            _isFailing = false;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (_isFailing)
                return;

            // Set first: the warning may well be headed for this very file.
            _isFailing = true;
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {error.Message}");
        }
    }
}
