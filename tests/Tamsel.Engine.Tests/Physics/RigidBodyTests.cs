/*
 * Drops, pushes and releases unit crates and checks where they end up. Crate puts a body's origin
 * at the middle of its bottom face, so a crate at rest on the floor has height 0.
 */
namespace Tamsel.Engine.Tests;

/// <summary>Things that are thrown and dropped.</summary>
public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void ADroppedCrateFallsSmoothlyRestsOnAThinFloorAndCanBeTouched()
    {
        var floor = Floor();
        var crate = Crate(new(0, 21, 3));
        var log = crate.Owner.Add<ContactLog>();
        Play(0.2f);
        float height = crate.Transform.Position.Y;
        // Frames come faster than physics steps here, so the strict fall in each frame holds only
        // if positions are smoothed between steps.
        Play(1, framesPerSecond: 144, () =>
        {
            Assert.True(crate.Transform.Position.Y < height, "It stood still between two physics steps.");
            height = crate.Transform.Position.Y;
        });
        Play(4);
        AssertNear(new(0, 0, 3), crate.Transform.Position, 0.1f);

        Hero().MovementDirection = Vector3.UnitZ;
        Play(1);
        Assert.Contains("hit Hero", log.Heard);

        // A crate at rest may be asleep, and losing its support has to wake it.
        floor.Enabled = false;
        Play(1);
        Assert.True(crate.Transform.Position.Y < -3, "It slept on after its floor had gone.");
    }

    [Fact]
    public void AKinematicBodyWaitsUntilItIsLetGoAndThenTumbles()
    {
        var body = Crate(default);
        body.IsKinematic = true;
        // Without its collider the body can touch nothing, so only gravity, force and torque move
        // it once it is released.
        body.Require<Collider>().Enabled = false;
        Play(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.IsKinematic = false;
        body.AddForce(Vector3.UnitY * 600);
        body.AddTorque(Vector3.UnitX * -600);
        Play(0.3f);
        // A negative value means it has turned by more than 90 degrees.
        Assert.True(body.Transform.Up.Y < 0);
        Play(0.9f);
        Assert.InRange(body.Transform.Position.Y, 6.4f, 8.4f);

        body.IsKinematic = true;
        body.Transform.Position = Vector3.One;
        Play(1);
        Assert.Equal(Vector3.One, body.Transform.Position);
    }

    [Fact]
    public void AHeapFallsTheSameWayInEveryLoadOfItsScene()
    {
        Assert.Equal(DropHeap(), DropHeap());

        static Vector3[] DropHeap()
        {
            Load(_ => Floor());
            var crates = Enumerable.Range(0, 5).Select(i => Crate(new(i * 0.3f, 1 + i * 1.5f, 0))).ToList();
            Play(6);
            // Scaling by 20 before rounding compares the positions on a grid of 0.05 units.
            return [.. crates.Select(crate => Vector3.Round(crate.Transform.Position * 20))];
        }
    }

    private static RigidBody Crate(Vector3 foot)
    {
        var box = Box(foot, Vector3.One);
        box.Center = Vector3.UnitY / 2;
        return box.Owner.Add<RigidBody>();
    }
}
