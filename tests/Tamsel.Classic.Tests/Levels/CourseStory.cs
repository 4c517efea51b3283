using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>A test that plays the real game scene on a small course of its own, laid with the kit.</summary>
public abstract class CourseStory : LaneStory
{
    protected static Vector3 Feet => Hero.Body.Position;

    protected static int Gold => UI_Gold.Instance.TotalGoldClaim;

    /// <summary>The start is 4 long, so what is laid begins at z = 4.</summary>
    protected void Play(Action<Course> lay, GameType kind = GameType.Course, int level = 12, Action? arrange = null) =>
        Game.StartLevel(level, () =>
        {
            var row = new LevelRow(level, kind, SkyBoxType.Sunrise, Meadow.World, course => lay(course.Start(4, 4)));
            Resources.Register(row.TemplateName, new Template(row.TemplateName, row.Build));
            arrange?.Invoke();
        });

    /// <summary>Runs straight ahead, or back, until the hero is there or dead.</summary>
    protected void RunTo(float z)
    {
        float sign = MathF.Sign(z - Feet.Z);
        var key = sign > 0 ? Key.W : Key.S;
        Game.Hold(key);
        Game.WaitUntil(() => (Feet.Z - z) * sign >= 0 || Hero.IsDeath || !Controls.IsLive, what: $"the hero to get to z = {z}");
        Game.Hold(key, isDown: false);
        Game.Step();
    }

    protected int TimesHeard(string clip) => Game.Heard.Count(heard => heard == clip);
}
