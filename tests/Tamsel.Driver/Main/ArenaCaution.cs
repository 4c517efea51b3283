using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>Keeps an <see cref="ArenaPilot"/> from what a player can see is deadly, or about to be.</summary>
public sealed class ArenaCaution
{
    private const int Headings = 8;
    private const float BodyRadius = 0.38f;
    private const float LeastRoom = 0.35f;
    private const float LookAhead = 4;
    private const float WaryDistance = 4;
    private const float RefugeDistance = 11;
    private const int RethinkFrames = 15;
    private const float HazardMargin = 0.9f;

    // Weights, on a scale where heading straight for the goal is worth 1.
    private const float MonsterFear = 8;
    private const float HazardFear = 4;
    private const float Persistence = 0.05f;
    private const float Effort = 0.06f;

    private readonly List<Vector3> _corners = [];
    private Vector3 _lastWay;
    private Vector3? _refuge;

    /// <summary>How far off it begins to shy from a monster that is after it.</summary>
    public float ChaserDistance { get; init; } = 7;

    /// <summary>How much it minds a point for reasons of the caller's own; 1 weighs as much as heading for the goal.</summary>
    public Func<Vector3, float>? Dread { get; init; }

    /// <summary>Where the player thinks the monsters are; without one it knows where they are.</summary>
    internal PersonHandicap? Memory { get; set; }

    internal static bool IsAfterPlayer(WalkingMonster? monster) =>
        monster is HuntingMonster { IsAttack: false, Target.Owner.Tag: RTags.Player };

    /// <summary>Where to run while a chaser is close behind: the place whose way keeps furthest from every monster.</summary>
    /// <param name="monsters">The monsters the player knows of.</param>
    internal Vector3? Refuge(Vector3 position, List<WalkingMonster> monsters)
    {
        if (!monsters.Exists(monster => IsAfterPlayer(monster) && Distance(monster, position) < ChaserDistance))
            return _refuge = null;

        if (_refuge is not null && Clock.Frame % RethinkFrames != 0)
            return _refuge;

        var hazards = HazardAreas();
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

    /// <summary>The way that best weighs the wish against the danger ahead; zero when it is best to stand.</summary>
    internal Vector3 Safest(Vector3 position, Vector3 wish, List<WalkingMonster> monsters)
    {
        var hazards = HazardAreas();

        // A way is judged at three points, so standing counts its one point three times.
        float dangerHere = Danger(position);
        var (best, bestScore) = (Vector3.Zero, -3 * dangerHere);
        for (int i = 0; i < Headings; i++)
        {
            var way = Maths.Heading(360f * i / Headings);
            float room = Physics.SphereCast(position + Vector3.UnitY / 2, BodyRadius, way, LookAhead, Physics.Solid, out var hit)
                ? hit.Distance
                : LookAhead;
            if (room < LeastRoom)
                continue;

            float score = Vector3.Dot(way, wish) + Persistence * Vector3.Dot(way, _lastWay) - Effort
                - Danger(position + way * MathF.Min(room, 0.5f))
                - Danger(position + way * MathF.Min(room, 1.5f))
                - (dangerHere > 0 ? Danger(position + way * room) : 0);
            if (score > bestScore)
                (best, bestScore) = (way, score);
        }

        return _lastWay = best;

        float Danger(Vector3 point) =>
            monsters.Sum(monster => Fear(monster, point)) + hazards.Sum(area => Depth(area, point)) + (Dread?.Invoke(point) ?? 0);
    }

    private static List<Bounds> HazardAreas()
    {
        Component?[] hazards =
        [
            Scenes.Find<A_Monster_B_Door_Manager>()?.CurrentDoor,
            Scenes.Find<A_Monster_E_Fire_Manager>()?.CurrentRoom,
            .. Scenes.FindAll<Trap>(),
        ];
        return [.. hazards.Distinct().Select(hazard => hazard?.Get<BoxCollider>()?.Bounds).OfType<Bounds>()];
    }

    private float Fear(WalkingMonster monster, Vector3 point)
    {
        float nearness = Maths.Progress(WaryDistance, 0, Distance(monster, point));
        return MonsterFear * nearness * nearness;
    }

    private float Distance(WalkingMonster monster, Vector3 point) =>
        Vector3.Distance(Memory?.Where(monster) ?? monster.Transform.Position, point);

    // Grows toward the middle, so that the way out is always downhill.
    private static float Depth(Bounds area, Vector3 point)
    {
        var inside = area.Size / 2 + new Vector3(HazardMargin) - Vector3.Abs(point - area.Center);
        return HazardFear * MathF.Max(0, MathF.Min(inside.X, inside.Z));
    }
}
