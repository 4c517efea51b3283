/*
 * Builds a small yard for each test, lets frames run and compares what the contact logs heard with
 * an exact list, so a missing report fails as surely as a doubled one. Several cases are about
 * sweeping: a body that crosses a thin trigger between two frames must still be noticed, while a
 * teleport must not. The last two tests leave the callbacks aside and ask for raycasts, overlaps
 * and sight directly.
 */
namespace Tamsel.Engine.Tests;

/// <summary>Who hears of triggers and collisions, and when.</summary>
public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearACharacterPassThroughATrigger()
    {
        Floor().Owner.Name = "Floor";
        var gate = Box(new(0, 1, 3), new(2), isTrigger: true).Owner.Add<ContactLog>();
        var hero = Hero();
        var log = hero.Owner.Add<ContactLog>();

        hero.MovementDirection = Vector3.UnitZ;
        Play(1.5f);

        Assert.Equal(["enter Hero", "exit Hero"], gate.Heard);
        Assert.Equal(["hit Floor", "enter Box", "exit Box"], log.Heard);
        Assert.InRange(gate.Stays, 19, 24);
    }

    [Fact]
    public void FastThingsInLongFramesDoNotSkipAThinTriggerButATeleportDoes()
    {
        var sheet = Box(default, new(20, 0.02f, 20), isTrigger: true).Owner.Add<ContactLog>();
        // At 10 frames a second this speed covers about 9 units a frame, against a sheet 0.02
        // thick, so no frame is likely to end inside it.
        Hero(new(0, 5, 0)).Velocity = new Vector3(0, -90, 0);
        var dart = Scenes.Root.AddChild("Dart", new(3, 5, 0)).Add(new SphereCollider { Radius = 0.1f });
        var ghost = Hero(new(6, 1, 0));
        ghost.Owner.Name = "Ghost";
        Step();

        // Twelve units in 0.4 s make 3 units a frame at 10 frames a second, which again leaps over
        // the sheet.
        dart.Transform.TweenMove(new(3, -7, 0), 0.4f).Eased(Ease.Linear);
        // The ghost crosses the sheet too, but by a jump of 3.5 units, and its absence from the
        // expected list shows that a teleport is not swept.
        ghost.Transform.Position = new Vector3(6, -2.5f, 0);
        Play(1, framesPerSecond: 10);

        // Sorting keeps the result independent of which of the two bodies arrives first.
        Assert.Equal(["enter Dart", "enter Hero", "exit Dart", "exit Hero"], sheet.Heard.Order());
    }

    [Theory]
    [InlineData(3, 10, 2)]
    [InlineData(3, 60, 2)]
    [InlineData(4.5f, 10, 0)]
    public void ASpinningBarHitsOnceATurnWhatItReachesAtAnyFrameRate(float distance, int framesPerSecond, int hits)
    {
        Floor();
        // Two hits in two seconds mean one turn a second, so at 10 frames a second the bar stops
        // at multiples of 36 degrees. Heading 54 lies midway between 36 and 72, where only the
        // sweep between stops can find the hero.
        Hero(Maths.Heading(54) * distance);
        var bar = Box(Vector3.UnitY, new(0.05f, 0.05f, 4), isTrigger: true);
        // Shifting the centre by half the length puts the pivot at one end, so the bar sweeps a
        // radius of 4: it reaches a hero at 3 but not one at 4.5.
        bar.Center = Vector3.UnitZ * 2;
        var log = bar.Owner.Add<ContactLog>();
        bar.Owner.Add(new TweenAnimation { Channel = TweenChannel.Rotation, To = new(0, 360, 0), Looping = Looping.Restart });

        Play(2, framesPerSecond);

        Assert.Equal(hits, log.Heard.Count(heard => heard == "enter Hero"));
    }

    [Fact]
    public void WhatStartsAHairFromAThinTriggerDoesNotSkipIt()
    {
        var sheet = Box(default, new(20, 0.02f, 20), isTrigger: true).Owner.Add<ContactLog>();
        // The ball's underside is at 0.03 and the sheet's top at 0.01, so they start 0.02 apart
        // without touching.
        var dart = Scenes.Root.AddChild("Dart", new(0, 0.13f, 0)).Add(new SphereCollider { Radius = 0.1f });
        Step();

        // This jump of 0.63 is also set through Position, yet it has to count as movement and be
        // swept.
        dart.Transform.Position = -Vector3.UnitY / 2;
        Step(3);

        Assert.Equal(["enter Dart", "exit Dart"], sheet.Heard);
    }

    [Fact]
    public void APooledPickupThatComesStraightBackIsTakenAgain()
    {
        Floor();
        Hero();
        var pool = Scenes.Root.Add(new Pool("Pool").Holding(new Template("Coin", coin =>
        {
            coin.Add(new SphereCollider { IsTrigger = true });
            coin.Add<ContactLog>().Entered = () => Pool.Named("Pool").Despawn(coin);
        })));

        // No step runs between a despawn and the next spawn at the same spot. An overlap
        // remembered from the last life would suppress the new enter and leave the coin active.
        for (int life = 0; life < 3; life++)
        {
            var coin = pool.Spawn("Coin", Vector3.UnitY, Quaternion.Identity);
            Step();
            Assert.False(coin.IsActive);
        }
    }

    [Fact]
    public void APickupThatDestroysItselfIsTakenOnceAndItsTakerStillHearsIt()
    {
        var coin = Box(new(0, 1, 0), new(1), isTrigger: true).Owner.Add<ContactLog>();
        coin.Entered = coin.Owner.Destroy;
        // Both heroes stand in the coin during the same step, so the first contact must already
        // deny it to the second.
        ContactLog[] takers = [Hero().Owner.Add<ContactLog>(), Hero().Owner.Add<ContactLog>()];

        Step(3);

        // The destroyed coin hears no exit of its own, while exactly one taker hears both the
        // enter and the exit.
        Assert.Equal(["enter Hero"], coin.Heard);
        Assert.Single(takers, taker => taker.Heard.Contains("enter Box") && taker.Heard.Contains("exit Box"));
    }

    [Fact]
    public void ATriggerSwitchedOnAroundAStandingBodyIsHeardEachTime()
    {
        Floor();
        Hero();
        var fire = Box(new(0, 1, 0), new(1), isTrigger: true).Owner.Hidden().Add<ContactLog>();
        for (int i = 0; i < 2; i++)
        {
            fire.Owner.SetActive(false);
            Step(5);
            fire.Owner.SetActive(true);
            Step(5);
        }

        // Switching the trigger off brings it no exit, but it must forget the hero, or the second
        // enter would be missing.
        Assert.Equal(["enter Hero", "enter Hero"], fire.Heard);
    }

    [Fact]
    public void ACollisionIsReportedOnceAndAgainAfterATeleport()
    {
        var floor = Floor().Owner.Add<ContactLog>();
        var wall = Box(new(0, 1, 3), new(4, 2, 1)).Owner.Add<ContactLog>();
        var hero = Hero(new(0, 1, 0));
        hero.MovementDirection = Vector3.UnitZ;
        Play(2);
        // The hero goes on pushing against the wall after reaching it, and that must not add
        // further hits.
        Assert.Equal(["hit Hero"], wall.Heard);

        // The target is still on the same floor, so the floor hears a leave and a new hit only
        // because the jump breaks the contact.
        hero.Transform.Position = new Vector3(9, 0, 0);
        Step(3);
        Assert.Equal(["hit Hero", "left Hero", "hit Hero"], floor.Heard);
    }

    [Fact]
    public void QueriesSeeScaledAndParentedCollidersWhereTheyAreNow()
    {
        var parent = Scenes.Root.AddChild("Parent");
        var ball = parent.AddChild("Ball", Vector3.UnitZ).Add<SphereCollider>();
        var item = Box(new(3, 0, 0), new(1), isTrigger: true);
        item.Owner.Layer = Layers.Item;
        var found = new List<Collider>();
        Step();

        // No step follows, so the queries must use the transforms as they are now. Scale and yaw
        // carry the ball's centre from (0, 0, 1) to (8, 0, 0), and its radius of 0.5 grows to 4,
        // which puts its near side at x = 4.
        parent.Transform.LocalScale = new Vector3(8);
        parent.Transform.Yaw = 90;

        // The ray passes through the item, which spans x 2.5 to 3.5, because it ignores triggers;
        // OverlapSphere does find them.
        Assert.True(Physics.Raycast(default, Vector3.UnitX, 10, Layers.All, out var hit));
        AssertNear(new(4, 0, 0), hit.Point);
        Physics.OverlapSphere(default, 5, Layers.All, found);
        Assert.Equal([item, ball], found);
        // The list still holds both earlier results, so the query has to empty it before filling
        // it.
        Physics.OverlapSphere(default, 5, Layers.Item, found);
        Assert.Equal([item], found);
    }

    [Fact]
    public void SightEndsAtWallsAtItsRangeAndAtItsSides()
    {
        var sensor = Scenes.Root.AddChild("Guard").Add(new SightSensor { Range = 8, Angle = 90 });
        Box(new(2, 1, 3), new(2, 3, 0.2f));
        var seen = Hero(new(-2, 0, 5));
        // In turn these are behind the wall, beyond the range of 8, about 63 degrees to the side
        // where 45 is the limit, and behind the guard.
        foreach (var hidden in new Vector3[] { new(3, 0, 5), new(0, 0, 9), new(-4, 0, 2), new(0, 0, -2) })
            Hero(hidden);

        Assert.Equal([seen.Owner], sensor.InSight);
    }
}
