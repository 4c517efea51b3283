using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Classic.Tests;

/// <summary>A test that plays the classic game on a data folder of its own.</summary>
public abstract class ClassicStory : IDisposable
{
    protected GameDriver Game { get; } = new(GameKind.Classic);

    protected static GameData Saved => GameModels.GetData();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Look LookOf(GameEnum.MonsterType type, int skin) => Characters.Looks(type)[skin];

    protected static bool IsShown(string name) => Scenes.Root.FindChild(name)!.IsActiveInScene;
}
