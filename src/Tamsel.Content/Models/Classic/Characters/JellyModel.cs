/*
 * Draws a six-sided pudding whose face sits on the body, and gives it a soft wobble in place of
 * the usual idle and run. Wobble serves both motions with a different strength, and the run adds a
 * hop of the root. There is a single costume, so 0 is the only valid look index.
 */
using static Tamsel.Engine.Curves;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Jelly: a wobbling pink pudding with cream and a cherry.</summary>
internal static class JellyModel
{
    /// <summary>
    /// The eyes belong to the body here, and Draw passes the same joint to Face. The two must
    /// agree, or the eyes and the face would follow different joints.
    /// </summary>
    private static readonly Skeleton Joints = Biped.Of(
        hip: new(0.2f, 0.05f), shoulder: new(0.56f, 0.78f), neck: 1.15f, crown: 1.5f, armLength: 0.3f, eyesOn: Biped.Body);

    public static CharacterDesign Design { get; } = new("Jelly", FaceHeight: 0.95f, [new(Joints, Pink, Blush, Draw)])
    {
        Motions = BipedMotions.Controller
            .With("Idle", 1.3f, (pose, phase) => Wobble(pose, phase, 0.05f))
            .With("Run", BipedMotions.Gait(0.42f, (pose, phase) =>
                Wobble(pose, phase, 0.16f).Move(Biped.Root, 0, 0.26f * Hop(phase + 0.25f), 0))),
    };

    /// <summary>
    /// The later phases make the arms and head trail the body like jelly. With Wave between -1 and
    /// 1, an amount of 0.05 swings the arms 40 ± 10 degrees, and 0.16 swings them 40 ± 32.
    /// </summary>
    private static Pose Wobble(Pose pose, float phase, float amount) => pose
        .Stretch(Biped.Body, 1 + amount * Wave(phase))
        .Turn(Biped.Head, -60 * amount * Wave(phase - 0.2f), 0, 120 * amount * Wave(phase - 0.3f))
        .TurnPair(Biped.ArmR, Biped.ArmL, 0, 0, 40 - 200 * amount * Wave(phase - 0.15f));

    private static void Draw(FigureBuilder figure)
    {
        Vector2[] foot = [new(0, 0), new(0.72f, 0), new(0.72f, 0.14f), new(0.6f, 0.3f)];
        // A six-sided shape of radius 0.6 has its flat sides at 0.6 × cos 30° ≈ 0.52, where the
        // drips lie. The drip on side 0 is short to leave room for the face.
        figure.Body
            .Lathe(default, foot, Magenta.Lighter(0.3f).Glowing(0.25f), 6)
            .Prism(new(0, 0.3f, 0), 0.6f, 0.66f, Pink.Glowing(0.35f), 6)
            .Cone(new(0, 0.96f, 0), 0.62f, 0.2f, Heart, top: 0.46f, sides: 6)
            .Around(6, (side, i) =>
                side.Patch(new(i % 2 * 0.2f - 0.1f, 0.96f, 0.52f), Outlines.Oval(new(0.11f, i == 0 ? 0.04f : 0.17f), 6), Heart));
        figure.Head
            .Cone(new(0, 1.14f, 0), 0.36f, 0.16f, Cream, top: 0.27f)
            .Cone(new(0, 1.3f, 0), 0.22f, 0.14f, White, top: 0.1f)
            .Ball(new(0, 1.54f, 0), 0.15f, Crimson)
            .Beam(new(0, 1.66f, 0), new(0.12f, 1.86f, 0), 0.03f, Forest);
        var face = new FaceStyle { Mouth = MouthShape.Tongue, PupilSize = 0.72f, EyeSpread = 0.2f };
        figure.Face(new(0, 0.64f, 0.522f), 0.74f, face, Biped.Body)
            .Arms(arm => arm.Egg(new(0.56f, 0.62f, 0), new(0.1f, 0.2f, 0.1f), Pink.Glowing(0.35f), 6));
    }
}
