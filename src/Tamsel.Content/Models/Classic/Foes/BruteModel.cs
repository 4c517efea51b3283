/*
 * Draws four breeds of one brute, which share skeleton, face, limbs and club and differ in hide,
 * belly and headgear. Breed draws the common parts and calls the given crest for the rest. The
 * position in Looks selects the breed, so the order of the array matters, and Joints must be set
 * before it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The club-swinging brutes of the fights, one breed for each world.</summary>
internal static class BruteModel
{
    private static readonly Skeleton Joints =
        Biped.Of(hip: new(0.24f, 0.42f), shoulder: new(0.58f, 1.02f), neck: 1.05f, crown: 1.75f, armLength: 0.6f);

    /// <summary>Meadow, canyon, frost and volcano.</summary>
    public static readonly Look[] Looks =
    [
        Breed(Purple, Lilac, head => head
            .Mirrored(half => half.Beam(new(0.4f, -0.25f, 0), new(0.85f, 0, -0.05f), 0.24f, Purple, 0))
            .Cone(default, 0.2f, 0.3f, Danger, sides: 5)),
        Breed(Teal, Mint, head => head
            .Prism(new(0, -0.03f, 0), 0.78f, 0.06f, Cocoa, 10)
            .Cone(default, 0.4f, 0.12f, Danger, 0.37f)
            .Cone(new(0, 0.12f, 0), 0.36f, 0.28f, Cocoa, 0.26f)),
        Breed(Indigo, Snow, head => head
            .Box(new(0, -0.02f, -0.04f), new(1, 0.2f, 0.82f), Snow, 0.07f)
            .Mirrored(half => Horn(half, IceDeep))),
        Breed(Crimson, Ember, head => head
            .Mirrored(half => Horn(half, Sulphur))
            .Cone(default, 0.22f, 0.42f, LavaBright.Glowing(), sides: 5)),
    ];

    /// <summary>
    /// Draws the horn on the positive x side; callers wrap it in Mirrored to get the pair. The
    /// second piece starts inside the end of the first, which hides the bend, and narrows to a
    /// point.
    /// </summary>
    private static void Horn(MeshBuilder head, Color color) =>
        head.Beam(new(0.32f, -0.05f, 0), new(0.56f, 0.14f, 0), 0.2f, color)
            .Beam(new(0.54f, 0.08f, 0), new(0.5f, 0.5f, 0.05f), 0.19f, color, 0);

    private static Look Breed(Color hide, Color belly, Action<MeshBuilder> crest) => FigureBuilder.Look(Joints, figure =>
    {
        figure.Body.Taper(new(0, 0.5f, 0), new(0.78f, 0.64f, 0.58f), new(0.98f, 0.58f), hide)
            .Patch(new(0, 0.82f, 0.29f), Outlines.Oval(new(0.28f, 0.24f)), belly)
            .Taper(new(0, 0.32f, 0), new(0.9f, 0.24f, 0.7f), new(0.82f, 0.62f), Danger);
        // The crest's origin is the top of the head, at 1.42 + 0.66 / 2 = 1.75, so a crest piece
        // with a negative y sinks into the head or hangs beside it.
        figure.Head.Box(new(0, 1.42f, 0.06f), new(0.9f, 0.66f, 0.72f), hide, 0.08f).At(new(0, 1.75f, 0.06f), crest);
        var face = new FaceStyle { Mouth = MouthShape.Fangs, Brows = 24, EyeWhite = Lemon, PupilSize = 0.42f, EyeSize = 0.12f };
        figure.Face(new(0, 1.42f, 0.42f), 0.88f, face)
            .Sleeves(hide, belly, cuff: Ink, thickness: 0.25f)
            .Trousers(hide.Darker(0.15f), Ink, thickness: 0.26f);
        // The club belongs to the right arm and swings with it. Its frame lies near the hand, at
        // shoulder height less arm length, 1.02 - 0.6 = 0.42. The turn of 70 degrees tips it
        // forward, and the spikes sit 0.7 along its 0.85 length.
        figure[Biped.ArmR].Push(new(0.58f, 0.44f, -0.1f), new(70, 0, 0))
            .Cone(default, 0.06f, 0.85f, WoodDark, top: 0.19f, sides: 6)
            .Around(4, (spike, _) => spike.Beam(new(0, 0.7f, 0.1f), new(0, 0.72f, 0.32f), 0.12f, Danger, 0))
            .Pop();
    });
}
