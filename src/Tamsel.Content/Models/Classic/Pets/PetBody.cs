/*
 * Supplies the skeleton, the motions and the drawing steps that the pets share. A pet calls Animal
 * for the plain body, then chains the other steps, each of which draws on one joint and returns
 * the same figure. Wearing, WithEars and WithMuzzle measure from Face and WithTail from Rump, but
 * Carrying measures from the figure's own origin on the ground. Arms are the forelegs and Legs the
 * hind legs, so the biped names serve a four-legged body.
 */
using static Tamsel.Engine.Curves;

namespace Tamsel.Content;

/// <summary>What the pets have in common: a small four-legged body under a large head, and its ways of moving.</summary>
internal static class PetBody
{
    public const string Tail = "Tail";

    /// <summary>The middle of the face; ears, snouts and trunks are drawn around it.</summary>
    public static readonly Vector3 Face = new(0, 0.72f, 0.6f);

    /// <summary>
    /// Must stay above Joints: static fields are set in the order they are written, and Joints
    /// reads this one for the tail.
    /// </summary>
    public static readonly Vector3 Rump = new(0, 0.5f, -0.4f);

    public static readonly Skeleton Joints = new Skeleton()
        .With(Biped.Body, Skeleton.Root, new(0, 0.25f, 0))
        .With(Biped.Head, Biped.Body, new(0, 0.55f, 0.25f))
        .With(Skeleton.Eyes, Biped.Head, new(0, 0.55f, 0.25f))
        .With(Tail, Biped.Body, Rump)
        .WithPair("Arm", Skeleton.Root, new(0.16f, 0.26f, 0.18f))
        .WithPair("Leg", Skeleton.Root, new(0.16f, 0.26f, -0.26f));

    /// <summary>
    /// Idle hops only in the last 14 percent of its cycle. There (phase - 0.86) / 0.14 runs from 0
    /// to 1, so a phase of 0.93 is halfway through the hop. Run gives the fore and hind pairs
    /// opposite signs, so they swing against each other.
    /// </summary>
    public static readonly AnimationController Motions = new AnimationController("Idle")
        .With("Idle", 3, (pose, phase) => pose
            .Stretch(Biped.Body, 1 + 0.025f * Wave(phase * 2))
            .Move(Skeleton.Root, 0, phase > 0.86f ? 0.18f * Hop((phase - 0.86f) / 0.14f) : 0, 0)
            .Turn(Biped.Head, 3 * Wave(phase * 2), 12 * Wave(phase), 9 * Wave(phase + 0.3f))
            .Turn(Tail, 0, 28 * Wave(phase * 7)))
        .With("Run", 0.4f, (pose, phase) => pose
            .Move(Skeleton.Root, 0, 0.22f * Hop(phase), 0)
            .Turn(Skeleton.Root, -12 * Wave(phase), 0, 0)
            .TurnPair(Biped.ArmR, Biped.ArmL, -45 * Hop(phase))
            .TurnPair(Biped.LegR, Biped.LegL, 45 * Hop(phase))
            .Turn(Tail, 0, 28 * Wave(phase)));

    public static FigureBuilder Animal(
        this FigureBuilder figure, Color fur, Color paws, MouthShape mouth = MouthShape.None, Color? head = null)
    {
        figure.Body.Box(new(0, 0.4f, -0.05f), new(0.52f, 0.42f, 0.74f), fur, 0.07f);
        // Moving the centre back by 0.26, half the depth of 0.52, brings the front of the head
        // exactly to Face. Without a head colour the head takes the fur's.
        figure.Head.Box(Face with { Z = Face.Z - 0.26f }, new(0.62f, 0.54f, 0.52f), head ?? fur, 0.07f);
        return figure.Face(Face, 0.62f, new FaceStyle { Mouth = mouth, PupilSize = 0.74f })
            .Arms(leg => leg.Block(new(0.16f, 0, 0.18f), new(0.16f, 0.28f, 0.17f), paws))
            .Legs(leg => leg.Block(new(0.16f, 0, -0.26f), new(0.16f, 0.28f, 0.17f), paws));
    }

    /// <summary>Draws on the head around the middle of the face.</summary>
    public static FigureBuilder Wearing(this FigureBuilder figure, Action<MeshBuilder> draw) =>
        figure.Drawn(Biped.Head, Face, draw);

    /// <summary>
    /// The drawing is for the right side and gets mirrored, so it also suits whiskers, nostrils and
    /// tusks. A shape on the middle line would be drawn twice.
    /// </summary>
    public static FigureBuilder WithEars(this FigureBuilder figure, Action<MeshBuilder> drawRight) =>
        figure.Wearing(head => head.Mirrored(drawRight));

    public static FigureBuilder WithTail(this FigureBuilder figure, Action<MeshBuilder> draw) => figure.Drawn(Tail, Rump, draw);

    public static FigureBuilder Carrying(this FigureBuilder figure, Action<MeshBuilder> draw) =>
        figure.Drawn(Biped.Body, default, draw);

    /// <summary>
    /// The snout starts at the face and ends at length, where the nose is centred: with 0.16 the
    /// nose spans 0.135 to 0.185, half of it sunk in.
    /// </summary>
    public static FigureBuilder WithMuzzle(this FigureBuilder figure, Color fur, Color nose, float length) =>
        figure.Wearing(head => head
            .Box(new(0, -0.15f, length / 2), new(0.27f, 0.17f, length), fur)
            .Box(new(0, -0.085f, length), new(0.1f, 0.07f, 0.05f), nose));

    private static FigureBuilder Drawn(this FigureBuilder figure, string joint, Vector3 origin, Action<MeshBuilder> draw)
    {
        figure[joint].At(origin, draw);
        return figure;
    }
}
