/*
 * Draws a boar in two outfits over one skeleton. Boar takes the fur and cloth colours and an
 * optional hat colour, which decides what sits on the head. Design puts the dungarees first and
 * the builder's kit second, and needs Joints to be set before it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Snout: a boar in dungarees. The skin is a builder's kit with a hard hat.</summary>
internal static class SnoutModel
{
    private static readonly Skeleton Joints =
        Biped.Of(hip: new(0.21f, 0.4f), shoulder: new(0.5f, 0.98f), neck: 1.05f, crown: 1.7f);

    public static CharacterDesign Design { get; } =
        new("Snout", FaceHeight: 1.42f, [Boar(Brown, Blue, null), Boar(Slate, Orange, Yellow)]);

    private static Costume Boar(Color fur, Color denim, Color? hardHat) => new(Joints, fur, Cocoa, figure =>
    {
        // The cloth pieces are slightly larger than the fur under them, so they show on the
        // outside: the trousers are 0.66 deep against 0.58. The patch lies on their back, at -0.66
        // / 2 = -0.33.
        figure.Body.Box(new(0, 0.9f, 0), new(0.8f, 0.36f, 0.58f), fur)
            .Box(new(0, 0.56f, 0), new(0.86f, 0.42f, 0.66f), denim, 0.06f)
            .Box(new(0, 0.83f, 0.29f), new(0.46f, 0.2f, 0.06f), denim)
            .Mirrored(half => half
                .Box(new(0.2f, 0.93f, 0), new(0.1f, 0.34f, 0.62f), denim)
                .Disc(new(0.18f, 0.87f, 0.32f), 0.045f, Brass, sides: 6))
            .Decal(new(0.18f, 0.56f, -0.33f), new(0.18f, 0.16f), Lemon, Faces.Back, roll: 10)
            .Beam(new(0, 0.58f, -0.3f), new(-0.06f, 0.74f, -0.52f), 0.07f, Pink);

        // The snout reaches from 0.34 to 0.54, so its back is buried in the head, which ends at
        // 0.36, and the nostrils lie on its front.
        figure.Head.Box(new(0, 1.38f, 0.02f), new(0.82f, 0.64f, 0.68f), fur, 0.08f)
            .Box(new(0, 1.26f, 0.44f), new(0.36f, 0.24f, 0.2f), Pink, 0.04f)
            .Mirrored(half => half
                .Decal(new(0.07f, 1.26f, 0.54f), new(0.05f, 0.1f), Mouth)
                .Beam(new(0.22f, 1.12f, 0.38f), new(0.34f, 1.36f, 0.48f), 0.09f, Tooth, 0.01f)
                .Taper(new(0.33f, 1.62f, 0), new(0.26f, 0.3f, 0.1f), default, fur.Darker(0.15f), turn: new(10, 0, -32)));
        // A null colour means no hat, and a bristly mane takes its place. Both start just below
        // the top of the head, at 1.38 + 0.32 = 1.7, so no gap shows.
        if (hardHat is { } shell)
            figure.Head
                .Dome(new(0, 1.69f, 0.02f), 0.36f, 0.27f, shell)
                .Block(new(0, 1.67f, 0.12f), new(0.6f, 0.05f, 0.8f), shell);
        else
            figure.Head.Taper(new(0, 1.68f, -0.04f), new(0.18f, 0.2f, 0.6f), new(0.02f, 0.66f), Cocoa);

        figure.Face(new(0, 1.44f, 0.36f), 0.7f, new FaceStyle { Mouth = MouthShape.None, Brows = 8 })
            .Sleeves(fur, Cocoa, thickness: 0.22f)
            .Trousers(denim, Cocoa, thickness: 0.26f);
    });
}
