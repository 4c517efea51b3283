/*
 * Checks callback order as text: each Recorder appends its object's name and the callback to the
 * list the test owns, and Take joins that list into one string and empties it, so a comparison
 * covers only what happened since the last one. The base class starts the runtime before a test
 * and stops it afterwards, failing the test if Faults still holds a line. Tests that provoke
 * faults on purpose therefore check them and then clear the list.
 */
namespace Tamsel.Engine.Tests;

/// <summary>The order in which components are called, and what happens when one throws.</summary>
public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneIsCreatedWholeThenStartedThenRunPhaseByPhase()
    {
        Load(root =>
        {
            root.AddChild("a").Add(new Recorder(_calls));
            root.AddChild("hidden").Hidden().Add(new Recorder(_calls));
            root.AddChild("b").Add(new Recorder(_calls));
        });
        // The frame that Load steps brings start and late but no update or move, and the hidden
        // child is not even created.
        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a late, b late", Take());

        Scenes.Root.FindChild("b")!.Destroy();
        Runtime.Step(Clock.FixedStep);
        Assert.Equal("b disable, b destroy, a fixed, a update, a move, a late", Take());
    }

    [Fact]
    public void AFaultIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Load(root =>
        {
            root.AddChild("bad").Add(new Recorder(_calls) { Updated = () => throw new InvalidOperationException() });
            root.AddChild("good").Add(new Recorder(_calls));
        });

        Step();

        Assert.Contains("good update", _calls);
        Assert.Contains("Test/bad", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void AFaultWhileDrawingCostsOnlyItsOwnPicture()
    {
        Load(root =>
        {
            root.AddChild("line").Add(new LineRenderer { Points = null! });
            root.AddChild("route").Add(new LineRenderer { Points = [Vector3.Zero, Vector3.UnitZ] });
            var layer = root.AddChild("layer").Add(new Canvas()).Owner;
            layer.AddChild("image without an area").Add(new Image());
            layer.AddChild("image").Add(new UiRect(Vector2.One)).Owner.Add(new Image());
        });
        var (world, quads) = (new DrawQueue(), new QuadList());

        Stage.World.Draw(world);
        Ui.Draw(quads);

        // The six blended vertices are the route's, the four quad vertices belong to the one image
        // with an area, and the two faults come from the other two objects.
        Assert.Equal((6, 4, 2), (world.Blended.Count, quads.Vertices.Length, Faults.Count));
        Faults.Clear();
    }

    [Fact]
    public void WhatIsSwitchedOffOrMadeInTheMiddleOfAPhaseIsNeverCalledOutOfTurn()
    {
        var first = Scenes.Root.AddChild("a").Add(new Recorder(_calls));
        var second = Scenes.Root.AddChild("b").Add(new Recorder(_calls));
        first.Updated = () =>
        {
            second.Owner.SetActive(false);
            Scenes.Root.AddChild("c").Add(new Recorder(_calls));
        };
        Take();

        Step();

        // Switching b off inside a's update takes effect at once, so b has started but gets no
        // update. Made in the same phase, c starts before move and joins in from there.
        Assert.Equal(
            "a start, b start, a update, b disable, c create, c enable, c start, a move, c move, a late, c late", Take());
    }

    private string Take()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? Updated;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => Note("fixed");

        protected override void OnUpdate()
        {
            // Noted before the callback runs, so the entry is there even when Updated throws.
            Note("update");
            Updated?.Invoke();
        }

        protected override void OnMove() => Note("move");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
