namespace Tamsel.Engine;

/// <summary>Plays clips, in real time whatever the time scale. It falls silent when its object is switched off.</summary>
public sealed class AudioSource : Component
{
    private float? _secondsToStart;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change reaches what is already playing.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats until it is stopped. It is read when the clip starts.</summary>
    public bool Loop { get; set; }

    /// <summary>True while anything of this source sounds or waits to, also when there is no device to hear it on.</summary>
    public bool IsPlaying => _secondsToStart is not null || Mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
            Mixer.Start(this, Clip, Loop);
    }

    public void PlayDelayed(float seconds)
    {
        Stop();
        if (IsRunning)
            _secondsToStart = seconds;
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsRunning)
            Mixer.Start(this, clip, isLooping: false);
    }

    public void Stop()
    {
        _secondsToStart = null;
        Mixer.Stop(this);
    }

    protected override void OnUpdate()
    {
        if (!Clock.IsSuspended && (_secondsToStart -= Clock.RealDelta) <= 0)
            Play();
    }

    protected override void OnDisable() => Stop();
}
