/*
 * Supplies the skeleton, the look and the motions of the forearms. Look is drawn per costume from
 * a sleeve and a hand colour, while Motions serves them all. Elbow and Wrist must stay above
 * Joints, which reads them while the class initializes.
 */
using static Tamsel.Engine.Curves;

namespace Tamsel.Content;

/// <summary>The two forearms at the foot of the first-person view, measured from the eye.</summary>
internal static class FirstPersonHands
{
    public static readonly AnimationController Motions = new AnimationController("Grounded")
        .With("Grounded", 2.6f, (pose, phase) => pose.TurnPair(Biped.ArmR, Biped.ArmL, 1.5f * Wave(phase)))
        .With("Attack", 0.35f, Punch, ClipEnd.Return)
        .With("Die", 0.5f, (pose, phase) => pose.TurnPair(Biped.ArmR, Biped.ArmL, 70 * phase), ClipEnd.Hold);

    // Small and close, so that they stay inside the body and never poke through a wall.
    private static readonly Vector3 Elbow = new(0.22f, -0.25f, 0.16f);
    /// <summary>
    /// Both the hand joint and the frame the arm is drawn in, so moving it takes the drawing along.
    /// </summary>
    private static readonly Vector3 Wrist = new(0.175f, -0.165f, 0.32f);

    private static readonly Skeleton Joints = new Skeleton()
        .WithPair("Arm", Skeleton.Root, Elbow)
        .With(Biped.Hand, Biped.ArmR, Wrist);

    /// <summary>
    /// Pieces are placed from the wrist, with z running toward the fingers. The sleeve reaches back
    /// to -0.11 - 0.1 = -0.21, just past the elbow, about 0.19 away.
    /// </summary>
    public static Look Look(Color sleeve, Color hand) => FigureBuilder.Look(Joints, figure => figure.Arms(arm => arm
        .Push(Wrist, new(-27, -15, 12))
        .Box(new(0, 0, -0.11f), new(0.056f, 0.052f, 0.2f), sleeve, 0.008f)
        .Box(new(0, 0, -0.005f), new(0.066f, 0.062f, 0.022f), sleeve.Lighter(0.45f), 0.005f)
        .Box(new(0, 0, 0.03f), new(0.06f, 0.05f, 0.056f), hand, 0.01f)
        .Along(0.066f, 0.022f, (finger, _) => finger.Box(new(0, 0.012f, 0.062f), new(0.02f, 0.046f, 0.03f), hand, 0.006f))
        .Box(new(-0.036f, 0.004f, 0.04f), new(0.022f, 0.024f, 0.042f), hand.Darker(0.06f), 0.006f)
        .Pop()));

    /// <summary>
    /// One Hop value scales all three axes, so the right fist travels along a straight line,
    /// inward, up and forward.
    /// </summary>
    private static void Punch(Pose pose, float phase) =>
        pose.Move(Biped.ArmR, -0.08f * Hop(phase), 0.05f * Hop(phase), 0.12f * Hop(phase));
}
