/*
 * Steps scenes with particle systems and checks how many particles live and which triangles they
 * queue. Both tests share the Burst style, five particles living half a second, and the first also
 * derives an endless loop from it.
 */
namespace Tamsel.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleStyle Burst = new(Color.White) { Burst = 5, Life = 0.5f };

    [Fact]
    public void PlayReachesChildrenAndALoopEndsWhenSwitchedOff()
    {
        var burst = new ParticleSystem(Burst) { PlaysOnEnable = false };
        var loop = new ParticleSystem(Burst with { Burst = 0, Rate = 40 }) { PlaysOnEnable = false };
        Load(root => root.Add(burst).Owner.AddChild("Loop").Add(loop));
        Play(0.2f);
        Assert.Equal((0, 0), (burst.Count, loop.Count));

        burst.Play();
        Step();
        Assert.Equal(5, burst.Count);
        Play(1);
        Assert.Equal(0, burst.Count);
        // At 40 a second, each living half a second, no more than 20 are alive together.
        Assert.InRange(loop.Count, 10, 20);

        loop.Owner.SetActive(false);
        loop.Owner.SetActive(true);
        // Longer than one life, so a particle left over or a loop started again would show in the
        // count.
        Play(0.6f);
        Assert.Equal(0, loop.Count);
    }

    [Fact]
    public void CubesAreBornWhereTheEffectWasPutAfterPlayingAndShowTheirNearFaces()
    {
        Load(_ => { });
        var place = new Vector3(30, 0, 5);
        Scenes.Root.AddChild("Effect").Add(new ParticleSystem(Burst)).Transform.Position = place;
        Step(5);

        var (queue, eye) = (new DrawQueue(), place + new Vector3(3, 4, -20));
        queue.Begin(Viewpoint.Looking(eye, place), 1, 100);
        Stage.World.Draw(queue);

        // Five cubes, each with the six triangles of the three faces turned to the eye.
        Assert.Equal(5 * 6 * 3, queue.Solid.Count);
        Assert.All(queue.Solid.Chunk(3), corners =>
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(facing, eye - place) > 0);
        });
    }
}
