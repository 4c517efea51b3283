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

    [Fact]
    public void WhatLiesBehindTheLargestCoveredAreaIsLeftOutOrCutAroundIt()
    {
        var quads = new QuadList();
        var picture = new PaintedTexture(16, 16, _ => { });
        Upright(quads, picture, new Rect(new Vector2(0), new Vector2(100))); // reaches into the area from below and the left
        Upright(quads, null, new Rect(new Vector2(30), new Vector2(40))); // wholly inside it
        Upright(quads, null, new Rect(new Vector2(200), new Vector2(300))); // clear of it
        var turned = Turned(new Vector2(25, 70), 10);
        quads.Add(null, false, turned[0], turned[1], turned[2], turned[3]); // reaches out of it, turned
        int panel = quads.QuadCount;
        Upright(quads, null, new Rect(new Vector2(20), new Vector2(120))); // the panel that covers it
        quads.Cover(new Rect(new Vector2(20), new Vector2(120)), panel);
        quads.Cover(new Rect(new Vector2(500), new Vector2(510)));
        Upright(quads, null, new Rect(new Vector2(50), new Vector2(60))); // on the panel

        quads.LeaveOutHidden();

        var kept = Enumerable.Range(0, quads.QuadCount).Select(quad => quads.Vertices.Slice(quad * 4, 4).ToArray()).ToArray();
        var boxes = kept.Select(Box).ToArray();
        Rect[] expected =
        [
            new(new Vector2(0), new Vector2(100, 20)), new(new Vector2(0, 20), new Vector2(20, 100)),
            new(new Vector2(200), new Vector2(300)),
            Box(turned),
            new(new Vector2(20), new Vector2(120)), new(new Vector2(50), new Vector2(60)),
        ];
        Assert.Equal(expected, boxes);

        // The pieces of the picture keep their part of it: a corner 20 in across 100 reads a fifth of the way along.
        var piece = kept[1];
        Assert.Equal(new Vector2(0, 0.2f), piece[0].Uv);
        Assert.Equal(new Vector2(0.2f, 1), piece[2].Uv);
        Assert.Equal([(picture, 0, 2), (null, 2, 4)], quads.Batches.ToArray().Select(batch => ((Texture?)batch.Texture, batch.FirstQuad, batch.QuadCount)));
    }

    private static void Upright(QuadList quads, Texture? texture, Rect area)
    {
        QuadVertex Corner(float x, float y, float u, float v) => new(new Vector3(x, y, 0), new Vector2(u, v), uint.MaxValue, 0);
        quads.Add(
            texture, false, Corner(area.Min.X, area.Min.Y, 0, 0), Corner(area.Min.X, area.Max.Y, 0, 1),
            Corner(area.Max.X, area.Max.Y, 1, 1), Corner(area.Max.X, area.Min.Y, 1, 0));
    }

    private static QuadVertex[] Turned(Vector2 middle, float half) =>
    [
        .. ((Vector2[])[new(0, -1.4f), new(-1.4f, 0), new(0, 1.4f), new(1.4f, 0)])
            .Select(offset => new QuadVertex(new Vector3(middle + offset * half, 0), Vector2.Zero, uint.MaxValue, 0)),
    ];

    private static Rect Box(QuadVertex[] corners) => new(
        corners.Select(corner => new Vector2(corner.Position.X, corner.Position.Y)).Aggregate(Vector2.Min),
        corners.Select(corner => new Vector2(corner.Position.X, corner.Position.Y)).Aggregate(Vector2.Max));
}
