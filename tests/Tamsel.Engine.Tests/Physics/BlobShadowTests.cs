/*
 * Moves one shadow over a four-unit floor and measures the box around the blended corners it
 * queues, so size, height and cut-off are checked without rendering anything.
 */
namespace Tamsel.Engine.Tests;

/// <summary>Where the disc of shade falls.</summary>
public sealed class BlobShadowTests : PhysicsTest
{
    [Fact]
    public void ItLiesOnTheGroundShrinksWithHeightAndStopsAtALedge()
    {
        Floor(size: 4);
        var shadow = Scenes.Root.AddChild("Body").Add<BlobShadow>();

        Assert.InRange(DrawnAt(new(0, 3, 0)).Size.X, 0.3f, DrawnAt(default).Size.X * 0.8f);
        Assert.InRange(DrawnAt(new(0, 3, 0)).Max.Y, 0.001f, 0.05f);
        // The floor ends at x = 2, so a disc centred at 2.2 must be clipped there.
        Assert.InRange(DrawnAt(new(2.2f, 0, 0)).Max.X, 1.9f, 2.05f);
        Assert.True(DrawnAt(new(4, 0, 0)).IsEmpty);

        Bounds DrawnAt(Vector3 position)
        {
            var queue = new DrawQueue();
            queue.Begin(Viewpoint.Looking(new(0, 10, -20), default), 2, 100);
            shadow.Transform.Position = position;
            shadow.Draw(queue);
            return queue.Blended.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        }
    }
}
