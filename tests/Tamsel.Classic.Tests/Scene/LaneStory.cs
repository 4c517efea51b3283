using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>A test that plays the real game scene on a <see cref="Lane"/>.</summary>
public abstract class LaneStory : ClassicStory
{
    protected static SteveController Hero => SteveController.Instance;

    protected void Start(int level, Func<Component[]> things, GameType kind = GameType.Course, Action? arrange = null) =>
        Game.StartLevel(level, () =>
        {
            Lane.ReplaceLevels(kind, things);
            arrange?.Invoke();
        });

    /// <summary>Runs ahead until a death or the goal ends the run.</summary>
    protected void Run()
    {
        Game.Hold(Key.W);
        Game.WaitUntil(() => Hero.IsDeath);
        Game.Hold(Key.W, isDown: false);
    }

    protected void DieAndRespawn(int times)
    {
        for (int i = 0; i < times; i++)
        {
            Run();
            Game.Respawn();
        }
    }

    protected double SecondsUntil(Func<bool> condition)
    {
        double start = Clock.Time;
        Game.WaitUntil(condition);
        return Clock.Time - start;
    }
}
