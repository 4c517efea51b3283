namespace Tamsel.Engine;

/// <summary>A named sound of a known length, whose samples are made in the background when a device first needs them.</summary>
/// <param name="frames">The length in steps of 1 / <see cref="Mixer.SampleRate"/> seconds.</param>
/// <param name="make">Makes the samples, left and right in turn when there are two channels. It may run on any thread.</param>
public sealed class AudioClip(string name, int frames, int channels, Func<short[]> make)
{
    // Anything longer is large, and is let go of once nothing plays it. So is what making it leaves behind.
    private const float LongestKeptSeconds = 10;

    // One clip at a time, so that making them never takes more than one core from the frames.
    private static readonly TaskFactory Workshop = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly WeakReference<Task<short[]>?> _latest = new(null);
    private Task<short[]>? _kept;

    public string Name => name;

    public int Frames => frames;

    public int Channels => channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)frames / Mixer.SampleRate;

    /// <summary>The samples, which are started on now unless they are made or under way. Frame thread only.</summary>
    public Task<short[]> Load()
    {
        var samples = _kept;
        if (samples is not null || _latest.TryGetTarget(out samples))
            return samples;

        samples = Workshop.StartNew(make);
        _latest.SetTarget(samples);
        if (Length <= LongestKeptSeconds)
            _kept = samples;
        else
            Workshop.StartNew(Heap.Shrink);

        return samples;
    }

    /// <summary>
    /// Completes once the clips asked for so far are made and their leavings let go of. A tune takes some tenths of a
    /// second and a few dozen megabytes while it is made, which a reading of the memory should not count.
    /// </summary>
    public static Task AllMade() => Workshop.StartNew(static () => { });

    public override string ToString() => name;
}
