/*
 * Poses two-legged figures from a phase, the position within a clip, and gathers the clips in one
 * shared controller. Each motion is a function that only turns, moves or stretches joints of the
 * pose it is given, and keeps nothing between calls. Walk and Run share Stride and differ in its
 * numbers alone. FigureModels.AddFigure uses the controller when the caller names none.
 */
using static Tamsel.Content.Biped;
using static Tamsel.Engine.Curves;

namespace Tamsel.Content;

/// <summary>The animations that all two-legged figures share.</summary>
public static class BipedMotions
{
    /// <summary>The event raised as a foot comes down in "Walk" and "Run".</summary>
    public const string FootStep = "FootStep";

    /// <summary>It begins in "Grounded", which follows the bools "IsAirborne" and "IsRun".</summary>
    public static readonly AnimationController Controller = new AnimationController("Grounded")
        .With("Idle", 2.6f, Idle)
        .With("Walk", Gait(0.85f, Walk))
        .With("Run", Gait(0.52f, Run))
        .With("Jump", 0.7f, Jump)
        .With("Cheer", 0.9f, Cheer)
        .With("Attack", 0.55f, Attack, ClipEnd.Return)
        .With("Die", 0.8f, Die, ClipEnd.Hold)
        .WithChoice("Grounded", "Idle", ("IsAirborne", "Jump"), ("IsRun", "Run"));

    /// <summary>A looping clip of two steps, with their events.</summary>
    public static AnimationClip Gait(float seconds, Motion motion) =>
        new(seconds, motion) { Events = [(0.25f, FootStep), (0.75f, FootStep)] };

    public static void Idle(Pose pose, float phase)
    {
        // Doubling the phase makes the breath run twice as fast as the slow turn of the head. At
        // breath 1 the body stretches to 1.018 and the arms stand out by 11.5 degrees.
        float breath = Wave(phase * 2);
        pose.Stretch(Body, 1 + 0.018f * breath)
            .Turn(Head, 1.5f * Wave(phase * 2 - 0.15f), 7 * Wave(phase), 2 * Wave(phase + 0.2f))
            .TurnPair(ArmR, ArmL, 0, 0, 9 + 2.5f * breath);
    }

    public static void Walk(Pose pose, float phase) => Stride(pose, phase, swing: 30, lean: 3, bounce: 0.04f);

    public static void Run(Pose pose, float phase) => Stride(pose, phase, swing: 58, lean: 12, bounce: 0.11f);

    /// <summary>Two steps, with the limbs swinging and the body leaning by so many degrees.</summary>
    public static void Stride(Pose pose, float phase, float swing, float lean, float bounce)
    {
        // One value drives all the limbs, so they can't drift apart. With swing 30 and step 1, the
        // right leg and left arm turn to -30, the left leg and right arm to 30.
        float step = Wave(phase);
        pose.Move(Root, 0, bounce * Hop(phase * 2 + 0.5f), 0)
            .Turn(Body, lean, -swing * 0.14f * step, 2 * step)
            .Turn(Head, -lean * 0.6f, swing * 0.1f * step)
            .Turn(LegR, -swing * step)
            .Turn(LegL, swing * step)
            .Turn(ArmR, swing * step, 0, 12)
            .Turn(ArmL, -swing * step, 0, -12);
    }

    /// <summary>
    /// Poses the limbs but lifts nothing; the figure's height has to come from elsewhere.
    /// </summary>
    public static void Jump(Pose pose, float phase)
    {
        float flail = Wave(phase);
        pose.Turn(Body, 5).Turn(Head, -8)
            .Turn(LegR, -40 + 8 * flail)
            .Turn(LegL, 30 - 8 * flail)
            .TurnPair(ArmR, ArmL, -10, 0, 105 + 12 * flail);
    }

    public static void Cheer(Pose pose, float phase)
    {
        // Links squash to height: at hop 0 the figure is on the ground at 0.92 of its size, at hop
        // 1 it is 0.28 up at 1.06.
        float hop = Hop(phase * 2);
        pose.Move(Root, 0, 0.28f * hop, 0).Stretch(Root, 0.92f + 0.14f * hop)
            .Turn(Head, -10, 0, 8 * Wave(phase))
            .TurnPair(ArmR, ArmL, -20, 0, 100 + 28 * hop)
            .TurnPair(LegR, LegL, 0, 0, 16 * hop);
    }

    public static void Attack(Pose pose, float phase)
    {
        // Below 0 it winds up, above 0 it strikes.
        float blow = Keys(phase, (0, 0), (0.3f, -1), (0.48f, 1), (0.65f, 1), (1, 0));
        // The right arm's keys share their times with the blow, so change both together or the arm
        // falls out of step with the body.
        pose.Turn(Body, 6 + 18 * blow, -22 * blow)
            .Turn(Head, -6 * blow, 14 * blow)
            .Turn(ArmR, Keys(phase, (0, 0), (0.3f, -170), (0.48f, -55), (0.65f, -50), (1, 0)), 0, 14)
            .Turn(ArmL, 30 * blow, 0, -25);
    }

    public static void Die(Pose pose, float phase)
    {
        // Overshoots to 1.08, rebounds to 0.93 and settles at 1. The clip is held at its end, so
        // the last keys are the pose that stays.
        float fall = Keys(phase, (0, 0), (0.55f, 1.08f), (0.75f, 0.93f), (1, 1));
        float height = Keys(phase, (0, 0), (0.28f, 0.85f), (0.55f, 0.3f), (0.72f, 0.45f), (1, 0.3f));
        pose.Move(Root, 0, height, 0.4f * fall).Turn(Root, -88 * fall, 25 * fall)
            .Turn(Head, 0, 28 * fall)
            .TurnPair(ArmR, ArmL, 0, 0, 85 * fall)
            .TurnPair(LegR, LegL, Keys(phase, (0, 0), (0.6f, -60), (1, -12)), 0, 18 * fall);
    }
}
