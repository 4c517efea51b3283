using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Services.Tests;

/// <summary>Gives each test a data folder of its own, and launches of a scene that holds nothing but the services.</summary>
public abstract class ServicesTest : IDisposable
{
    protected GameDriver Game { get; } = new(GameKind.Main);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Launches, allows ads and waits until whatever can load has loaded.</summary>
    protected void Start(string settings = "{}")
    {
        Game.WithSettings(settings).Open(ServicesObject.AddTo).AnswerConsent();
        Game.Wait(1);
    }

    protected void StartEmpty() => Game.Open(_ => { });

    protected void LoadScene(string name, Action<SceneObject>? build = null)
    {
        Scenes.Register(name, build ?? (_ => { }));
        Scenes.Load(name);
        Game.Step();
    }

    protected void MinimiseAndRestore()
    {
        Runtime.SetForeground(false);
        Runtime.SetForeground(true);
        Game.Step();
    }

    protected string InDataFolder(string name) => Path.Combine(Game.Options.DataFolder, name);

    protected int Logged(string text) => Game.LogLines.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Runs frames until another thread has done its work.</summary>
    protected void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Game.Step();
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
