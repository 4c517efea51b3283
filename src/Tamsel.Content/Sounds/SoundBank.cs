namespace Tamsel.Content;

/// <summary>Every clip of both games, and the scene objects that play them.</summary>
public static class SoundBank
{
    private const int EmittersInStock = 8;

    private static readonly Template Emitter = new(SoundManager.EmitterName, emitter => emitter.Add<AudioSource>());

    public static IReadOnlyList<AudioClip> Music { get; } = Silent(
        "mfx_", "menu gameplay_0 gameplay_1 gameplay_2 course_0 course_1 course_2 trap_run love_run temple_chase");

    public static IReadOnlyList<AudioClip> Sounds { get; } = Silent(
        "sfx_",
        "blue_scream_0 blue_scream_1 buy cardboard check_point chest_collect_coin chest_open claim_item clap click coin_collect "
        + "countdown death equip_skin famous_4 famous_5 famous_6 famous_7 final_match footstep glass_break green_footstep gun "
        + "kill lose man_death_1 man_death_2 man_death_3 man_death_4 man_death_5 monster_easy open_door orange_run popup_score "
        + "put_item shoot siren tnt_explosion troll_1 troll_2 water win zombie_death");

    public static AudioClip Clip(string name) =>
        Sounds.Concat(Music).FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"There is no clip named \"{name}\".", nameof(name));

    /// <summary>Gives a scene its sound manager and the pool of emitters that the manager plays on.</summary>
    public static SoundManager AddTo(SceneObject sceneRoot)
    {
        sceneRoot.AddChild(PoolUtils.POOL_SOUND_KEY).Add(new Pool(PoolUtils.POOL_SOUND_KEY)).Holding(Emitter, EmittersInStock);
        return sceneRoot.AddChild("SoundManager").Add(new SoundManager { musics = [.. Music], sounds = [.. Sounds] });
    }

    private static AudioClip[] Silent(string prefix, string names) =>
        [.. names.Split(' ').Select(name => new AudioClip(prefix + name, Mixer.SampleRate, 1, () => new short[Mixer.SampleRate]))];
}
