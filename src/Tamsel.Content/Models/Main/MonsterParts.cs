/*
 * Draws the features that monsters have in common and moves the two-legged ones. The shape methods
 * extend a mesh or figure builder and return it, so they chain inside a monster's own drawing;
 * Glare draws its eyes through Eyeball. Motions starts from the biped controller that the runners
 * also use and puts Loom, Stomp and Pounce under its state names. Those three keep nothing between
 * calls, so a pose depends on the phase and the fixed arguments alone.
 */
using static Tamsel.Content.Biped;
using static Tamsel.Engine.Curves;

namespace Tamsel.Content;

/// <summary>The eyes, teeth, limbs and motions that the main game's monsters share.</summary>
internal static class MonsterParts
{
    /// <summary>The two-legged set, made heavier, with arms that reach for the prey.</summary>
    public static readonly AnimationController Motions = BipedMotions.Controller
        .With("Idle", 2.4f, Loom)
        .With("Walk", BipedMotions.Gait(0.95f, (pose, phase) => Stomp(pose, phase, swing: 28, reach: 20)))
        .With("Run", BipedMotions.Gait(0.62f, (pose, phase) => Stomp(pose, phase, swing: 48, reach: 70)))
        .With("Attack", 0.8f, Pounce, ClipEnd.Return);

    /// <summary>A skeleton whose face is on its body.</summary>
    public static Skeleton Headless(Vector2 hip, Vector2 shoulder) => new Skeleton()
        .WithPair("Leg", Root, new Vector3(hip, 0))
        .With(Body, Root, new Vector3(0, hip.Y, 0))
        .WithPair("Arm", Body, new Vector3(shoulder, 0))
        .With(Skeleton.Eyes, Body, new Vector3(0, hip.Y, 0));

    /// <summary>An eye that bulges from a front and shines in the dark.</summary>
    public static MeshBuilder Eyeball(this MeshBuilder mesh, Vector3 center, float radius, Color iris)
    {
        var front = center + new Vector3(0, 0, radius * 0.5f);
        // The pupil shifts 0.12 of the radius towards the middle and as much down, so a pair
        // squints at what is before it. An eye at x = 0.36 with radius 0.32 gets its pupil at x =
        // 0.3216; at x = 0 the sign is 0 and the pupil stays centred.
        var pupil = front + new Vector3(-MathF.Sign(center.X) * 0.12f, -0.12f, 0) * radius;
        return mesh.Lathe(center, [new(radius, -0.1f), new(radius, radius * 0.25f), new(radius * 0.78f, radius * 0.5f),
            new(0, radius * 0.5f)], Palette.White.Glowing(0.75f), 10, new(90, 0, 0))
            .Disc(pupil, radius * 0.55f, iris.Glowing())
            .Disc(pupil, radius * 0.33f, Palette.Ink, layer: 2)
            .Disc(pupil + new Vector3(0.2f, 0.22f, 0) * radius, radius * 0.13f, Palette.White.Glowing(), sides: 5, layer: 3);
    }

    /// <summary>A pair of eyes under cross brows, given the right eye's place.</summary>
    public static FigureBuilder Glare(this FigureBuilder figure, Vector3 eye, float radius, Color iris, Color brows,
        string joint = Body)
    {
        // The joint argument has no say here: the eyes go on the eye joint, and only the brows
        // below follow the given joint.
        figure.Eyes.Mirrored(side => side.Eyeball(eye, radius, iris));
        figure[joint].Mirrored(side =>
            side.Box(eye + new Vector3(0, 0.92f, 0.3f) * radius, new Vector3(2.4f, 0.5f, 0.8f) * radius,
            brows, turn: new(0, 0, 20)));
        return figure;
    }

    /// <summary>A row of solid teeth along x; a negative length points them down.</summary>
    public static MeshBuilder Fangs(this MeshBuilder mesh, Vector3 gum, float width, float length, int count)
    {
        // With width 1 and count 4 each tooth is 0.25 wide and the roots lie at -0.375, -0.125,
        // 0.125 and 0.375 from the gum. A count of 0 draws nothing.
        float each = width / count;
        for (int i = 0; i < count; i++)
        {
            var root = gum + Vector3.UnitX * (each * (i + 0.5f) - width / 2);
            // The size takes the absolute length and the sign only picks the half turn, so the
            // root stays on the gum either way. The open base must be hidden by the gum.
            mesh.Taper(
                root, new(each, MathF.Abs(length), 0.16f), default, Palette.Tooth.Glowing(0.55f),
                turn: new(0, 0, length < 0 ? 180 : 0),
                omit: Faces.Bottom);
        }

        return mesh;
    }

    /// <summary>A right arm that hangs from a shoulder and ends in three claws.</summary>
    public static MeshBuilder ClawedArm(this MeshBuilder mesh, Vector3 shoulder, Color arm, Color hand)
    {
        // Push makes the shoulder the origin and enlarges the arm, so the numbers up to Pop are
        // local. The claws end 1.38 * 1.12, about 1.55, below the shoulder.
        mesh.Push(shoulder, scale: 1.12f).Beam(new(0, 0.16f, 0), new(0.1f, -0.8f, 0), 0.3f, arm, tip: 0.23f)
            .Box(new(0.12f, -0.95f, 0), new(0.42f, 0.4f, 0.42f), hand, bevel: 0.08f);
        // Tips spread by 0.17 but roots by 0.13, so the outer claws fan out.
        for (int i = -1; i <= 1; i++)
            mesh.Beam(new(0.12f + i * 0.13f, -1.12f, 0.04f), new(0.12f + i * 0.17f, -1.38f, -0.06f), 0.12f,
                Palette.Tooth, tip: 0);
        // Without this Pop, later shapes on the same builder would keep the shoulder's offset and
        // scale.
        return mesh.Pop();
    }

    /// <summary>A right leg on a big foot with three claws.</summary>
    public static MeshBuilder ClawedLeg(this MeshBuilder mesh, Vector2 hip, Color leg, Color foot)
    {
        // The leg starts at 0.25, inside the 0.32 high foot, which hides its open bottom, and ends
        // 0.1 above the hip, inside the body. The hip must be higher than 0.15 for the leg to have
        // any height.
        mesh.Block(new(hip.X, 0.25f, 0), new(0.3f, hip.Y - 0.15f, 0.32f), leg, omit: Faces.Bottom)
            .Block(new(hip.X, 0, 0.14f), new(0.58f, 0.32f, 0.8f), foot, bevel: 0.09f);
        for (int i = -1; i <= 1; i++)
            mesh.Beam(new(hip.X + i * 0.16f, 0.13f, 0.5f), new(hip.X + i * 0.19f, 0.05f, 0.76f), 0.14f, Palette.Tooth, tip: 0);
        return mesh;
    }

    /// <summary>
    /// Breathing and arms take the doubled phase, so they run twice as fast as the sway.
    /// </summary>
    private static void Loom(Pose pose, float phase) => pose
        .Stretch(Body, 1 + 0.025f * Wave(phase * 2))
        .Turn(Body, 2, 7 * Wave(phase))
        .TurnPair(ArmR, ArmL, -14, 0, 16 + 4 * Wave(phase * 2));

    private static void Stomp(Pose pose, float phase, float swing, float reach)
    {
        float step = Wave(phase);
        // Stride gets no lean because the body's tilt is set below as swing / 7. A walk of swing
        // 28 tilts 4 degrees and bounces 0.093; a run of 48 tilts 6.9 and bounces 0.16.
        BipedMotions.Stride(pose, phase, swing, lean: 0, bounce: swing / 300);
        // The step has opposite signs for the arms, so they alternate around the raised angle: at
        // step 1 and reach 20 the right is at 2 and the left at -42 degrees.
        pose.Turn(Body, swing / 7, -5 * step, 5 * step).Turn(ArmR, -reach + 22 * step, 0, 16)
            .Turn(ArmL, -reach - 22 * step, 0, -16);
    }

    private static void Pounce(Pose pose, float phase)
    {
        // One curve drives the lunge, lean and squash together: negative winds up, 1 is the hit.
        // The body thus leans from -16.8 to 28 degrees and its stretch goes from 1.072 to 0.88.
        float blow = Keys(phase, (0, 0), (0.22f, -0.6f), (0.38f, 1), (0.6f, 0.9f), (1, 0));
        // The hop is back at 0 at phase 0.38, just when the blow peaks, so the landing and the hit
        // coincide. The arms end at -14, the angle at which Loom holds them.
        pose.Move(Root, 0, Keys(phase, (0.1f, 0), (0.26f, 0.35f), (0.38f, 0)), 0.4f * blow)
            .Turn(Body, 28 * blow)
            .Stretch(Body, 1 - 0.12f * blow)
            .TurnPair(ArmR, ArmL, Keys(phase, (0, -20), (0.22f, -165), (0.38f, -70), (0.6f, -60), (1, -14)), -15 * blow, 14);
    }
}
