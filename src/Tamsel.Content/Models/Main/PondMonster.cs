/*
 * Builds a monster whose body is an animated figure and whose tentacles are plain child meshes for
 * the caller to move. Build makes the tentacles for one reach; to shorten an arm, scale it along
 * z, then place its hand where the PointHand child has come to. The idle clip moves the body joint
 * alone, so the foam ring and the tentacles stay still.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The purple monster: eyes above the water, and two tentacles that are built at full stretch along +z.</summary>
public static class PondMonster
{
    public const float UsualReach = 6;

    /// <summary>The child of each arm that marks its tip.</summary>
    public const string PointHand = "PointHand";

    /// <summary>The children to scale along z.</summary>
    public static readonly IReadOnlyList<string> Arms = ["ArmR", "ArmL"];

    /// <summary>The children that must follow the tips. They are not below the arms, so they keep their shape.</summary>
    public static readonly IReadOnlyList<string> Hands = ["HandR", "HandL"];

    private const int Segments = 8;
    private const float Spread = 1.45f;
    private const float TipHeight = 0.9f;

    /// <summary>
    /// Both joints sit at the origin, so eyes and body are drawn in the same coordinates. This
    /// field and Motions stand above Look because static fields are set in textual order and Look
    /// reads the bones.
    /// </summary>
    private static readonly Skeleton Bones =
        new Skeleton().With(Biped.Body, Skeleton.Root, default).With(Skeleton.Eyes, Biped.Body, default);

    /// <summary>
    /// The offset is 0 when the wave is 1 and -0.16 when it is -1, so the body sinks from its rest
    /// height instead of lifting off the water.
    /// </summary>
    private static readonly AnimationController Motions = new AnimationController("Idle")
        .With("Idle", 3, (pose, phase) => pose.Move(Biped.Body, 0, 0.08f * Curves.Wave(phase) - 0.08f, 0)
            .Turn(Biped.Body, 0, 10 * Curves.Wave(phase + 0.3f)));

    private static readonly Look Look = FigureBuilder.Look(Bones, figure =>
    {
        figure[Skeleton.Root].Ring(default, 1, 1.25f, 0.05f, Foam, 10);
        figure.Body.Lathe(default, [new(1, 0), new(1.1f, 0.7f), new(0.9f, 1.35f), new(0.5f, 1.7f), new(0, 1.8f)], Purple.Footed())
            .Around(5, (wart, i) => wart.Ball(new(0.2f, 1.55f - i % 2 * 0.12f, 0.55f + i % 2 * 0.1f), 0.14f, Lilac, 4))
            .Push(new(0, 0.32f, 0.98f), new(7, 0, 0), 1.5f).Mouth(MouthShape.Fangs).Pop();
        figure.Glare(new(0.36f, 0.9f, 0.98f), 0.32f, Lime, Plum);
    });

    internal static SceneObject Build(float reach)
    {
        var root = FigureModels.Of("Purple", Look, Motions);
        // Both arms share one mesh. It depends on the reach, so it is not kept under a fixed name
        // as the tip is.
        var tentacle = Meshes.Of(mesh => Tentacle(mesh, reach));
        // Arms and Hands are read by the same index, so they need equal length and order, with the
        // right side, at +x, first.
        for (int i = 0; i < Arms.Count; i++)
        {
            Vector3 shoulder = new(i == 0 ? Spread : -Spread, 0, 0), tip = new(0, TipHeight, reach);
            // The marker is below the arm and takes its scale: at z scale 0.5 and reach 6 it lies
            // at z = 3, still 0.9 high.
            root.AddMesh(Arms[i], tentacle, shoulder).AddChild(PointHand, tip);
            root.AddMesh(Hands[i], Meshes.Cached("TentacleTip", Tip), shoulder + tip);
        }

        return root;
    }

    private static void Tentacle(MeshBuilder mesh, float reach)
    {
        // The curve starts 0.2 under water and ends exactly at the tip. The square root moves the
        // hump towards the shoulder: at share 0.25 the sine is at its peak and the height is
        // 1.175.
        Vector3 PointAt(float share) => new(0, TipHeight * share + 1.1f * float.SinPi(MathF.Sqrt(share)) - 0.2f * (1 - share),
            reach * share);

        for (int i = 0; i < Segments; i++)
        {
            float share = (float)i / Segments, thickness = 0.68f - 0.26f * share;
            Vector3 from = PointAt(share), to = PointAt(share + 1f / Segments);
            // Lerp with -0.1 starts the beam a tenth of its length early, inside the previous one,
            // so no gap opens where the curve bends. Each beam ends 0.06 thinner, while the next
            // starts only 0.0325 thinner, which leaves a step between the bands.
            mesh.Beam(Vector3.Lerp(from, to, -0.1f), to, thickness, i % 2 == 0 ? Purple : Purple.Lighter(0.2f),
                tip: thickness - 0.06f);
        }
    }

    private static void Tip(MeshBuilder mesh) => mesh
        .Egg(new(0, 0.2f, 0.1f), new(0.46f, 0.62f, 0.32f), Purple)
        .Beam(new(0, 0.65f, 0.08f), new(0, 1.1f, 0.25f), 0.34f, Purple, tip: 0.2f)
        .Beam(new(0, 1.08f, 0.18f), new(0, 1.08f, 0.65f), 0.2f, Purple, tip: 0)
        .Prism(new(0, 0.46f, 0.3f), 0.12f, 0.12f, Pink, 6, new(90, 0, 0))
        .Mirrored(side => side.Prism(new(0.15f, 0.12f, 0.3f), 0.13f, 0.14f, Pink, 6, new(90, 0, 0)));
}
