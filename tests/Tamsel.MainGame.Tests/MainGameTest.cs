using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>Gives each test the main game on a data folder of its own.</summary>
public abstract class MainGameTest : IDisposable
{
    protected GameDriver Game { get; } = new(GameKind.Main);

    protected static (int Coins, int Diamonds) Purse => (RGameModels.GetData.Coin, RGameModels.GetData.Diamond);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
