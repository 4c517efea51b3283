/*
 * Builds a guard's figure and the motions that go with it. Look places the joints of a two-legged
 * skeleton and hands Draw the builder that hangs shapes on them; Motions starts from the shared
 * biped controller and supplies this figure's Run and Attack. Draw gives positions in figure
 * space, measured from the ground, even for parts that hang on a joint.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A prison guard with a peaked cap, a moustache and a torch.</summary>
internal static class GuardModel
{
    public static readonly Look Look = FigureBuilder.Look(
        Biped.Of(hip: new(0.2f, 0.55f), shoulder: new(0.5f, 1.18f), neck: 1.26f, crown: 1.92f), Draw);

    public static readonly AnimationController Motions = BipedMotions.Controller
        .With("Run", BipedMotions.Gait(0.8f, March))
        .With("Attack", 0.5f, RaiseTheAlarm);

    private static void March(Pose pose, float phase)
    {
        BipedMotions.Stride(pose, phase, swing: 36, lean: 0, bounce: 0.05f);
        pose.Turn(Biped.ArmR, -72);
    }

    /// <summary>
    /// The raised left arm swings around a roll of -140: with Wave at 1 it is -165, with Wave at -1
    /// it is -115.
    /// </summary>
    private static void RaiseTheAlarm(Pose pose, float phase) => pose
        .Move(Biped.Root, 0, 0.2f * Curves.Hop(phase), 0)
        .Turn(Biped.ArmR, -92)
        .Turn(Biped.ArmL, 0, 0, -140 - 25 * Curves.Wave(phase));

    private static void Draw(FigureBuilder figure)
    {
        // Front details sit at half the depth of what they lie on: 0.58 / 2 puts the buttons at
        // 0.29, and 0.61 / 2 puts the buckle at 0.305. Change a depth and its detail must move
        // too.
        figure.Body.Box(new(0, 0.9f, 0), new(0.82f, 0.74f, 0.58f), Indigo, 0.05f)
            .Box(new(0, 0.64f, 0), new(0.85f, 0.12f, 0.61f), Ink)
            .Decal(new(0, 0.64f, 0.305f), new(0.16f, 0.14f), Brass)
            .At(new(0, 0.96f, 0.29f), chest => CoatPrints.Buttons(chest, Brass))
            .Mirrored(half => half.Box(new(0.48f, 1.27f, 0), new(0.26f, 0.05f, 0.26f), Danger));

        figure.Head.Box(new(0, 1.58f, 0), new(0.76f, 0.64f, 0.68f), SkinTan, 0.07f)
            .Box(new(0, 1.65f, -0.18f), new(0.79f, 0.4f, 0.36f), Cocoa)
            .Box(new(0, 1.5f, 0.37f), new(0.13f, 0.13f, 0.1f), Coral)
            .Mirrored(half => half.Box(new(0.14f, 1.4f, 0.36f), new(0.3f, 0.1f, 0.07f), Cocoa, turn: new(0, 0, -14)))
            .Block(new(0, 1.82f, 0), new(0.81f, 0.1f, 0.73f), Danger)
            .Taper(new(0, 1.92f, 0), new(0.8f, 0.2f, 0.72f), new(0.98f, 0.9f), Navy)
            .Box(new(0, 1.83f, 0.46f), new(0.7f, 0.04f, 0.24f), Ink)
            .Plate(new(0, 2f, 0.42f), Outlines.Star(0.11f, 0.05f), 0.04f, Brass);

        figure.Face(new(0, 1.55f, 0.34f), 0.72f, new FaceStyle { Mouth = MouthShape.None, Brows = 20, PupilSize = 0.45f })
            .Sleeves(Indigo, White, thickness: 0.22f)
            .Trousers(Navy, Ink, thickness: 0.26f);
        // The torch hangs on the arm joint, so March and RaiseTheAlarm carry it along. The lens
        // fills 0.38 to 0.4, right under the cone's wide end.
        figure[Biped.ArmR]
            .Cone(new(0.5f, 0.4f, 0), 0.13f, 0.3f, Iron, top: 0.06f, sides: 6)
            .Prism(new(0.5f, 0.38f, 0), 0.11f, 0.02f, LampLight.Glowing(), 6);
    }
}
