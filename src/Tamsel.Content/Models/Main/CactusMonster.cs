/*
 * Builds a potted biped without a separate head, and its motions. Hip and Shoulder place the
 * joints and must be set before Look reads them. Look models the pot, plant and face on the body,
 * then the limbs; Motions adds a groping arm movement to the shared monster motions by turning the
 * same arm joints.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The green monster: a blindfolded cactus that walks in its pot and feels its way.</summary>
internal static class CactusMonster
{
    /// <summary>
    /// Also given to ClawedLeg, so that the leg's shape and its joint agree.
    /// </summary>
    private static readonly Vector2 Hip = new(0.3f, 0.6f);
    private static readonly Vector2 Shoulder = new(0.55f, 1.85f);

    public static readonly Look Look = FigureBuilder.Look(MonsterParts.Headless(Hip, Shoulder), figure =>
    {
        // The blindfold's radius of 0.72 clears the stem's 0.68. Push must be matched by Pop, or
        // the later shapes would be moved and scaled with the mouth. The lower spines alternate
        // between heights 1.6 and 2.15.
        figure.Body.Cone(new(0, 0.5f, 0), 0.58f, 0.5f, Brick.Footed(), top: 0.78f)
            .Prism(new(0, 1, 0), 0.86f, 0.22f, Copper)
            .Disc(new(0, 1.22f, 0), 0.76f, SoilDark, Faces.Top)
            .Lathe(new(0, 1.2f, 0), [new(0.56f, 0), new(0.68f, 0.5f), new(0.68f, 1.85f), new(0.45f, 2.25f), new(0, 2.38f)], Green,
                stripe: Hedge)
            .Prism(new(0, 2.62f, 0), 0.72f, 0.36f, Cream)
            .Push(new(0, 2.28f, 0.63f), scale: 1.5f).Mouth(MouthShape.Fangs).Pop()
            .Mirrored(side => side.Beam(new(0, 2.8f, -0.68f), new(0.35f, 2.35f, -1), 0.12f, Cream, tip: 0.24f)
                .Box(new(0.26f, 3.06f, 0.62f), new(0.42f, 0.12f, 0.14f), Pine.Darker(0.5f), turn: new(0, 12, 20)))
            .Plate(new(0.22f, 3.56f, 0.12f), Outlines.Star(0.4f, 0.22f, 6), 0.07f, Heart, new(-55, 0, -15))
            .Ball(new(0.22f, 3.61f, 0.16f), 0.12f, Yellow, 5)
            .Around(8, (side, i) => side.Spine(new(0, 1.6f + i % 2 * 0.55f, 0.6f), Vector3.UnitZ)
                .Spine(new(0, 3.25f, 0.48f), new(0, 0.6f, 0.8f)));
        // Turned by -90 degrees, the prism runs outward from x 0.5 to 1.2, where the upright
        // forearm begins.
        figure.Arms(arm => arm.Prism(new(0.5f, 1.85f, 0), 0.24f, 0.7f, Green, 6, new(0, 0, -90))
                .Lathe(new(1.2f, 1.6f, 0), [new(0, 0), new(0.28f, 0.16f), new(0.28f, 1), new(0, 1.2f)], Green, 6, stripe: Hedge)
                .Spine(new(1.44f, 2, 0), Vector3.UnitX).Spine(new(1.44f, 2.45f, 0), Vector3.UnitX)
                .Spine(new(1.2f, 2.25f, 0.22f), Vector3.UnitZ).Spine(new(1.2f, 2.76f, 0), Vector3.UnitY))
            .Legs(leg => leg.ClawedLeg(Hip, Bark, Hedge));
    });

    // Its arms point up at rest, so a pitch that would swing a hanging arm back gropes forward.
    public static readonly AnimationController Motions = MonsterParts.Motions.WithExtra((pose, phase) => pose
        .Turn(Biped.ArmR, 35 + 28 * Curves.Wave(phase), -15)
        .Turn(Biped.ArmL, 35 - 28 * Curves.Wave(phase), 15));

    /// <summary>
    /// The direction must have length 1 to give a spine of 0.26, as it is not normalised here; (0,
    /// 0.6, 0.8) qualifies.
    /// </summary>
    private static MeshBuilder Spine(this MeshBuilder mesh, Vector3 root, Vector3 direction) =>
        mesh.Beam(root, root + direction * 0.26f, 0.07f, Lemon, tip: 0);
}
