/*
 * Checks the bounds on screen that a DrawQueue reports for what it holds, where the whole view
 * runs from -1 to 1 both ways. Looking sets up a queue seen from 10 units away, and the tests work
 * out the expected edges by perspective: an offset divided by its distance times the tangent of 15
 * degrees, and by the aspect across. It needs a queue only, so no runtime is started.
 */
namespace Tamsel.Engine.Tests;

public sealed class ExtentTests
{
    private const float Aspect = 4f / 3;

    // A box from -0.5 to 0.5, looked at square on from 10 away.
    private static readonly Mesh Box = new(
        [new Vertex(new Vector3(-0.5f), Vector3.UnitY, uint.MaxValue), new Vertex(new Vector3(0.5f), Vector3.UnitY, uint.MaxValue), new Vertex(new Vector3(0.5f, -0.5f, 0.5f), Vector3.UnitY, uint.MaxValue)],
        [0, 1, 2]);

    [Fact]
    public void TheExtentHoldsEveryCornerOfWhatIsQueuedAndNoMore()
    {
        var queue = Looking();
        queue.Add(Box, Matrix4x4.Identity, Material.Plain);
        var alone = queue.Extent();

        // The near face of the box, 9.5 away, is the widest part of it on screen.
        float perUnit = 1 / (9.5f * MathF.Tan(float.DegreesToRadians(15))), half = 0.5f * perUnit;
        Assert.Equal(half, alone.Max.Y, 3);
        Assert.Equal(-half, alone.Min.Y, 3);
        Assert.Equal(half / Aspect, alone.Max.X, 3);

        queue.Add(Box, Matrix4x4.CreateTranslation(2, 0, 0), Material.Plain);
        queue.Blended.Add(new Vertex(new Vector3(0, -1.5f, 0), Vector3.UnitY, uint.MaxValue));
        var grown = queue.Extent();
        // The second box reaches 2.5 to the side. The lone blended vertex stands 10 away, not 9.5,
        // so the lower edge is -1.5 / 2.68, about -0.56.
        Assert.Equal(half / Aspect + 2.5f * perUnit / Aspect, grown.Size.X, 3);
        Assert.Equal(-1.5f / (10 * MathF.Tan(float.DegreesToRadians(15))), grown.Min.Y, 3);
        Assert.Equal(half, grown.Max.Y, 3);
    }

    [Fact]
    public void NothingQueuedHasNoExtentAndWhatReachesBehindTheEyeHasTheWholeView()
    {
        var queue = Looking();
        Assert.True(queue.Extent().IsEmpty);

        // Scaled to reach from -15 to 15, the box encloses the eye at 10.
        queue.Add(Box, Matrix4x4.CreateScale(30), Material.Plain);
        Assert.Equal(new Rect(-Vector2.One, Vector2.One), queue.Extent());
    }

    private static DrawQueue Looking()
    {
        var queue = new DrawQueue();
        queue.Begin(Viewpoint.Looking(new Vector3(0, 0, 10), Vector3.Zero), Aspect, 100);
        return queue;
    }
}
