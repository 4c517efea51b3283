/*
 * Checks that the hero stands only where its middle is over a floor, give or take Tolerance, and
 * otherwise falls instead of hanging on the rim. One test drops it around the rims of the round
 * stones of real levels and lets StandsOrFalls settle the outcome. The other jumps a measured gap,
 * with handlers on Jumped and Stepped that note the take-off and watch for a false footing.
 * RimAlong and Overhang treat a round stone as an octagon whose flat sides lie half its width from
 * the middle.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>Where the hero can stand at the edge of a floor, and where it must fall.</summary>
public sealed class FootingTests : CourseStory
{
    // Give or take this much, the hero's middle is over the floor.
    private const float Tolerance = 0.05f;

    // The near edge of the floor beyond the gap, and how far a jump at a run goes.
    private const float FarEdge = 14.6f;
    /// <summary>
    /// How far the hero gets in the air when it lands at the height it left.
    /// </summary>
    private const float JumpLength = CharacterMovement.RunSpeed * CharacterMovement.JumpTime;

    private readonly List<Collider> _near = [];
    /// <summary>
    /// Set by the Jumped handler, so the distance missed is reckoned from the real take-off, not
    /// from the one aimed at.
    /// </summary>
    private float _takeOff;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void DropsAroundTheRimsOfTheStonesEndOnTopWithTheMiddleOverTheFloorOrFalling(int level)
    {
        Game.StartLevel(level);
        foreach (var stone in Scenes.Find<Route>()!.Slabs.FindAll(slab => slab is { IsRound: true, IsMoving: false }))
        {
            float top = stone.Middle.Position.Y;
            // Steps of 11.25 degrees give 32 directions, which meet the corners of the octagon as
            // well as the middles of its sides.
            for (float yaw = 0; yaw < 360; yaw += 11.25f)
            {
                var way = Maths.Heading(yaw);
                for (float beyond = -0.4f; beyond < 0.45f; beyond += 0.1f)
                {
                    var above = stone.Middle.ToWorld(way * (RimAlong(stone, way) + beyond)) + Vector3.UnitY * 0.4f;
                    // Bare means that nothing solid but the stone itself is within 1.2 m. Near a
                    // prop the hero may be pushed off, so a fall there proves nothing.
                    bool isBare = Physics.OverlapSphere(above, 1.2f, Physics.Solid, _near) == 0
                        || _near.TrueForAll(collider => collider.IsTrigger || IsFooting(stone, collider));
                    Hero.Body.Position = above;
                    string drop = $"A drop {beyond:0.0} m past the rim of {stone.Owner.Parent!.Name}, at {yaw}°,";
                    // There are three verdicts: never coming to rest fails, a fall is wrong only
                    // on a bare rim up to 0.2 m out, and a stand on the stone must have its middle
                    // over it. Coming to rest on something else is not judged.
                    if (!StandsOrFalls(top))
                        Assert.Fail($"{drop} neither stood nor fell.");
                    else if (Feet.Y < top - 0.5f)
                        Assert.True(beyond > 0.2f || !isBare, $"{drop} fell, though it came down on the rim with its feet.");
                    else if (IsFooting(stone, Hero.CharacterMovement.Ground!))
                        Assert.True(Overhang(stone, Feet) <= Tolerance, $"{drop} ended {Overhang(stone, Feet):0.00} m out.");
                }
            }
        }
    }

    [Theory]
    [InlineData(ViewType.ThirdPerson)]
    [InlineData(ViewType.FirstPerson)]
    public void AJumpThatComesDownWithTheFeetOnTheRimLandsAndAShorterOneSlidesOff(ViewType view)
    {
        // The start and the first floor end at z = 12, so a gap of 2.6 puts the far edge at 14.6.
        Play(course => course.Ground(8, 4).Gap(FarEdge - 12).Ground(6, 4), arrange: () => ZubSave.SetCameraView((int)view));
        Hero.CharacterMovement.Jumped += () => _takeOff = Feet.Z;
        Game.Stepped += () =>
        {
            float past = FarEdge - Feet.Z;
            // The bound of FarEdge - 2 is 12.6, which leaves out the near floor, and the height
            // leaves out whatever is met far below.
            if (Hero.CharacterMovement.IsGrounded && past > Tolerance && Feet is { Z: > FarEdge - 2, Y: > -0.5f })
                Assert.Fail($"It stood with its middle {past:0.00} m past the rim.");
        };

        // How far short of the edge the feet would come down, had the floor beyond been lower.
        foreach (float shortBy in (float[])[0.05f, 0.2f, 0.3f, 0.5f, 0.7f])
        {
            Game.Hold(Key.W);
            // Stops a metre early, so that the last stretch can go in steps of 1/240 second and
            // the take-off overshoots by very little.
            Game.WaitUntil(() => Feet.Z > FarEdge - JumpLength - shortBy - 1);
            while (Feet.Z < FarEdge - JumpLength - shortBy)
                Game.StepBy(1 / 240f);

            Input.Post(InputEvent.KeyDown(Key.Space));
            Input.Post(InputEvent.KeyUp(Key.Space));
            Game.StepBy(1 / 240f);
            // The short step before this lets the jump begin. Without it the hero would still be
            // grounded on the near floor and the wait would end at once.
            Game.WaitUntil(() => Hero.CharacterMovement.IsGrounded || Hero.IsDeath);

            // Like a player who thinks they have made it.
            Game.Hold(Key.W, isDown: false);
            Game.Wait(1);
            // The line between landing and falling is 0.4 m, so of the distances tried 0.3 should
            // land and 0.5 should fall.
            float missed = FarEdge - JumpLength - _takeOff;
            if (Hero.IsDeath)
            {
                Assert.True(missed > 0.4f, $"Coming down {missed:0.00} m short, it fell.");
                Game.Respawn();
                continue;
            }

            Assert.True(missed < 0.4f, $"Coming down {missed:0.00} m short, it did not fall.");
            Assert.InRange(Feet.Z, FarEdge - Tolerance, FarEdge + 6);
            Assert.Equal(0, Feet.Y, 0.01f);
            Hero.Reborn();
            Game.Step(2);
        }
    }

    /// <summary>
    /// True once the hero has been grounded and at rest for six frames in a row, or has sunk half a
    /// metre below the top; the caller tells the two apart by height. One moving frame starts the
    /// count again, so a hero who keeps sliding for 90 frames gives false.
    /// </summary>
    private bool StandsOrFalls(float top)
    {
        for (int still = 0, frames = 0; frames < 90; frames++)
        {
            Game.Step();
            still = Hero.CharacterMovement is { IsGrounded: true, Velocity: var velocity } && velocity.Length() < 0.01f
                ? still + 1
                : 0;
            if (still > 5 || Feet.Y < top - 0.5f)
                return true;
        }

        return false;
    }

    // Not a prop that stands on it.
    private static bool IsFooting(Slab stone, Collider collider) =>
        collider.Owner == stone.Owner || (collider.Owner.Parent == stone.Owner && collider.Owner.Name == "Bar");

    /// <summary>
    /// The side that faces the direction most squarely is the one that is hit, and Abs lets four
    /// normals serve for eight sides. For a width of 4 the rim is 2 away at 0 degrees and 2 / cos
    /// 22.5° = 2.16 at a corner.
    /// </summary>
    private static float RimAlong(Slab stone, Vector3 way)
    {
        float most = 0;
        for (int side = 0; side < 4; side++)
            most = MathF.Max(most, MathF.Abs(Vector3.Dot(way, Maths.Heading(45 * side))));

        return stone.Width / 2 / most;
    }

    // How far a point lies outside an octagon, seen from above.
    private static float Overhang(Slab stone, Vector3 world)
    {
        var point = stone.Middle.ToLocal(world).Flat();
        float corner = stone.Width / 2 * DeckShapes.ToCorner, nearest = float.MaxValue;
        bool isInside = true;
        // A point is inside if it is behind all eight sides. Meanwhile the nearest spot on each
        // edge is found, with the clamp keeping it between the two corners, so a point beyond a
        // corner is measured to that corner.
        for (int side = 0; side < 8; side++)
        {
            isInside &= Vector3.Dot(point, Maths.Heading(45 * side)) <= stone.Width / 2;
            Vector3 from = Maths.Heading(22.5f + 45 * side) * corner, to = Maths.Heading(67.5f + 45 * side) * corner;
            float along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector3.Distance(point, Vector3.Lerp(from, to, along)));
        }

        return isInside ? 0 : nearest;
    }
}
