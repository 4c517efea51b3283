namespace Tamsel.Engine;

/// <summary>One playing of one clip. The mixer reuses its voices and touches them only under its lock.</summary>
internal sealed class Voice
{
    private const float VolumeStep = 1 / (0.005f * Mixer.SampleRate);

    // Slow enough that the click of a button is still heard when the button ends its scene.
    private const float StopStep = 1 / (0.08f * Mixer.SampleRate);
    private const float FullScale = 1f / short.MaxValue;

    private Task<short[]>? _samples;
    private bool _isLooping;
    private bool _isMuted;
    private int _position;
    private float _volume;
    private float _gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Null once the voice is stopped, while it may still be fading.</summary>
    public AudioSource? Source { get; private set; }

    public void Begin(AudioSource source, AudioClip clip, bool isLooping, bool isMuted)
    {
        (Source, Clip, _isLooping, _isMuted) = (source, clip, isLooping, isMuted);
        _position = 0;
        FollowVolume();

        // A loop begins in the tail of its own end, not in silence.
        _gain = isLooping ? 0 : _volume;
    }

    public bool HasJustBegun(AudioClip clip) => Clip == clip && _position == 0 && Source is not null;

    public void Stop() => (Source, _volume) = (null, 0);

    public void Free() => (Source, Clip, _samples) = (null, null, null);

    public void FollowVolume() => _volume = Source is null || _isMuted ? 0 : Maths.Clamp01(Source.Volume);

    public void RequestSamples()
    {
        _samples ??= Clip?.Load();
        if (_samples?.Exception is { } fault)
        {
            Log.Fault($"the clip {Clip}", fault);
            Free();
        }
    }

    /// <summary>Moves on without sounding, for when there is no device.</summary>
    public void Skip(int frames)
    {
        if (Clip is null)
            return;

        _position += frames;
        if (Source is null || (!_isLooping && _position >= Clip.Frames))
            Free();
        else
            _position %= Clip.Frames;
    }

    /// <summary>Adds the next stretch to the mix. A voice whose samples are not made yet waits for them.</summary>
    public void MixInto(Span<float> stereo, bool isPaused)
    {
        if (Clip is not { } clip)
            return;

        if (_samples is { IsCompletedSuccessfully: true })
            Mix(stereo, clip, _samples.Result, isPaused);
        else if (Source is null)
            Free();
    }

    private void Mix(Span<float> stereo, AudioClip clip, short[] samples, bool isPaused)
    {
        bool isStopped = Source is null;
        float goal = isPaused ? 0 : _volume;
        float step = isStopped && !isPaused ? StopStep : VolumeStep;
        for (int i = 0; i + 1 < stereo.Length && _position < clip.Frames; i += 2)
        {
            if (_gain == 0 && (isPaused || isStopped))
                break;

            _gain = Maths.MoveTowards(_gain, goal, step);
            int left = _position * clip.Channels;
            stereo[i] += samples[left] * FullScale * _gain;
            stereo[i + 1] += samples[left + clip.Channels - 1] * FullScale * _gain;
            if (++_position == clip.Frames && _isLooping)
                _position = 0;
        }

        if (_position == clip.Frames || (isStopped && _gain == 0))
            Free();
    }
}
