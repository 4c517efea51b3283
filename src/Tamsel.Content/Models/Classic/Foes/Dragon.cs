/*
 * Builds the dragon from a skeleton, a drawn look and a set of motions, which Build joins into a
 * scene object. The look and the motions are made once and passed to every dragon. Draw places its
 * pieces in the same space as the joints, not relative to them, so moving a joint means moving the
 * pieces drawn on it. The head points along positive z, and the wings spread along x.
 */
using static Tamsel.Engine.Curves;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The copper dragon, in flight around its origin: some twelve long and as many across the wings.</summary>
public static class Dragon
{
    /// <summary>The bare joint that fireballs leave from.</summary>
    public const string MouthJoint = "Mouth";

    private const string Neck = "Neck";
    private const string Jaw = "Jaw";
    private const string Tail = "Tail";
    private const string TailTip = "TailTip";
    private const float FallHeight = 5.2f;
    private const float FallSwerve = 4;

    private static readonly Vector3 Shoulder = new(0.8f, 0.7f, 0.5f);
    /// <summary>
    /// Shoulder and Wrist are both joints and ends of the wing bones, so the bones turn about their
    /// own ends. They must stay above Look, which reads them while the class initializes.
    /// </summary>
    private static readonly Vector3 Wrist = new(3.2f, 1.1f, 1.2f);

    /// <summary>
    /// WithPair adds a right and a left joint, which the motions address as WingR and WingL. The
    /// mouth joint hangs from the head and not from the jaw, so opening the jaw doesn't shift it.
    /// </summary>
    private static readonly Look Look = FigureBuilder.Look(
        new Skeleton()
            .With(Biped.Body, Skeleton.Root, default)
            .With(Neck, Biped.Body, new(0, 0.4f, 1.3f))
            .With(Biped.Head, Neck, new(0, 1.8f, 2.3f))
            .With(Skeleton.Eyes, Biped.Head, new(0, 1.8f, 2.3f))
            .With(Jaw, Biped.Head, new(0, 1.6f, 2.9f))
            .With(MouthJoint, Biped.Head, new(0, 1.6f, 4.8f))
            .With(Tail, Biped.Body, new(0, 0, -1.5f))
            .With(TailTip, Tail, new(0, -0.3f, -3.6f))
            .WithPair("Wing", Biped.Body, Shoulder)
            .WithPair("WingTip", "Wing", Wrist),
        Draw);

    /// <summary>
    /// Idle and Run share one flight, with a shorter cycle for Run. Die holds its last pose, which
    /// leaves the dragon on its back.
    /// </summary>
    private static readonly AnimationController Motions = new AnimationController("Idle")
        .With("Idle", 1.3f, Fly)
        .With("Run", 1, Fly)
        .With("Attack", 0.9f, Spit, ClipEnd.Return)
        .With("Die", 1.4f, Fall, ClipEnd.Hold);

    public static SceneObject Build() => FigureModels.Of("Dragon", Look, Motions);

    /// <summary>
    /// The root moves against the wings, so the body sinks as they rise. The tips, neck and tail
    /// follow with a delay. With Wave between -1 and 1, the wings swing from -18 to 46 degrees.
    /// </summary>
    private static void Fly(Pose pose, float phase) => pose
        .Move(Skeleton.Root, 0, -0.3f * Wave(phase), 0)
        .Turn(Biped.Body, -14)
        .TurnPair("WingR", "WingL", -14, 0, 14 + 32 * Wave(phase))
        .TurnPair("WingTipR", "WingTipL", 0, 0, -10 + 28 * Wave(phase - 0.15f))
        .Turn(Neck, 8 + 5 * Wave(phase - 0.2f))
        .Turn(Biped.Head, 14 - 5 * Wave(phase - 0.2f))
        .Turn(Jaw, 12 + 5 * Wave(phase))
        .Turn(Tail, 8 * Wave(phase - 0.3f), 10 * Wave(phase))
        .Turn(TailTip, 16 + 12 * Wave(phase - 0.5f), 18 * Wave(phase - 0.2f));

    private static void Spit(Pose pose, float phase)
    {
        Fly(pose, phase);
        // Flight goes on underneath while the neck rears up and the head tips back by phase 0.15.
        // The keys start and end at 8 and 14, the middle angles of the flight, so the attack
        // blends in and out without a large jump.
        pose.Turn(Neck, Keys(phase, (0, 8), (0.15f, 35), (1, 8)))
            .Turn(Biped.Head, Keys(phase, (0, 14), (0.15f, -12), (1, 14)))
            .Turn(Jaw, 12 + 30 * Hop(phase));
    }

    // It keels over toward the clear middle of the island, lands on its back, and bounces once.
    private static void Fall(Pose pose, float phase)
    {
        // A share of the fall height. -0.1 lifts the dragon by 0.52 first, 1 is the ground at
        // phase 0.6, and 0.85 is the bounce, 0.78 high.
        float drop = Keys(phase, (0, 0), (0.15f, -0.1f), (0.6f, 1), (0.75f, 0.85f), (0.9f, 1), (1, 1));
        // The sideways move is complete at phase 0.5, before the landing. The roll reaches 170
        // degrees on the first impact and 180 at the end.
        pose.Move(Skeleton.Root, FallSwerve * MathF.Min(1, phase * 2), -FallHeight * drop, 0)
            .Turn(Skeleton.Root, 0, 0, Keys(phase, (0, 0), (0.6f, 170), (1, 180)))
            .TurnPair("WingR", "WingL", 0, 0, Keys(phase, (0, 14), (0.3f, -50), (0.7f, -20), (1, 0)))
            .Turn(Neck, 45 * drop)
            .Turn(Jaw, 40)
            .Turn(Tail, -20 * drop);
    }

    private static void Draw(FigureBuilder figure)
    {
        var scales = Copper.With(Surface.Leaves);
        // The inner DrawLeg runs first and returns the builder, so the full-size hind leg is drawn
        // before the front leg at 0.7, and Mirrored doubles both.
        figure.Body
            .Box(default, new(2, 1.8f, 3.4f), scales, 0.35f)
            .Box(new(0, -0.42f, 0.25f), new(1.4f, 1.2f, 3.1f), Brass, 0.25f)
            .Mirrored(half => DrawLeg(DrawLeg(half, new(0.95f, -0.5f, -0.9f), 1), new(0.85f, -0.5f, 1.1f), 0.7f));
        Spines(figure.Body, new(0, 0.85f, 1), new(0, 0.85f, -1.1f), 0.8f);

        figure[Neck]
            .Beam(new(0, 0.1f, 1), new(0, 1.9f, 2.4f), 1.15f, scales, 0.9f)
            .Beam(new(0, -0.15f, 1.45f), new(0, 1.5f, 2.7f), 0.7f, Brass);
        figure[Tail].Beam(new(0, 0, -1.3f), new(0, -0.3f, -3.8f), 1.3f, scales, 0.75f);
        Spines(figure[Tail], new(0, 0.5f, -2), new(0, 0.1f, -3.4f), 0.55f);
        figure[TailTip].Beam(new(0, -0.3f, -3.5f), new(0, -0.3f, -6), 0.72f, scales, 0.2f)
            .Plate(new(0, -0.3f, -6.2f), Outlines.Star(0.8f, 0.42f, 3), 0.12f, Verdigris, new(-90, 0, 0), 0.1f);

        DrawHead(figure);
        // This panel and the one on the wing tip share the edge from the wrist to (3.2, 1.1,
        // -1.5). Its two ends have the same x and y, and in flight the tip turns about z alone, so
        // the edge stays put and the wing doesn't tear.
        figure.Pair("Wing", wing =>
            Membrane(wing.Beam(Shoulder, Wrist, 0.36f, Copper), Wrist, Shoulder, new(0.9f, 0.5f, -1.3f), new(3.2f, 1.1f, -1.5f)));
        figure.Pair("WingTip", wing =>
        {
            Vector3[] fingers = [new(3.2f, 1.1f, -1.5f), new(5.2f, 1.1f, -1.3f), new(6.4f, 1.1f, 0.6f)];
            foreach (var finger in fingers)
                wing.Beam(Wrist, finger, 0.28f, Copper, 0.08f);

            // The claw is drawn first, then the skin from the wrist across the three finger ends,
            // in order around its outline.
            Membrane(wing.Beam(Wrist, Wrist + new Vector3(0.1f, 0.2f, 0.7f), 0.22f, Tooth, 0), [Wrist, .. fingers]);
        });
    }

    private static void DrawHead(FigureBuilder figure)
    {
        figure.Head.Box(new(0, 2.15f, 2.8f), new(1.7f, 1.4f, 1.5f), Copper, 0.18f)
            .Box(new(0, 1.9f, 4), new(1.15f, 0.52f, 1.3f), Copper.Lighter(0.15f), 0.1f)
            .Mirrored(half => half
                .Box(new(0.3f, 2.18f, 4.4f), new(0.24f, 0.14f, 0.24f), Cocoa)
                .Beam(new(0.55f, 2.7f, 2.6f), new(0.95f, 3.7f, 1.8f), 0.4f, Cream, 0)
                .Beam(new(0.8f, 2, 2.6f), new(1.5f, 2.3f, 2), 0.45f, Verdigris, 0)
                .Beam(new(0.42f, 1.68f, 4.45f), new(0.42f, 1.3f, 4.48f), 0.17f, Tooth, 0)
                .Beam(new(0.46f, 1.68f, 4), new(0.46f, 1.4f, 4), 0.15f, Tooth, 0));
        // The lower jaw and the glowing throat are on their own joint, so they swing open
        // together. That is why the face below has no mouth.
        figure[Jaw]
            .Box(new(0, 1.46f, 3.7f), new(1.05f, 0.28f, 1.6f), Brass.Topped(Mouth))
            .Box(new(0, 1.62f, 3.7f), new(0.45f, 0.06f, 1.1f), Flame.Glowing());
        var face = new FaceStyle
        {
            Mouth = MouthShape.None,
            Brows = 24,
            EyeWhite = Lemon,
            PupilSize = 0.42f,
            EyeSize = 0.12f,
            EyeSpread = 0.23f,
        };
        figure.Face(new(0, 2.3f, 3.55f), 1.75f, face);
    }

    /// <summary>
    /// The scale applies to everything inside the frame: at 0.7 the claws end 1.3 × 0.7 = 0.91
    /// below the hip. Pop restores the caller's frame and returns the builder, which lets calls be
    /// nested.
    /// </summary>
    private static MeshBuilder DrawLeg(MeshBuilder mesh, Vector3 hip, float size) => mesh.Push(hip, scale: size)
        .Box(new(0, -0.2f, 0), new(0.6f, 1.1f, 0.9f), Copper, 0.15f)
        .Box(new(0, -0.95f, 0.15f), new(0.55f, 0.45f, 0.8f), Copper.Darker(0.15f))
        .Mirrored(claw => claw.Beam(new(0.16f, -1, 0.5f), new(0.18f, -1.3f, 0.85f), 0.18f, Tooth, 0))
        .Pop();

    private static void Spines(MeshBuilder mesh, Vector3 first, Vector3 last, float height)
    {
        // Dividing by 2f gives 0, 0.5 and 1, so the spines stand at both ends and in the middle.
        // Whole-number division would put two of them on the first spot.
        for (int i = 0; i < 3; i++)
            mesh.Taper(Vector3.Lerp(first, last, i / 2f), new(0.22f, height, height), default, Verdigris, new(0, -height / 3));
    }

    /// <summary>
    /// Draws the same outline twice with opposite normals, so the skin has an upper and a lower
    /// side, each in its own colour.
    /// </summary>
    private static void Membrane(MeshBuilder mesh, params ReadOnlySpan<Vector3> corners) =>
        mesh.Polygon(corners, Vector3.UnitY, Plum).Polygon(corners, -Vector3.UnitY, Magenta.Darker(0.3f));
}
