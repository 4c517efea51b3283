namespace Tamsel.Desktop;

/// <summary>Copies on the graphics card, made at first use and freed some scenes after the last.</summary>
/// <param name="scenesKept">How many scenes may pass without drawing a thing before its copy is freed.</param>
internal sealed class GpuCache<TSource, TCopy>(int scenesKept, Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> _entries = [];

    public int Count => _entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_entries.TryGetValue(source, out var entry))
                _entries[source] = entry = new Entry(upload(source));

            entry.Age = 0;
            return entry.Copy;
        }
    }

    public void SceneChanged()
    {
        foreach (var (source, entry) in _entries)
        {
            if (entry.Age++ < scenesKept)
                continue;

            entry.Copy.Dispose();
            _entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public readonly TCopy Copy = copy;
        public int Age;
    }
}
