using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>A test that plays the real school.</summary>
public abstract class SchoolTest : IDisposable
{
    protected static readonly Vector3 Start = new(0, 0, -15);

    protected GameDriver Game { get; } = new(GameKind.Main);

    protected ArenaPilot Careless => field ??= new ArenaPilot(Game) { IsCareful = false };

    protected static PlayerBody Player => PlayerManager.Instance.PlayerBody;

    protected static int SecondsLeft => UI_PanelTime.Instance.GetTotalTime;

    protected static (int Coins, int Diamonds) Purse => (RGameModels.GetData.Coin, RGameModels.GetData.Diamond);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a row with nobody in it who would end the level before the test has had its say.</summary>
    protected void StartAlone(int level = 1, int earlierPlays = 0)
    {
        Game.StartRow(level, earlierPlays);
        SendAway<RivalAI>();
        SendAway<WalkingMonster>();
    }

    protected static void SendAway<T>() where T : MonoBase => Scenes.FindAll<T>().ForEach(actor => actor.SetActive(false));

    protected void WatchAdFor(string button)
    {
        Game.ClickWhenReady(button);
        Game.WatchAd();
        Game.Step(2);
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
