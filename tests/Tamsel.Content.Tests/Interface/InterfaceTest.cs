using Tamsel.Driver;

namespace Tamsel.Content.Tests;

/// <summary>Gives each test a driver and a record of what its widgets reported.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected GameDriver Game { get; } = new(GameKind.Main);

    protected List<string> Reports { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Named(string name) => Scenes.Root.FindChild(name)!;

    protected SceneObject AddButton(SceneObject parent, string name, Xy at = default, Key key = Key.None) =>
        parent.Button(name, UiColors.Green, at, () => Reports.Add(name), key: key).Owner;
}
