using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>Plays an arena with keys or stick as an attentive player would: toward a goal, and away from harm.</summary>
public sealed class ArenaPilot(GameDriver game)
{
    private const int Headings = 8;
    private const float BodyRadius = 0.38f;
    private const float LookAhead = 4;
    private const float WaryDistance = 4;
    private const float RefugeDistance = 11;
    private const int RethinkFrames = 15;
    private const float HazardMargin = 0.9f;
    private const float CornerReach = 0.35f;

    private readonly List<Vector3> _corners = [];
    private Vector3 _lastWay;
    private Vector3? _refuge;

    /// <summary>False makes it walk straight into anything, as a careless player would.</summary>
    public bool IsCareful { get; init; } = true;

    /// <summary>How far off it begins to shy from a monster that is after it.</summary>
    public float ChaserDistance { get; init; } = 7;

    /// <summary>How much it minds a point for reasons of the caller's own; 1 weighs as much as heading for the goal.</summary>
    public Func<Vector3, float>? Dread { get; init; }

    public static Vector3 Position => Scenes.Find<ThirdPersonCharacter>()!.Transform.Position;

    /// <summary>Plays one frame. Without a goal it only keeps out of harm's way.</summary>
    public void Step(Vector3? goal)
    {
        var position = Position;
        if (IsCareful)
            goal = Refuge(position) ?? goal;

        var wish = goal is { } place ? WayTo(position, place) : Vector3.Zero;
        Push(IsCareful ? Safest(position, wish) : wish);
        game.Step();
    }

    /// <summary>Walks until it stands at a place, or until something else has happened.</summary>
    public void WalkTo(Vector3 place, Func<bool>? until = null, float timeout = 30)
    {
        double deadline = Clock.RealTime + timeout;
        while (!(until?.Invoke() ?? Vector3.Distance(Position.Flat(), place.Flat()) < CornerReach))
        {
            if (Clock.RealTime > deadline)
                throw new DriverException($"On the way to {place} the player got no further than {Position}.");

            Step(place);
        }

        Release();
    }

    /// <summary>Follows a goal that may change in every frame, until something has happened.</summary>
    public void Play(Func<Vector3?> goal, Func<bool> until, float timeout)
    {
        double deadline = Clock.RealTime + timeout;
        while (!until())
        {
            if (Clock.RealTime > deadline)
                throw new DriverException($"The play does not end. The player is at {Position}.");

            if (!game.DismissAd())
                Step(goal());
        }

        Release();
        game.Step();
    }

    public void Release() => Push(Vector3.Zero);

    /// <summary>Holds the keys or the stick that lead a way in the world.</summary>
    public void Push(Vector3 way)
    {
        const float diagonal = 0.38f;
        var onScreen = Maths.Euler(0, -ControlScheme.Instance.Cam.Yaw, 0).Rotate(way);
        if (ControlScheme.Instance.IsMobile)
        {
            game.HoldStick(new Vector2(onScreen.X, onScreen.Z));
            return;
        }

        game.Hold(Key.W, onScreen.Z > diagonal);
        game.Hold(Key.S, onScreen.Z < -diagonal);
        game.Hold(Key.D, onScreen.X > diagonal);
        game.Hold(Key.A, onScreen.X < -diagonal);
    }

    private Vector3 WayTo(Vector3 position, Vector3 goal)
    {
        Navigation.FindPath(position, goal, _corners);

        // The last steps may leave the bots' ground: into a portal, a trap or the pit.
        if (_corners.Count <= 1)
            return (goal - position).Flat().Normalized();

        var next = _corners.FirstOrDefault(corner => Vector3.Distance(corner, position) > CornerReach, goal);
        return (next - position).Flat().Normalized();
    }

    /// <summary>Where to run while a chaser is close behind: the place whose way keeps furthest from every monster.</summary>
    private Vector3? Refuge(Vector3 position)
    {
        var monsters = Scenes.FindAll<WalkingMonster>();
        if (!monsters.Exists(monster => IsAfterPlayer(monster) && Distance(monster, position) < ChaserDistance))
            return _refuge = null;

        if (_refuge is not null && Clock.Frame % RethinkFrames != 0)
            return _refuge;

        var hazards = ArenaDangers.Areas();
        return _refuge = Enumerable.Range(0, Headings * 2)
            .Select(i => position + Maths.Heading(180f * i / Headings) * RefugeDistance)
            .Select(place => Navigation.Sample(place, RefugeDistance) ?? default)
            .MaxBy(Safety);

        float Safety(Vector3 place)
        {
            Navigation.FindPath(position, place, _corners);
            var way = new Polyline([position, .. _corners]);
            return Enumerable.Range(1, 5)
                .Select(step => way.At(Maths.Progress(0, way.Length, step * 2)))
                .Sum(point => MathF.Log(monsters.Min(monster => Distance(monster, point)))
                    - hazards.Sum(area => Depth(area, point)));
        }
    }

    private Vector3 Safest(Vector3 position, Vector3 wish)
    {
        var monsters = Scenes.FindAll<WalkingMonster>();
        var hazards = ArenaDangers.Areas();
        var (best, bestScore) = (Vector3.Zero, -3 * Danger(position));
        for (int i = 0; i < Headings; i++)
        {
            var way = Maths.Heading(360f * i / Headings);
            float room = Physics.SphereCast(position + Vector3.UnitY / 2, BodyRadius, way, LookAhead, Physics.Solid, out var hit)
                ? hit.Distance
                : LookAhead;
            if (room < CornerReach)
                continue;

            float score = Vector3.Dot(way, wish) + 0.05f * Vector3.Dot(way, _lastWay) - 0.06f
                - Danger(position + way * MathF.Min(room, 0.5f))
                - Danger(position + way * MathF.Min(room, 1.5f))
                - Danger(position + way * room) * (Danger(position) > 0 ? 1 : 0);
            if (score > bestScore)
                (best, bestScore) = (way, score);
        }

        return _lastWay = best;

        float Danger(Vector3 point) =>
            monsters.Sum(monster => Fear(monster, point)) + hazards.Sum(area => Depth(area, point)) + (Dread?.Invoke(point) ?? 0);
    }

    private float Fear(WalkingMonster monster, Vector3 point)
    {
        float nearness = Maths.Progress(WaryDistance, 0, Distance(monster, point));
        return 8 * nearness * nearness;
    }

    private static bool IsAfterPlayer(WalkingMonster monster) =>
        monster is HuntingMonster { IsAttack: false, Target.Owner.Tag: RTags.Player };

    private static float Distance(WalkingMonster monster, Vector3 point) => Vector3.Distance(monster.Transform.Position, point);

    // Grows toward the middle, so that the way out is always downhill.
    private static float Depth(Bounds area, Vector3 point)
    {
        var inside = area.Size / 2 + new Vector3(HazardMargin) - Vector3.Abs(point - area.Center);
        return 4 * MathF.Max(0, MathF.Min(inside.X, inside.Z));
    }
}
