namespace Tamsel;

/// <summary>Plays a scene's music and sounds by clip name, under the player's saved switches.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The template of the sound pool that carries an <see cref="AudioSource"/>.</summary>
    public const string EmitterName = "sound_pool";

    private const string MusicKey = "music";
    private const string SoundKey = "sound";
    private const string VibrationKey = "vibration";
    private const float EmitterGraceSeconds = 0.15f;

    // Weak, so that a scene that has been left is not kept alive until the next one plays a sound.
    private static readonly WeakReference<SoundManager?> Found = new(null);

    public float volume = 1;
    public float volumeMusic = 1;
    public bool debugLevel;
    public List<AudioClip> musics = [];
    public List<AudioClip> sounds = [];

    /// <summary>One source for each track played so far, on a child named after it.</summary>
    public readonly List<AudioSource> musicList = [];

    /// <summary>The scene's manager, which must be there.</summary>
    public static SoundManager Instance =>
        Current ?? throw new InvalidOperationException($"The scene {Scenes.ActiveName} has no sound manager.");

    /// <summary>The scene's manager, or null in a scene that has none.</summary>
    public static SoundManager? Current
    {
        get
        {
            if (!Found.TryGetTarget(out var manager) || manager.IsDestroyed)
                Found.SetTarget(manager = Scenes.Find<SoundManager>());

            return manager;
        }
    }

    public bool IsMusicOn => Preferences.GetInt(MusicKey) == 1;

    public bool IsSoundOn => Preferences.GetInt(SoundKey) == 1;

    public bool IsVibrationOn => Preferences.GetInt(VibrationKey) == 1;

    public void MusicOn() => Preferences.SetInt(MusicKey, 1);

    public void MusicOff()
    {
        StopAllMusic();
        Preferences.SetInt(MusicKey, 0);
    }

    public void SoundOn() => Preferences.SetInt(SoundKey, 1);

    public void SoundOff() => Preferences.SetInt(SoundKey, 0);

    public void VibrationOn() => Preferences.SetInt(VibrationKey, 1);

    public void VibrationOff() => Preferences.SetInt(VibrationKey, 0);

    /// <summary>A desktop has nothing to shake, so a vibration is only noted in the log.</summary>
    public void PlayVibration()
    {
        if (IsVibrationOn)
            Log.Info("[SoundManager.class] - Vibrate");
    }

    public void PlayMusic(string musicName) => PlayMusic(musicName, volumeMusic);

    /// <summary>Starts a track unless it is playing. The others stop, unless <paramref name="isReload"/> is set.</summary>
    /// <param name="volume">For a track that has played before; a new one starts at <see cref="volumeMusic"/>.</param>
    public void PlayMusic(string musicName, float volume, bool isReload = false)
    {
        if (!IsMusicOn)
        {
            LogSwitchedOff("Music", musicName);
            return;
        }

        if (IsMusicPlay(musicName))
            return;

        if (!isReload)
            StopAllMusic();

        if (FindClip(musics, musicName) is not { } clip)
            return;

        if (FindMusicSource(musicName) is { } source)
            source.Volume = volume;
        else
            musicList.Add(source = Owner.AddChild(musicName).Add(new AudioSource { Clip = clip, Volume = volumeMusic }));

        source.Loop = true;
        source.Play();
    }

    public bool IsMusicPlay(string music) => FindMusicSource(music) is { IsPlaying: true };

    public void ReplayMusic(string music)
    {
        if (IsMusicOn && FindMusicSource(music) is { IsPlaying: false } source)
            source.Play();
    }

    public void PlayContinue(string music) => ReplayMusic(music);

    public void StopMusic(string music) => FindMusicSource(music)?.Stop();

    public void StopAllMusic()
    {
        foreach (var source in musicList)
            source.Stop();
    }

    public void PlaySound(string soundName) => PlaySound(soundName, volume);

    public void PlaySound(string soundName, float vol) => PlaySoundAtPosition(soundName, Vector3.Zero, vol);

    public void PlaySoundAtPosition(string soundName, Vector3 pos, float volume)
    {
        if (SpawnEmitter(soundName, pos, delay: 0) is not { } emitter)
            return;

        emitter.Volume = volume;
        emitter.Play();
    }

    public void PlaySoundDelay(string soundName, float delay) => SpawnEmitter(soundName, Vector3.Zero, delay)?.PlayDelayed(delay);

    public void PlaySoundOneShot(AudioSource audioSource, AudioClip clip)
    {
        if (IsSoundOn)
            audioSource.PlayOneShot(clip);
    }

    public AudioClip? GetAudioClipByName(string name) => FindClip(sounds, name);

    public IEnumerator<Wait> TimeSoundRoutine(float time, Action? callback) => RoutineUtils.Run(time, callback);

    protected override void OnCreate() => sounds.ForEach(Mixer.Preload);

    private static AudioClip? FindClip(List<AudioClip> clips, string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private AudioSource? FindMusicSource(string name) => musicList.Find(source => source.Owner.Name == name);

    private AudioSource? SpawnEmitter(string soundName, Vector3 position, float delay)
    {
        if (!IsSoundOn)
        {
            LogSwitchedOff("Sound", soundName);
            return null;
        }

        if (GetAudioClipByName(soundName) is not { } clip)
            return null;

        var emitter = PoolUtils.SpawnSound<AudioSource>(EmitterName, position, Quaternion.Identity);
        emitter.Clip = clip;
        PoolUtils.DespawnSound(emitter.Transform, delay + clip.Length + EmitterGraceSeconds);
        return emitter;
    }

    private void LogSwitchedOff(string kind, string clipName)
    {
        if (debugLevel)
            Log.Info($"[SoundManager.class] - Is {kind} Off : {clipName}");
    }
}
