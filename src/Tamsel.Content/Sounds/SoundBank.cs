namespace Tamsel.Content;

/// <summary>Every clip of both games, and the scene objects that play them.</summary>
public static class SoundBank
{
    private const int EmittersInStock = 8;

    private static readonly Template Emitter = new(SoundManager.EmitterName, emitter => emitter.Add<AudioSource>());

    public static IReadOnlyList<Tune> Tunes { get; } =
    [
        MenuTune.Tune, TiptoeTune.Tune, HauntedTune.Tune, ScrambleTune.Tune,
        SkywayTune.Tune, IslandTune.Tune, MeadowTune.Tune, TrapRunTune.Tune, LoveRunTune.Tune, TempleChaseTune.Tune,
    ];

    public static IReadOnlyList<AudioClip> Music { get; } = [.. Tunes.Select(tune => tune.ToClip())];

    public static IReadOnlyList<AudioClip> Sounds { get; } =
        [.. RewardSounds.All.Concat(WorldSounds.All).Concat(VoiceSounds.All).Select(effect => effect.ToClip())];

    public static AudioClip Clip(string name) =>
        Sounds.Concat(Music).FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"There is no clip named \"{name}\".", nameof(name));

    /// <summary>Gives a scene its sound manager and the pool of emitters that the manager plays on.</summary>
    public static SoundManager AddTo(SceneObject sceneRoot)
    {
        sceneRoot.AddChild(PoolUtils.POOL_SOUND_KEY).Add(new Pool(PoolUtils.POOL_SOUND_KEY)).Holding(Emitter, EmittersInStock);
        return sceneRoot.AddChild("SoundManager").Add(new SoundManager { musics = [.. Music], sounds = [.. Sounds] });
    }
}
