/*
 * Draws a floating lantern whose arms and legs are tassels, with the face on the body. Drift
 * drives both idle and run, and the run differs in its lean and shorter cycle; it has no steps, so
 * it doesn't use the biped gait. The single costume makes 0 the only valid look index.
 */
using static Tamsel.Engine.Curves;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Wisp: a floating paper lantern, with tassels for limbs.</summary>
internal static class WispModel
{
    private static readonly Skeleton Joints = Biped.Of(
        hip: new(0.12f, 0.62f), shoulder: new(0.62f, 1.12f), neck: 1.6f, crown: 1.7f, armLength: 0.34f, eyesOn: Biped.Body);

    public static CharacterDesign Design { get; } = new("Wisp", FaceHeight: 1.2f, [new(Joints, Coral, Lemon, Draw)])
    {
        Motions = BipedMotions.Controller
            .With("Idle", 2.4f, (pose, phase) => Drift(pose, phase, lean: 0))
            .With("Run", 0.9f, (pose, phase) => Drift(pose, phase, lean: 16)),
    };

    /// <summary>
    /// The limbs swing by three times the lean, so at 16 they trail at 48 degrees. The different
    /// phase offsets keep the arms and the two legs from moving as one.
    /// </summary>
    private static void Drift(Pose pose, float phase, float lean) => pose
        .Move(Biped.Root, 0, 0.07f * Wave(phase), 0)
        .Turn(Biped.Body, lean, 0, 4 * Wave(phase + 0.25f))
        .TurnPair(Biped.ArmR, Biped.ArmL, lean * 3, 0, 22 + 12 * Wave(phase - 0.2f))
        .Turn(Biped.LegR, lean * 3 + 10 * Wave(phase - 0.3f))
        .Turn(Biped.LegL, lean * 3 + 10 * Wave(phase - 0.5f));

    private static void Draw(FigureBuilder figure)
    {
        Vector2[] shade = [new(0.3f, 0), new(0.6f, 0.2f), new(0.6f, 0.76f), new(0.3f, 0.96f)];
        // The shade spans 0.66 to 1.62, and the crimson caps overlap it by 0.01 at both ends. The
        // coral hoops have a radius of 0.615 to stand out from its 0.6.
        figure.Body
            .Lathe(new(0, 0.66f, 0), shade, Lemon.Glowing(0.75f), 6, stripe: Amber.Glowing(0.75f))
            .Prism(new(0, 0.57f, 0), 0.33f, 0.1f, Crimson, 6)
            .Prism(new(0, 1.61f, 0), 0.33f, 0.1f, Crimson, 6)
            .Prism(new(0, 0.84f, 0), 0.615f, 0.03f, Coral, 6)
            .Prism(new(0, 1.41f, 0), 0.615f, 0.03f, Coral, 6);
        figure.Head.Ring(new(0, 1.8f, -0.025f), 0.12f, 0.17f, 0.05f, Brass, 8, new(90, 0, 0));
        var face = new FaceStyle { Mouth = MouthShape.Gasp, PupilSize = 0.72f, EyeSpread = 0.2f };
        // The knots repeat the shoulder and hip positions of Joints. Change them together, or the
        // tassels will no longer swing from their knots.
        figure.Face(new(0, 1.14f, 0.522f), 0.74f, face, Biped.Body)
            .Arms(arm => Tassel(arm, new(0.62f, 1.12f, 0), Coral))
            .Legs(leg => Tassel(leg, new(0.12f, 0.62f, 0), Red));
    }

    /// <summary>
    /// The cord reaches 0.18 down. The tassel's top is at 0.42 - 0.26 = 0.16 below the knot, so the
    /// two overlap.
    /// </summary>
    private static void Tassel(MeshBuilder mesh, Vector3 knot, Color color) => mesh
        .Beam(knot, knot - Vector3.UnitY * 0.18f, 0.04f, Brass)
        .Taper(knot - Vector3.UnitY * 0.42f, new(0.16f, 0.26f, 0.16f), new(0.07f), color);
}
