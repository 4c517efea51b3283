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
    private static readonly Vector3 Elbow = new(0.2f, -0.2f, 0.12f);
    private static readonly Vector3 Wrist = new(0.16f, -0.13f, 0.3f);

    private static readonly Skeleton Joints = new Skeleton()
        .WithPair("Arm", Skeleton.Root, Elbow)
        .With(Biped.Hand, Biped.ArmR, Wrist);

    public static Look Look(Color sleeve, Color hand) => FigureBuilder.Look(Joints, figure => figure.Arms(arm => arm
        .Beam(Elbow, Wrist, 0.068f, sleeve)
        .Push(Wrist, new(-20, -12, 15))
        .Box(default, new(0.078f, 0.078f, 0.02f), sleeve.Darker(0.25f))
        .Box(new(0, 0, 0.04f), new(0.066f, 0.06f, 0.07f), hand, 0.012f)
        .Box(new(-0.036f, 0.008f, 0.035f), new(0.024f, 0.026f, 0.04f), hand.Darker(0.08f))
        .Pop()));

    private static void Punch(Pose pose, float phase) =>
        pose.Move(Biped.ArmR, -0.08f * Hop(phase), 0.05f * Hop(phase), 0.12f * Hop(phase));
}
