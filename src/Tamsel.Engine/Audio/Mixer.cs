namespace Tamsel.Engine;

/// <summary>Sums what the sources play. The device's thread calls <see cref="Render"/>; the rest is the frame thread's.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;

    // A device that has asked for nothing this long is taken to be absent.
    private const float DeviceTimeout = 1;

    private static readonly PerRun<Action<AudioClip>?> Listeners = new();
    private static readonly PerRun<Queue<AudioClip>> Wanted = new(() => []);

    // Shared with the device's thread, so guarded by the lock and cleared by Reset.
    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static Limiter _limiter = new();
    private static float _secondsSinceRender = DeviceTimeout;
    private static bool _isPaused;

    /// <summary>Raised whenever a clip begins to play, with or without a device.</summary>
    public static event Action<AudioClip>? ClipStarted
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    private static bool HasDevice => _secondsSinceRender < DeviceTimeout;

    /// <summary>Has a clip made as soon as a device runs, so that its first playing is on time.</summary>
    public static void Preload(AudioClip clip)
    {
        if (!Wanted.Value.Contains(clip))
            Wanted.Value.Enqueue(clip);
    }

    /// <summary>Fills a buffer with the next stretch of sound, left and right in turn. Safe on any thread.</summary>
    public static void Render(Span<float> stereoInterleaved)
    {
        stereoInterleaved.Clear();
        lock (Gate)
        {
            _secondsSinceRender = 0;
            foreach (var voice in Voices)
                voice.MixInto(stereoInterleaved, _isPaused);

            _limiter.Process(stereoInterleaved);
        }
    }

    internal static void Start(AudioSource source, AudioClip clip, bool isLooping)
    {
        lock (Gate)
        {
            // Copies that begin together would only be the same sound many times as loud.
            bool isCopy = false;
            foreach (var other in Voices)
                isCopy |= !isLooping && other.HasJustBegun(clip);

            var voice = FreeVoice();
            voice.Begin(source, clip, isLooping, isMuted: isCopy);
            if (HasDevice)
                voice.RequestSamples();
        }

        Listeners.Value?.Invoke(clip);
    }

    internal static void Stop(AudioSource source)
    {
        lock (Gate)
        {
            while (VoiceOf(source) is { } voice)
                voice.Stop();
        }
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (Gate)
            return VoiceOf(source) is not null;
    }

    /// <summary>Tells the device's thread how the game stands now, or keeps time in its place when there is none.</summary>
    internal static void Advance(float seconds)
    {
        lock (Gate)
        {
            _isPaused = Clock.IsSuspended || Runtime.IsInBackground;
            _secondsSinceRender += seconds;
            foreach (var voice in Voices)
            {
                voice.FollowVolume();
                if (HasDevice)
                    voice.RequestSamples();
                else if (!_isPaused)
                    voice.Skip((int)MathF.Round(seconds * SampleRate));
            }

            while (HasDevice && Wanted.Value.TryDequeue(out var clip))
                clip.Load();
        }
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            _limiter = new Limiter();
            _secondsSinceRender = DeviceTimeout;
            _isPaused = false;
        }
    }

    private static Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
                return voice;
        }

        return null;
    }

    private static Voice FreeVoice()
    {
        if (Voices.Find(static voice => voice.Clip is null) is not { } free)
            Voices.Add(free = new Voice());

        return free;
    }
}
