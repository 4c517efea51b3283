namespace Tamsel.Engine.Tests;

public sealed class CoverTests : EngineTest
{
    private static readonly Sprite Board = new(new PaintedTexture(16, 16, _ => { }), new Vector2(160), Border: 60, Solid: 20);

    public static TheoryData<string, Color, float, bool> Panels => new()
    {
        { "opaque and upright", Color.White, 0, true },
        { "see-through", Color.White.WithAlpha(0.9f), 0, false },
        { "turned", Color.White, 10, false },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void OnlyAnOpaqueUprightPanelCoversTheWorld(string name, Color color, float turn, bool covers)
    {
        Load(root =>
        {
            var panel = root.AddChild("canvas").Add(new Canvas()).Owner.AddChild(name);
            panel.Add(new UiRect(new Vector2(600, 400)));
            panel.Add(new Image(Board) { Color = color });
            panel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(turn));
        });
        var quads = new QuadList();

        Ui.Draw(quads);

        // The rim keeps its size, so the solid part lies 20 units in from every edge, around the middle of the screen.
        var middle = Screen.Size / 2;
        var expected = new Rect(middle - new Vector2(280, 180) * Ui.Scale, middle + new Vector2(280, 180) * Ui.Scale);
        Assert.Equal(covers ? [expected] : [], quads.Covered.ToArray());
    }

    [Fact]
    public void TheLargestCoveredAreasAreKept()
    {
        var quads = new QuadList();
        var sizes = new[] { 40, 5, 30, 0, 20, 10, 35, 25, 15, 45, 50, 55, 60, 65, 70, 75, 80, 85, 90 };
        foreach (int size in sizes)
            quads.Cover(new Rect(Vector2.Zero, new Vector2(size)));

        var kept = quads.Covered.ToArray().Select(area => (int)area.Size.X).Order();
        Assert.Equal(sizes.Order().Skip(sizes.Length - 16), kept);
    }

    [Fact]
    public void OnlyWhatLiesWhollyBehindTheCoveredAreaIsDropped()
    {
        var cube = new Mesh(
            [new Vertex(new Vector3(-0.5f), Vector3.UnitY, uint.MaxValue), new Vertex(new Vector3(0.5f), Vector3.UnitY, uint.MaxValue), new Vertex(new Vector3(0.5f, -0.5f, 0.5f), Vector3.UnitY, uint.MaxValue)],
            [0, 1, 2]);
        var queue = new DrawQueue();
        queue.Begin(Viewpoint.Looking(new Vector3(0, 0, 10), Vector3.Zero), 16f / 9, 100);
        var places = new[] { Vector3.Zero, new Vector3(3, 0, 0), new Vector3(0, 0, 9.6f) };
        foreach (var place in places)
            queue.Add(cube, Matrix4x4.CreateTranslation(place), Material.Plain);

        Assert.Equal(3, queue.Opaque.Count);
        var middle = new Rect(new Vector2(-0.5f), new Vector2(0.5f));
        queue.DropCovered([middle]);

        // In the middle and far enough it is hidden; off to the side, or so near that it spills past the area, it shows.
        Assert.Equal([places[1], places[2]], queue.Opaque.Select(draw => draw.Matrix.Translation));

        // A band across the view hides the one to the side too, but none of the areas holds the near one whole.
        queue.DropCovered([middle, new Rect(new Vector2(-1, -0.3f), new Vector2(1, 0.3f))]);
        Assert.Equal([places[2]], queue.Opaque.Select(draw => draw.Matrix.Translation));
    }
}
