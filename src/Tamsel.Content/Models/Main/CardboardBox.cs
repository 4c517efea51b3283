/*
 * Builds a walking box and a small box to carry, both drawn by Carton. Look raises the carton and
 * adds eyes and legs on the joints of Bones; Motions gives it an idle and a run of its own on top
 * of the biped's controller. Build joins Look and Motions into a figure, while Carried needs
 * neither. Bones must stay above Look, which reads it when the static fields are set.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The disguise: a box with eyes behind its holes and feet beneath it.</summary>
public static class CardboardBox
{
    /// <summary>
    /// The legs hang from the root and not from the body, so the box can sink over them while they
    /// stay put. The eyes hang from the body and sink with it.
    /// </summary>
    private static readonly Skeleton Bones = new Skeleton()
        .WithPair("Leg", Skeleton.Root, new(0.2f, 0.36f, 0))
        .With(Biped.Body, Skeleton.Root, new(0, 0.3f, 0))
        .With(Skeleton.Eyes, Biped.Body, new(0, 0.9f, 0));

    private static readonly Look Look = FigureBuilder.Look(Bones, figure =>
    {
        figure.Body.At(new(0, 0.22f, 0), Carton)
            .Mirrored(side => side.Patch(new(0.22f, 0.9f, 0.5f), Outlines.Oval(new(0.17f, 0.15f)), Ink));
        // Hole, white and pupil lie in one plane, z 0.5, so their rising layers decide which shows
        // on top.
        figure.Eyes.Mirrored(side => side.Patch(new(0.21f, 0.9f, 0.5f), Outlines.Oval(new(0.1f)), White.Glowing(), layer: 2)
            .Disc(new(0.19f, 0.89f, 0.5f), 0.055f, Ink, layer: 3));
        figure.Legs(leg => leg.Block(new(0.2f, 0.1f, 0.05f), new(0.17f, 0.28f, 0.18f), Navy)
            .Taper(new(0.2f, 0, 0.18f), new(0.26f, 0.15f, 0.48f), new(0.22f, 0.3f), Orange, new(0, -0.06f)));
    });

    // Standing still, it sits down over its feet and is only a box.
    private static readonly AnimationController Motions = BipedMotions.Controller
        .With("Idle", 3, (pose, phase) => pose.Move(Biped.Body, 0, -0.1f + 0.015f * Curves.Wave(phase), 0))
        .With("Run", BipedMotions.Gait(0.4f, (pose, phase) =>
        {
            // Stride gets no lean, because the next line pitches the box by 4 degrees itself.
            BipedMotions.Stride(pose, phase, swing: 45, lean: 0, bounce: 0.06f);
            pose.Turn(Biped.Body, 4, 4 * Curves.Wave(phase), 6 * Curves.Wave(phase));
        }));

    /// <summary>A figure that follows the bool "IsRun", as a runner does.</summary>
    public static SceneObject Build() => FigureModels.Of("CardboardBox", Look, Motions);

    /// <summary>A small empty box, half a metre wide.</summary>
    public static SceneObject Carried() => Meshes.Model("CarriedBox", mesh => mesh.At(default, Carton, scale: 0.45f));

    /// <summary>
    /// The origin is the middle of the underside, so one drawing serves both boxes: 1.1 wide at
    /// full size, 1.1 * 0.45 = 0.495 when carried. Decals must lie on the block's faces, at z 0.5
    /// and -0.5 and y 1.05. The arrow's shaft ends at 0.48 + 0.16 / 2 = 0.56, where its head
    /// begins.
    /// </summary>
    private static void Carton(MeshBuilder mesh) => mesh
        .Block(default, new(1.1f, 1.05f, 1), Cardboard.Footed(0.2f).Topped(Cardboard.Lighter(0.12f)), bevel: 0.025f)
        .Decal(new(0, 1.05f, 0), new(0.2f, 0.96f), Tape, Faces.Top)
        .Decal(new(0, 1.05f, 0), new(0.015f, 0.96f), WoodDark, Faces.Top, layer: 2)
        .Decal(new(0, 0.95f, 0.5f), new(0.2f, 0.16f), Tape)
        .Decal(new(0, 0.9f, -0.5f), new(0.2f, 0.26f), Tape, Faces.Back)
        .Decal(new(0.24f, 0.26f, 0.5f), new(0.34f, 0.2f), Paper, roll: 5)
        .Decal(new(0.24f, 0.29f, 0.5f), new(0.24f, 0.04f), Red, roll: 5, layer: 2)
        .Print(new(0, 0.24f, -0.5f), "UP", 0.2f, Crimson, Faces.Back)
        .Patch(new(0, 0.56f, -0.5f), [new(-0.15f, 0), new(0.15f, 0), new(0, 0.16f)], Crimson, Faces.Back)
        .Decal(new(0, 0.48f, -0.5f), new(0.11f, 0.16f), Crimson, Faces.Back)
        .Mirrored(side => side.Patch(new(0.55f, 0.75f, 0), Outlines.Rounded(new(0.34f, 0.11f), 0.04f), Cocoa, Faces.Right)
            .Block(new(0.54f, 0.04f, 0), new(0.025f, 0.24f, 0.94f), Cardboard, turn: new(0, 0, -100)));
}
