/*
 * Tests which component SingletonGame hands out as Instance. One scene offers a hidden and two
 * active candidates, and the next only a hidden one, so that an instance has to be made.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Services.Tests;

/// <summary>How the one component of a kind is found, or made.</summary>
public sealed class SingletonTests
{
    [Fact]
    public void TheFirstActiveOneIsFoundEvenBeforeItsCreationAndAnewInEveryScene()
    {
        using var game = new GameDriver(GameKind.Main);
        game.Open(root =>
        {
            // Added ahead of the managers, so its OnCreate asks for the instance before theirs
            // have run.
            root.Add<Seeker>();
            root.AddChild("Hidden").Hidden().Add<Manager>();
            root.AddChild("First").Add<Manager>();
            root.AddChild("Second").Add<Manager>();
        });
        Assert.Equal("First", Scenes.Find<Seeker>()!.Found.Owner.Name);

        Scenes.Register("Bare", root => root.AddChild("Hidden").Hidden().Add<Manager>());
        Scenes.Load("Bare");
        game.Step();

        // The hidden manager does not count, so Instance makes an object named after the full type
        // name, and asking again returns the same one.
        Assert.Equal("(singleton) " + typeof(Manager).FullName, Manager.Instance.Owner.Name);
        Assert.Same(Manager.Instance, Assert.Single(Scenes.FindAll<Manager>()));
    }

    private sealed class Manager : SingletonGame<Manager>;

    private sealed class Seeker : Component
    {
        public Manager Found = null!;

        protected override void OnCreate() => Found = Manager.Instance;
    }
}
