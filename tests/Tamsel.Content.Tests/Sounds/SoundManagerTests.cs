/*
 * Drives SoundManager and the static cues in a simulated game and compares what was heard, in
 * order, with what was asked for. The driver's Heard list grows through a whole test, so later
 * expectations include earlier sounds. Playing and Emitters look at the live sources anew on each
 * use. Time passes only through the driver, so the clips' lengths and delays can be tested
 * exactly.
 */
using System.Reflection;
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Content.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private const string Menu = "mfx_menu";
    private const string Course = "mfx_course_0";

    private readonly GameDriver _game = new GameDriver(GameKind.Main).Open(root => SoundBank.AddTo(root));

    private static SoundManager Manager => SoundManager.Instance;

    private static IEnumerable<string> Playing =>
        Manager.musicList.Where(source => source.IsPlaying).Select(source => source.Clip!.Name);

    private static List<AudioSource> Emitters => Pool.Named("Pool_Sound").Owner.FindAllBelow<AudioSource>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_cue_finds_its_clip_and_every_clip_has_a_use()
    {
        // Clips that the cue loop below does not account for. They are added after Distinct, so
        // one that a cue also plays would appear twice and fail the comparison.
        string[] playedByScenes =
        [
            "sfx_footstep", "sfx_gun",
            "mfx_course_0", "mfx_course_1", "mfx_course_2", "mfx_trap_run", "mfx_love_run", "mfx_temple_chase",
        ];
        Manager.MusicOn();
        Manager.SoundOn();

        foreach (var cue in Cues().Where(cue => cue.Name != nameof(SoundUtils.FootStep)))
        {
            // A cue may choose among several clips, so it is called repeatedly to let each of them
            // come up.
            for (int draw = 0; draw < 25; draw++)
            {
                int before = _game.Heard.Count;
                // A track that is already playing is not started again, so without this a repeated
                // music cue would add nothing to Heard and the wait would time out.
                Manager.StopAllMusic();
                Call(cue);
                _game.WaitUntil(() => _game.Heard.Count > before, timeout: 1.1f, $"the cue {cue.Name}");
            }

            _game.Wait(1);
        }

        // Equality works both ways: a clip without a use and a sound outside the bank both fail.
        Assert.Equal(
            SoundBank.Sounds.Concat(SoundBank.Music).Select(clip => clip.Name).Order(),
            _game.Heard.Distinct().Concat(playedByScenes).Order());
    }

    [Fact]
    public void Nothing_plays_until_it_is_switched_on_and_the_two_switches_are_separate()
    {
        var gun = Scenes.Root.AddChild("Gun").Add<AudioSource>();
        void AskForEverything()
        {
            Manager.PlayMusic(Menu);
            Manager.PlaySound("sfx_click");
            Manager.PlaySoundOneShot(gun, SoundBank.Clip("sfx_gun"));
            Manager.PlaySoundDelay("sfx_buy", 0.1f);
            Manager.PlaySound("no such clip");
            // Longer than the 0.1 s delay above, so the delayed sound has had its chance before
            // Heard is checked.
            _game.Wait(0.2f);
        }

        Manager.debugLevel = true;
        AskForEverything();
        Assert.Empty(_game.Heard);
        Assert.Contains("[SoundManager.class] - Is Music Off : mfx_menu", _game.LogLines);
        Assert.Contains("[SoundManager.class] - Is Sound Off : sfx_click", _game.LogLines);

        Manager.MusicOn();
        AskForEverything();
        Assert.Equal([Menu], _game.Heard);

        Manager.MusicOff();
        Manager.SoundOn();
        Manager.ReplayMusic(Menu);
        AskForEverything();
        Assert.Empty(Playing);
        // The one Menu entry is from the round before, and the delayed sfx_buy comes last.
        Assert.Equal([Menu, "sfx_click", "sfx_gun", "sfx_buy"], _game.Heard);
        Assert.Equal((0, 1), (Preferences.GetInt("music"), Preferences.GetInt("sound")));
    }

    [Fact]
    public void One_track_replaces_another_and_each_keeps_its_source()
    {
        Manager.MusicOn();
        Manager.PlayMusic(Menu);
        // Waits until the track has run through once. The same request must then neither restart
        // it nor be heard a second time.
        _game.Wait(SoundBank.Clip(Menu).Length + 1);
        Manager.PlayMusic(Menu);
        Assert.Equal([Menu], _game.Heard);

        Manager.PlayMusic(Course);
        Assert.Equal([Course], Playing);

        // With isReload the other track plays on, and the new volume applies to the requested
        // source only.
        Manager.PlayMusic(Menu, 0.5f, isReload: true);
        Assert.Equal([Menu, Course], Playing);
        Assert.Equal([0.5f, 1], Manager.musicList.Select(source => source.Volume));

        // An unknown name still stops the tracks that are playing.
        Manager.PlayMusic("no such track");
        Assert.Empty(Playing);

        Manager.PlayContinue(Course);
        Assert.Equal([Course], Playing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void An_emitter_goes_back_to_its_pool_shortly_after_its_clip(float delay)
    {
        Manager.SoundOn();
        Manager.PlaySoundDelay("sfx_win", delay);

        // At 0.1 s after the clip's end the emitter is silent but still out; at 0.2 s it must be
        // back.
        _game.Wait(delay + SoundBank.Clip("sfx_win").Length + 0.1f);
        Assert.False(Assert.Single(Emitters).IsPlaying);

        _game.Wait(0.1f);
        Assert.Empty(Emitters);
        Assert.Equal(["sfx_win"], _game.Heard);
    }

    [Fact]
    public void Music_ends_with_its_scene_and_cues_are_silent_where_there_is_no_manager()
    {
        Manager.MusicOn();
        Manager.SoundOn();
        SoundUtils.Menu();
        // The source is kept in a local because the scene change below takes the manager away.
        var music = Manager.musicList.Single();

        Scenes.Register("Bare", _ => { });
        Scenes.Load("Bare");
        _game.Step();
        foreach (var cue in Cues())
            Call(cue);

        Assert.False(music.IsPlaying);
        Assert.Equal([Menu], _game.Heard);
    }

    /// <summary>
    /// Reflection picks up new public static cues by itself, but Call supports only those with no
    /// parameter or a single one that accepts a float.
    /// </summary>
    private static IEnumerable<MethodInfo> Cues() =>
        new[] { typeof(SoundUtils), typeof(RSoundUtils) }
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static));

    private static void Call(MethodInfo cue) => cue.Invoke(null, cue.GetParameters().Length == 0 ? [] : [0.1f]);
}
