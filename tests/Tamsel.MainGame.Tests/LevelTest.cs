using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>A test that plays a real level of the main game.</summary>
public abstract class LevelTest : IDisposable
{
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

    protected static void SendAway<T>() where T : MonoBase => Scenes.FindAll<T>().ForEach(actor => actor.SetActive(false));
}
