/*
 * Follows the route of each of the first three levels, sets the hero down on the landings where
 * the way bends sharply, and keeps him running in the direction he came from. A landing fails when
 * he dies before the run-on time is up. Failures are collected and asserted at the end, so one run
 * names all the bad landings of a level and not just the first.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Classic.Tests;

/// <summary>Where the way of a first level turns on the floor that a jump lands on, as somebody meets it who runs on.</summary>
public sealed class TurnTests : LaneStory
{
    private const float SharpTurn = 45;
    private const float RunOnFor = 2.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RunningStraightOnAfterALandingWhereTheWayTurnsDoesNotEndInTheSea(int level)
    {
        Game.StartLevel(level);
        var way = Scenes.Find<Route>()!.Way();
        List<string> falls = [];
        for (int i = 1; i + 1 < way.Count; i++)
        {
            Waypoint from = way[i - 1], landing = way[i], next = way[i + 1];
            Vector3 coming = (landing.Position - from.Position).Flat(), going = (next.Position - landing.Position).Flat();
            // The next waypoint must lie on the same floor, so that the hero really has to turn
            // there. A bend from yaw 0 to 90 counts; one of exactly 45 does not.
            bool isTurn = landing is { IsJump: true, Floor.IsMoving: false } && next.Floor == landing.Floor
                && MathF.Abs(Maths.DeltaAngle(coming.Yaw(), going.Yaw())) > SharpTurn;
            if (!isTurn)
                continue;

            Hero.Body.Position = landing.Position;
            Game.Step(3);
            var steering = new Steering(Game);
            for (double end = Clock.Time + RunOnFor; Clock.Time < end && !Hero.IsDeath;)
            {
                steering.Run(coming);
                Game.Step();
            }

            steering.Run(default);
            if (Hero.IsDeath)
            {
                falls.Add($"{landing.Floor.Owner.Path} ({landing.Floor.Width} by {landing.Floor.Length}), landed on at {landing.Position}, ran on to {Hero.Body.Position}");
                // A hero who stayed dead would end the run at the next turn before its first step.
                Game.Respawn();
            }
        }

        Assert.True(falls.Count == 0, string.Join("\n", falls));
    }
}
