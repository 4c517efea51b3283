/*
 * Tries out navigation in a physics scene: the constructor lays a floor with a NavSurface over it,
 * and each test adds obstacles and walkers, then lets time run. Obstacles made through Wall are
 * also kept in _walls, so that AssertClearOfWalls can measure an agent against them while Play
 * runs; those made with Box alone are not. Routes are expected as soon as a destination is set,
 * and several tests read RemainingDistance before any frame has passed.
 */
namespace Tamsel.Engine.Tests;

/// <summary>Walkable ground, and the agents and followers that go over it.</summary>
public sealed class NavigationTests : PhysicsTest
{
    private readonly List<Collider> _walls = [];

    public NavigationTests()
    {
        Floor(size: 50);
        Scenes.Root.Add(new NavSurface { Area = Bounds.Around(default, new(50, 12, 50)) });
    }

    [Fact]
    public void OnlyGroundThatCanBeWalkedToIsSampled()
    {
        Box(new(-10, 1, 0), new(6, 2, 6));
        Box(new(10, 1, 0), new(6, 2, 6));
        // A slope of 30 degrees and length 4 rises 2 and runs 2 * sqrt(3), so it ends at the top
        // edge of the box at z = -3.
        Ramp(new(10, 0, -3 - 2 * MathF.Sqrt(3)), 30, 4);
        Box(new(0, 3, 0), new(6, 0.5f, 6));

        // The top of the first box has no ramp, and its edge is 3 away, so nothing lies within 2;
        // a reach of 6 finds the floor.
        Assert.Null(Navigation.Sample(new(-10, 2, 0), 2));
        Assert.Equal(0, Navigation.Sample(new(-10, 2, 0), 6)?.Y);
        Assert.Equal(new(10, 2, 0), Navigation.Sample(new(10, 2.5f, 0), 1));
        // The floor under the raised slab counts, as its underside at 2.75 leaves room to walk.
        Assert.Equal(new(0, 0, 0), Navigation.Sample(new(0, 0.5f, 0), 1));
        Assert.Null(Navigation.Sample(new(40, 0, 0), 5));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AnAgentKnowsItsWayAtOnceAndGoesRoundAThinWallThroughATrigger(int rate)
    {
        Wall(new(0, 1, 0), new(16, 2, 0.05f));
        var goal = Box(new(0, 1, 4), new(1), isTrigger: true).Owner.Add<ContactLog>();
        var agent = Agent(new(0, 3, -4));

        agent.Destination = new Vector3(0, 0, 4);

        // Straight through would be 8. Round the wall's end at 8 to the side it is 2 * sqrt(80),
        // about 17.9, and keeping clear of the wall adds a little.
        Assert.InRange(agent.RemainingDistance, 18.5f, 20.5f);
        Play(4.5f, rate, () => AssertClearOfWalls(agent));
        AssertNear(new(0, 0, 4), agent.Transform.Position, 0.05f);
        Assert.Equal(["enter Agent"], goal.Heard);
    }

    [Fact]
    public void AnAgentStopsResumesFacesItsWayAndEndsBesideAGoalItCannotReach()
    {
        Wall(new(10, 1, 0), new(4, 2, 4));
        var agent = Agent(default);
        // The goal lies inside the wall, which begins at x = 8, so the agent has to end just short
        // of that face.
        agent.Destination = new Vector3(9, 2, 0);
        agent.IsStopped = true;
        Play(1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        agent.IsStopped = false;
        Play(1);
        AssertNear(new(5, 0, 0), agent.Velocity, 0.3f);
        Assert.Equal(90, agent.Transform.Yaw, 3f);
        Play(2);
        AssertNear(new(7.4f, 0, 0), agent.Transform.Position, 0.4f);
        // What remains is measured to the end of the route, not to the goal inside the wall.
        Assert.Equal(0, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void AgentsMeetingHeadOnPassEachOther()
    {
        NavAgent one = Agent(new(0, 0, -5)), other = Agent(new(0, 0, 5));
        (one.Destination, other.Destination) = (other.Transform.Position, one.Transform.Position);

        // Ten units at speed 5 take 2 seconds, which leaves one for stepping aside.
        Play(3, 60, () => Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) > 0.6f));

        Assert.True(one.RemainingDistance + other.RemainingDistance < 0.1f);
    }

    [Fact]
    public void ACrowdInAMazeIsNeverStuckAndNeverInAWall()
    {
        // Walls, starts and goals all draw from these dice in turn, so one more draw changes
        // everything after it.
        var dice = new Dice(3);
        for (int i = 0; i < 60; i++)
            Wall(Spot() + Vector3.UnitY, new(dice.Range(1f, 8), 2, 0.3f)).Transform.Yaw = dice.Range(0, 8) * 22.5f;

        var agents = Enumerable.Range(0, 16).Select(_ => Agent(Spot())).ToList();
        for (int round = 0; round < 6; round++)
        {
            // Half of them head for the same point.
            var meeting = Spot();
            for (int i = 0; i < agents.Count; i++)
                agents[i].Destination = i % 2 == 0 ? meeting : Spot();

            float longest = agents.Max(agent => agent.RemainingDistance / agent.Speed);
            // A copy, since agents are struck off as they arrive; one that is pushed away later
            // still counts as arrived.
            var underWay = agents.ToList();
            // A longest route of 30 units at speed 5 gets 6 * 1.3 + 2 = 9.8 seconds. The frame
            // rate climbs from 20 to 70 over the rounds.
            Play(longest * 1.3f + 2, framesPerSecond: 20 + round * 10, () =>
            {
                underWay.RemoveAll(agent => agent.RemainingDistance <= 0.5f);
                // Checks one agent a frame, each in its turn.
                AssertClearOfWalls(agents[(int)(Clock.Frame % agents.Count)]);
            });
            Assert.Empty(underWay);
        }

        Vector3 Spot() => new(dice.Range(-22f, 22), 0, dice.Range(-22f, 22));
    }

    [Fact]
    public void ASteadyChaseAllocatesNothing()
    {
        Wall(new(0, 1, 0), new(10, 2, 1));
        Box(new(7, 1, 0), new(2), isTrigger: true);
        Box(new(-15, 3, 0), new(1)).Owner.Add<RigidBody>();
        var hero = Hero(new(7, 0, 0));
        var shadow = hero.Owner.Add<BlobShadow>();
        Scenes.Root.AddChild("Camera").Add(new CameraRig { Target = hero });
        var agents = Enumerable.Range(0, 6).Select(i => Agent(new(i, 0, -20))).ToList();
        var queue = new DrawQueue();

        // The first run lets buffers grow and code compile, so that only the steady state is
        // measured.
        Chase();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Chase()
        {
            for (int frame = 0; frame < 900; frame++)
            {
                hero.MovementDirection = Maths.Heading(frame * -0.8f);
                if (frame % 70 == 0)
                    hero.Jump();

                // A new goal every frame keeps the search for routes inside what is measured.
                foreach (var agent in agents)
                    agent.Destination = hero.Transform.Position;

                Step();
                queue.Begin(Viewpoint.Looking(new(0, 20, -20), default, 90), 2, 100);
                shadow.Draw(queue);
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFollowerKeepsAnEvenPaceAndLoopsOrStopsAtTheEnd(bool isLooping)
    {
        Vector3[] points = [new(0, 0, 0), new(0, 0, 10), new(3, 0, 10), new(3, 0, 0)];
        var follower = Scenes.Root.AddChild("Guard")
            .Add(new SplineFollower { Points = points, Speed = 6, IsLooping = isLooping });
        var last = follower.Transform.Position;
        // The open path is about 23 long. Three seconds at speed 6 cover 18, so the pace is
        // checked before the end is reached; the loop gets 60, more than two rounds.
        Play(isLooping ? 10 : 3, 60, () =>
        {
            // Speed 6 at 60 frames a second is 0.1 a frame, along the way the follower faces.
            AssertNear(follower.Transform.Forward * 0.1f, follower.Transform.Position - last, 0.03f);
            last = follower.Transform.Position;
        });

        Play(5);
        Assert.Equal(!isLooping, follower.Transform.Position == points[^1]);
        follower.Distance = 0;
        // Setting Distance has to move the follower at once, as no frame is stepped in between.
        Assert.Equal(points[0], follower.Transform.Position);
    }

    private static NavAgent Agent(Vector3 position)
    {
        var agent = Scenes.Root.AddChild("Agent", position);
        // Raised by one, so that the object's position is at the agent's feet.
        agent.Add(new CapsuleCollider { Center = Vector3.UnitY });
        return agent.Add(new NavAgent { Speed = 5 });
    }

    private Collider Wall(Vector3 center, Vector3 size)
    {
        _walls.Add(Box(center, size));
        return _walls[^1];
    }

    private void AssertClearOfWalls(NavAgent agent)
    {
        var waist = agent.Transform.Position + Vector3.UnitY;
        // Needs at least one wall made through Wall, as Min throws on an empty list.
        Assert.True(_walls.Min(wall => Vector3.Distance(waist, wall.ClosestPoint(waist))) > 0.25f);
    }
}
