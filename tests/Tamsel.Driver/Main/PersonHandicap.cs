using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>
/// Holds an <see cref="ArenaPilot"/> to what a person at the keys and the mouse can do: it knows only what has been on
/// screen, turns the view at a hand's pace, notices late, forgets, wavers and hesitates.
/// </summary>
/// <param name="seed">The same seed gives the same wavering and the same looking about.</param>
public sealed class PersonHandicap(ulong seed = 1)
{
    private const float EyeHeight = 0.8f;
    private const float FarPlane = 100;
    private const float WallMargin = 0.3f;
    private const float DegreesPerPixel = 0.15f;

    // The heading wavers toward a new angle a few times a second, as a hand on the keys and the mouse does.
    private const float WobbleSeconds = 0.5f;
    private const float WobbleRate = 6;

    // With nothing in sight the view sweeps to and fro about the way it walks.
    private const float LookAboutDegrees = 70;
    private const float LookAboutSeconds = 3;
    private const int OpenGroundHeadings = 12;
    private const float OpenGroundReach = 14;
    private const float BodyRadius = 0.38f;
    private const float RethinkSeconds = 2.5f;
    private const float ArrivedDistance = 1.5f;

    // A monster in mind this near turns its looking about away, as a person on seeing one walks elsewhere.
    private const float ShunDistance = 18;
    private const float ShunWeight = 40;

    private readonly Dice _dice = new(seed);
    // When each thing came into sight, when it was last in sight, and where.
    private readonly Dictionary<Component, (double Since, double LastSeen, Vector3 Place)> _sightings = [];
    private float _wobble;
    private float _wobbleGoal;
    private double _nextWobble;
    private Vector3? _openGround;
    private double _nextRethink;
    private Vector3 _lastHeading;

    /// <summary>How far off, in metres, it can make out a figure or an item.</summary>
    public float SightRange { get; init; } = 40;

    /// <summary>How fast, in degrees a second, it turns the view with the mouse.</summary>
    public float TurnRate { get; init; } = 200;

    /// <summary>How long, in seconds, something new is on screen before it is noticed.</summary>
    public float NoticeDelay { get; init; } = 0.4f;

    /// <summary>How long, in seconds, it remembers a moving figure that it no longer sees.</summary>
    public float MemorySpan { get; init; } = 1;

    /// <summary>How far, in degrees either side, its heading wavers.</summary>
    public float Wobble { get; init; } = 15;

    /// <summary>How many frames of every forty it lets go of the keys.</summary>
    public int Hesitation { get; init; } = 8;

    /// <summary>
    /// Those of the things that it has noticed and keeps in mind. What stands still stays in mind once noticed; a
    /// moving figure is forgotten once it has been out of sight for <see cref="MemorySpan"/>; till then it is thought
    /// to be where it was last seen (<see cref="Where"/>).
    /// </summary>
    public List<T> Noticed<T>(IEnumerable<T> things, bool moves = true) where T : Component
    {
        double now = Clock.Time;
        List<T> noticed = [];
        foreach (var thing in things)
        {
            bool isKnown = _sightings.TryGetValue(thing, out var sighting)
                && (!moves || now - sighting.LastSeen <= MemorySpan);
            var place = thing.Transform.Position;
            if (IsInSight(place))
            {
                _sightings[thing] = sighting = (isKnown ? sighting.Since : now, now, place);
                isKnown = true;
            }

            if (isKnown && now - sighting.Since >= NoticeDelay)
                noticed.Add(thing);
        }

        return noticed;
    }

    /// <summary>Where it last saw a thing; where the thing is, if it has never seen it.</summary>
    public Vector3 Where(Component thing) =>
        _sightings.TryGetValue(thing, out var sighting) ? sighting.Place : thing.Transform.Position;

    /// <summary>Of the things it has noticed, the one it last saw nearest the player.</summary>
    public T? Nearest<T>(IEnumerable<T> things, bool moves = true) where T : Component =>
        Noticed(things, moves).MinBy(thing => Vector3.Distance(Where(thing), ArenaPilot.Position));

    /// <summary>The free item nearest the player of those it has noticed.</summary>
    public Collectable? NearestItem() => Nearest(Scenes.FindAll<Collectable>().FindAll(item => !item.IsCatch), moves: false);

    /// <summary>Whether a point is on screen, within sight and not behind a wall.</summary>
    public bool IsInSight(Vector3 point)
    {
        if (Camera.Main is not { } camera || Vector3.Distance(point.Flat(), ArenaPilot.Position.Flat()) > SightRange)
            return false;

        var view = camera.Viewpoint;
        var target = point + Vector3.UnitY * EyeHeight;
        var clip = Vector4.Transform(new Vector4(target, 1), view.ViewProjection(Ui.Size.X / Ui.Size.Y, FarPlane));
        if (clip.W <= Viewpoint.NearPlane || MathF.Abs(clip.X) > clip.W || MathF.Abs(clip.Y) > clip.W)
            return false;

        var toTarget = target - view.Eye;
        float distance = toTarget.Length();
        return !Physics.Raycast(view.Eye, toTarget / distance, distance - WallMargin, Physics.Solid, out _);
    }

    /// <summary>
    /// Somewhere to head for while nothing is in sight: the open ground ahead, seldom the way back, and not toward a
    /// monster that it has in mind.
    /// </summary>
    /// <param name="shunned">The monsters it keeps away from while it looks about.</param>
    internal Vector3 OpenGround(Vector3 position, List<WalkingMonster> shunned)
    {
        var threats = shunned.Select(Where).Where(place => Vector3.Distance(place.Flat(), position.Flat()) < ShunDistance).ToList();
        if (_openGround is { } place && Clock.Time < _nextRethink
            && Vector3.Distance(place.Flat(), position.Flat()) > ArrivedDistance
            && !threats.Exists(threat => Toward(threat, (place - position).Flat().Normalized()) > 0))
            return place;

        var (best, bestScore) = (position, float.MinValue);
        for (int i = 0; i < OpenGroundHeadings; i++)
        {
            var way = Maths.Heading(360f * i / OpenGroundHeadings + _dice.Range(-10f, 10f));
            float room = Physics.SphereCast(position + Vector3.UnitY / 2, BodyRadius, way, OpenGroundReach, Physics.Solid, out var hit)
                ? hit.Distance
                : OpenGroundReach;
            float score = room * (1 + Vector3.Dot(way, _lastHeading) / 2) + _dice.Range(0f, 3f)
                - ShunWeight * threats.Sum(threat => Toward(threat, way));
            if (score > bestScore)
                (best, bestScore) = (position + way * room * 0.8f, score);
        }

        _lastHeading = (best - position).Flat().Normalized();
        _nextRethink = Clock.Time + RethinkSeconds;
        return (_openGround = Navigation.Sample(best, OpenGroundReach) ?? best).Value;
    }

    // How much a way leads toward a monster: most straight at a near one, nothing across or away from it.
    private float Toward(Vector3 threat, Vector3 way)
    {
        var toThreat = (threat - ArenaPilot.Position).Flat();
        float nearness = Maths.Progress(ShunDistance, 0, toThreat.Length());
        return MathF.Max(0, Vector3.Dot(way, toThreat.Normalized())) * nearness;
    }

    /// <summary>Forgets where it was exploring, once it has something to go for.</summary>
    internal void Settle() => _openGround = null;

    /// <summary>
    /// The way its hands take instead of the way it means, and the mouse turned a frame's worth toward it. The keys walk
    /// along the view, so the wavering is the mouse's: the view swings off the way, and the keys follow it.
    /// </summary>
    internal Vector3 Steer(Vector3 way, bool isLookingAbout)
    {
        if (Clock.Time >= _nextWobble)
            (_wobbleGoal, _nextWobble) = (_dice.Range(-Wobble, Wobble), Clock.Time + WobbleSeconds);

        _wobble = float.Lerp(_wobble, _wobbleGoal, Maths.Damp(WobbleRate, Clock.Delta));
        var wavering = way.IsZero() ? way : Maths.Euler(0, _wobble, 0).Rotate(way);
        if (!way.IsZero())
        {
            float sweep = isLookingAbout ? LookAboutDegrees * MathF.Sin((float)(Clock.Time * Math.Tau / LookAboutSeconds)) : 0;
            TurnView(wavering.Yaw() + sweep);
        }

        return wavering;
    }

    private void TurnView(float yaw)
    {
        var scheme = ControlScheme.Instance;
        if (!scheme.IsKeyboard || scheme.Cam is not { } view)
            return;

        float turn = Maths.MoveTowards(0, Maths.DeltaAngle(view.Yaw, yaw), TurnRate * Clock.Delta);
        if (turn != 0)
            Input.Post(InputEvent.Look(new Vector2(turn / (DegreesPerPixel * scheme.MouseScale), 0)));
    }
}
