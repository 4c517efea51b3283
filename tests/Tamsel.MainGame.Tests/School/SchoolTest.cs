using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>A test that plays the real school.</summary>
public abstract class SchoolTest : LevelTest
{
    protected static readonly Vector3 Start = new(0, 0, -15);

    /// <summary>Starts a row with nobody in it who would end the level before the test has had its say.</summary>
    protected void StartAlone(int level = 1, int earlierPlays = 0)
    {
        Game.StartRow(level, earlierPlays);
        SendAway<RivalAI>();
        SendAway<WalkingMonster>();
    }

    /// <summary>How fast the player crosses the yard with a key held, going there and back.</summary>
    protected float MeasureSpeed()
    {
        Game.Hold(Key.W);
        Game.Wait(0.4f);
        float speed = Player.Character.Velocity.Length();
        Game.Hold(Key.W, isDown: false);
        Game.Hold(Key.S);
        Game.Wait(0.4f);
        Game.Hold(Key.S, isDown: false);
        Game.Wait(0.2f);
        return MathF.Round(speed, 2);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.5f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not near {expected}.");
}
