using Tamsel.MainGame;

namespace Tamsel.Driver;

/// <summary>Plays an arena with keys or stick as an attentive player would: toward a goal, and away from harm.</summary>
public sealed class ArenaPilot(GameDriver game)
{
    private const float CornerReach = 0.35f;
    private const int HesitationSpan = 40;

    private readonly List<Vector3> _corners = [];
    private int _frame;

    /// <summary>Without any it walks straight into anything, as a careless player would.</summary>
    public ArenaCaution? Caution { get; init; } = new();

    /// <summary>How many frames of every forty the keys are let go, as a person hesitates now and then.</summary>
    public int Hesitation { get; init; }

    /// <summary>With one it plays as a person does: on what it has seen, and with a person's hands. Without, it knows all.</summary>
    public PersonHandicap? Handicap { get; init; }

    public static Vector3 Position => Scenes.Find<ThirdPersonCharacter>()!.Transform.Position;

    /// <summary>Plays one frame. Without a goal it only keeps out of harm's way.</summary>
    public void Step(Vector3? goal)
    {
        var position = Position;
        var monsters = Scenes.FindAll<WalkingMonster>();
        if (Handicap is not null)
        {
            monsters = Handicap.Noticed(monsters);
            Caution?.Memory = Handicap;
        }

        goal = Caution?.Refuge(position, monsters) ?? goal;
        bool isLookingAbout = Handicap is not null && goal is null;
        if (isLookingAbout)
            goal = Handicap!.OpenGround(position, Caution is null ? [] : monsters);
        else
            Handicap?.Settle();

        var wish = goal is { } place ? WayTo(position, place) : Vector3.Zero;
        int hesitation = Handicap is null ? Hesitation : Math.Max(Hesitation, Handicap.Hesitation);
        bool isHesitating = _frame++ % HesitationSpan < hesitation;
        var way = Caution?.Safest(position, wish, monsters) ?? wish;
        if (Handicap is not null)
            way = Handicap.Steer(way, isLookingAbout);

        Push(isHesitating ? Vector3.Zero : way);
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
}
