/*
 * Turns the level's music type into a clip name and hands it to SoundManager once, at the start.
 */
namespace Tamsel.Classic;

/// <summary>Plays a level's tune.</summary>
public sealed class Level_Music : MonoBase
{
    public GameEnum.MusicType Type;

    private string? ClipName => Type switch
    {
        GameEnum.MusicType.Course0 => "mfx_course_0",
        GameEnum.MusicType.Course1 => "mfx_course_1",
        GameEnum.MusicType.Course2 => "mfx_course_2",
        GameEnum.MusicType.TrapRun => "mfx_trap_run",
        GameEnum.MusicType.LoveRun => "mfx_love_run",
        GameEnum.MusicType.TempleChase => "mfx_temple_chase",
        _ => null,
    };

    protected override void OnStart()
    {
        // A type without a clip gives null, which fails this pattern, so the sound manager is not
        // asked to play.
        if (ClipName is { } name)
            SoundManager.Instance.PlayMusic(name);
    }
}
