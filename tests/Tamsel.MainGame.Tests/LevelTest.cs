using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>A test that plays a real level of the main game.</summary>
public abstract class LevelTest : MainGameTest
{
    protected ArenaPilot Careless => field ??= new ArenaPilot(Game) { Caution = null };

    protected static PlayerBody Player => PlayerManager.Instance.PlayerBody;

    protected static int SecondsLeft => UI_PanelTime.Instance.GetTotalTime;

    protected static void SendAway<T>() where T : MonoBase => Scenes.FindAll<T>().ForEach(actor => actor.SetActive(false));
}
