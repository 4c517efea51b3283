using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>Where the camera goes while the hero runs off the floors, falls beside them, dies and comes back.</summary>
public sealed class CameraTests : CourseStory
{
    private readonly List<Collider> _near = [];
    private string? _inside, _down, _under;
    private float _footing, _stood;

    [Theory]
    [InlineData(1, 60, ViewType.ThirdPerson)]
    [InlineData(2, 60, ViewType.ThirdPerson)]
    [InlineData(3, 60, ViewType.ThirdPerson)]
    [InlineData(1, 15, ViewType.ThirdPerson)]
    [InlineData(2, 15, ViewType.ThirdPerson)]
    [InlineData(3, 15, ViewType.ThirdPerson)]
    [InlineData(1, 60, ViewType.FirstPerson)]
    [InlineData(3, 15, ViewType.FirstPerson)]
    public void FallsBesideTheFloorsOfALevelLeaveTheCameraOutOfThem(int level, int rate, ViewType view)
    {
        Game.StartLevel(level, () => ZubSave.SetCameraView((int)view));
        var route = Scenes.Find<Route>()!;
        var forecast = new Forecast();
        Watch();

        // A run that ends at the goal ends the level too.
        bool isOver = false;
        foreach (var (from, to) in route.Legs().Where(leg => leg.To.IsJump && !leg.From.Floor.IsMoving && !leg.To.Floor.IsMoving))
        {
            var start = forecast.PositionOf(from, 0);
            var way = (forecast.PositionOf(to, 0) - start).Flat().Normalized();
            foreach (float side in ((float[])[-60, 0, 60]).TakeWhile(_ => !isOver))
            {
                (Hero.Body.Position, _footing) = (start, start.Y);
                Game.Step(3);
                var steering = new Steering(Game);
                var run = Maths.Euler(0, side, 0).Rotate(way);
                for (int i = 0; i < 200 * rate / 60 && !Hero.IsDeath; i++)
                {
                    steering.Run(run);
                    Game.StepBy(1f / rate);
                }

                steering.Run(default);
                if (!Hero.IsDeath)
                    continue;

                Game.Wait(1.5f);
                Game.WaitUntil(() => Game.CanClick("RESPAWN") || UI_Heart.Instance.IsDeath || Game.CanClick("Close"));
                isOver = Game.CanClick("Close");
                if (!isOver)
                    Game.Respawn();

                Game.Step(10);
            }
        }

        Assert.True(_inside is null, _inside);
        Assert.True(_down is null, _down);
        Assert.True(_under is null, _under);
    }

    /// <summary>Notes the first frame in which the camera is in a solid, or in the earth of a cliff.</summary>
    private void Watch()
    {
        var route = Scenes.Find<Route>()!;
        PlayerCallback.Instance.PlayerRebornCallback += () => (_footing, _stood) = (float.NegativeInfinity, float.NegativeInfinity);
        Game.Stepped += () =>
        {
            var eye = Camera.Main!.Transform.Position;
            _inside ??= Inside(route, eye);
            _under ??= Under(route, eye);

            // Seen from behind, a fall off a cliff leaves the camera over it, not down in the gap, unless the hero has gone
            // under a floor.
            if (Hero.CharacterMovement.Ground is { Owner.Layer: not Layers.Barrier } ground)
            {
                _stood = Feet.Y;
                _footing = route.Slabs.Exists(slab => slab.Deck.Underside == Underside.Cliff && slab.Owner == ground.Owner)
                    ? Feet.Y
                    : float.NegativeInfinity;
            }
            else if (Hero.ViewType == ViewType.ThirdPerson && eye.Y < _footing && !IsUnderAFloor())
                _down ??= $"The camera at {eye} went down after the hero at {Feet}, which fell from {_footing}.";
        };
    }

    private bool IsUnderAFloor() =>
        Physics.Raycast(Feet, Vector3.UnitY, _footing + 1 - Feet.Y, Layers.Default, out _);

    private string? Inside(Route route, Vector3 eye)
    {
        Physics.OverlapSphere(eye, Viewpoint.NearPlane, Physics.Solid, _near);
        if (_near.Find(collider => !collider.IsTrigger) is { } solid)
            return $"The camera at {eye} was in {solid.Owner.Path}, the hero at {Feet}.";

        // A cliff is earth from its top down into the sea.
        var cliff = route.Slabs.Find(slab => slab is { IsMoving: false, Deck.Underside: Underside.Cliff } && IsBelowTheTop(slab, eye));
        return cliff is null ? null : $"The camera at {eye} was in the earth of {cliff.Owner.Path}, the hero at {Feet}.";
    }

    /// <summary>A fall past the rim of a floor stood on, or from higher up, leaves the camera out from under that floor.</summary>
    private string? Under(Route route, Vector3 eye)
    {
        if (Hero.ViewType != ViewType.ThirdPerson || Hero.CharacterMovement.Ground is { Owner.Layer: not Layers.Barrier })
            return null;

        var floor = route.Slabs.Find(slab => !slab.IsMoving && slab.Middle.Position.Y <= _stood + 0.1f
            && IsBelowTheTop(slab, eye) && !IsBelowTheTop(slab, Feet with { Y = -1e4f }, Hero.CharacterMovement.Radius));
        return floor is null ? null : $"The camera at {eye} was under {floor.Owner.Path}, the hero at {Feet}, fallen past its rim.";
    }

    // Within its outline, which for a round one is an octagon.
    private static bool IsBelowTheTop(Slab slab, Vector3 point, float inset = 0)
    {
        var local = slab.Middle.ToLocal(point);
        bool isWithin = slab.IsRound
            ? Enumerable.Range(0, 8).All(side => Vector3.Dot(local.Flat(), Maths.Heading(45 * side)) < slab.Width / 2 - inset)
            : MathF.Abs(local.X) < slab.Width / 2 - inset && MathF.Abs(local.Z) < slab.Length / 2 - inset;
        return isWithin && local.Y < slab.At(0, local.Z).Y;
    }
}
