/*
 * Describes one level and builds it beneath a given root object. Build hangs the level's main
 * component, callback, music and sky on the root first, then hands a new Course to the Lay
 * delegate, which lays the floors in order. Finish comes last, once the whole route exists.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>One level of the classic game.</summary>
/// <param name="Number">From 1; <see cref="Dragon"/> for the dragon's level.</param>
public sealed record LevelRow(int Number, GameType Kind, SkyBoxType Sky, World World, Action<Course> Lay)
{
    public const int Dragon = 0;

    private const int CourseTunes = 3;

    // A course must be read at a run, so its nights are brighter than an arena's.
    private static readonly Sky Moonlight = Skies.Night with
    {
        Sunlight = new(0.38f, 0.34f, 0.24f),
        SkyLight = new(0.6f, 0.6f, 0.86f),
        GroundLight = new(0.6f, 0.55f, 0.8f),
    };

    public string TemplateName => Number == Dragon ? "Level_ElderDragon" : $"Level_{Number}";

    /// <summary>
    /// Course levels take the tunes 0 to 2 in turn by their number: level 1 gets 0, level 3 gets 2
    /// and level 4 gets 0 again. The cast relies on those being the first values of MusicType.
    /// </summary>
    private MusicType Music => Kind switch
    {
        GameType.Course => (MusicType)((Number - 1) % CourseTunes),
        GameType.Bonus => MusicType.Course2,
        GameType.LoveRun => MusicType.LoveRun,
        GameType.TempleChase => MusicType.TempleChase,
        _ => MusicType.TrapRun,
    };

    public void Build(SceneObject root)
    {
        root.Add(new LevelMain { GameType = Kind });
        root.Add<GameCallback>();
        root.Add(new Level_Music { Type = Music });
        AddSky(root);

        var course = new Course(root, this);
        Lay(course);
        course.Finish();
    }

    public void AddSky(SceneObject root) => root.Add(new UI_Environment
    {
        SkyBoxType = Sky,
        SunriseMat = Skies.Sunrise,
        NightMat = Moonlight,
        LavaMat = Skies.Lava,
        Sky2 = Skies.Sky2,
        Sky3 = Skies.Sky3,
        Sky4 = Skies.Sky4,
        Sky5 = Skies.Sky5,
    });
}
