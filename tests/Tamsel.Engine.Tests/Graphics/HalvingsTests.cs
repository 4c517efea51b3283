namespace Tamsel.Engine.Tests;

public sealed class HalvingsTests
{
    private const int Sizes = 5;

    // A picture 256 pixels square, on a screen 1000 pixels square mapped from its bottom left corner.
    private static readonly PaintedTexture Picture = new(256, 256, _ => { });
    private static readonly Vector2 Screen = new(1000);
    private static readonly Matrix4x4 InPixels =
        Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);

    [Theory]
    [InlineData(512, 0)] // drawn larger
    [InlineData(256, 0)] // at its own size
    [InlineData(128, 0)] // two of its pixels to one: the full size still
    [InlineData(100, 1)]
    [InlineData(64, 1)]
    [InlineData(60, 2)]
    [InlineData(20, 3)]
    [InlineData(2, 4)] // no smaller size than the last
    [InlineData(0, 4)] // nothing at all
    public void AQuadIsReadFromTheSmallestSizeThatStillHasAPixelToEachDrawn(float side, int halvings)
    {
        Assert.Equal(halvings, Picture.Halvings(Square(side, turn: 0), InPixels, Screen, Sizes));

        // Turned, or stretched along one side only, it is the side that is squeezed most that counts.
        Assert.Equal(halvings, Picture.Halvings(Square(side, turn: 0.6f), InPixels, Screen, Sizes));
        Assert.Equal(halvings, Picture.Halvings(Square(side, turn: 0, stretch: 3), InPixels, Screen, Sizes));
    }

    [Fact]
    public void AQuadInTheWorldCountsWhatItCoversOnScreenAndOneBehindTheEyeTakesTheFullSize()
    {
        var view = Viewpoint.Looking(new Vector3(0, 0, 10), Vector3.Zero).ViewProjection(1, 100);
        var near = Picture.Halvings(InWorld(z: 0), view, Screen, Sizes);
        var far = Picture.Halvings(InWorld(z: -60), view, Screen, Sizes);
        Assert.True(far > near, $"{far} halvings far away against {near} near");
        Assert.Equal(0, Picture.Halvings(InWorld(z: 20), view, Screen, Sizes));
    }

    private static QuadVertex[] Square(float side, float turn, float stretch = 1)
    {
        var across = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * side * stretch;
        var up = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * side;
        var at = new Vector2(400);
        return
        [
            Corner(at, Vector2.Zero), Corner(at + up, Vector2.UnitY), Corner(at + up + across, Vector2.One),
            Corner(at + across, Vector2.UnitX),
        ];
    }

    // A metre square standing across the view at a depth.
    private static QuadVertex[] InWorld(float z) =>
    [
        new(new Vector3(0, 0, z), Vector2.Zero, uint.MaxValue, 0), new(new Vector3(0, 1, z), Vector2.UnitY, uint.MaxValue, 0),
        new(new Vector3(1, 1, z), Vector2.One, uint.MaxValue, 0), new(new Vector3(1, 0, z), Vector2.UnitX, uint.MaxValue, 0),
    ];

    private static QuadVertex Corner(Vector2 at, Vector2 uv) => new(new Vector3(at, 0), uv, uint.MaxValue, 0);
}
