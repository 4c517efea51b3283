/*
 * Draws a walking tree stump, plain or in blossom. The trunk is the body and carries the face,
 * while the head is just the twig with its leaves. Tree makes both costumes from a bark colour, a
 * leaf colour and an optional flower, and Design needs Joints to be set before it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Sprout: a tree stump with a leaf on top. Its skin is a birch in blossom.</summary>
internal static class SproutModel
{
    /// <summary>
    /// The eyes are on the body to match the joint given to Face, so the twig can move without
    /// them.
    /// </summary>
    private static readonly Skeleton Joints =
        Biped.Of(hip: new(0.22f, 0.32f), shoulder: new(0.54f, 0.9f), neck: 1.36f, crown: 1.4f, eyesOn: Biped.Body);

    public static CharacterDesign Design { get; } =
        new("Sprout", FaceHeight: 1.15f, [Tree(Brown, Leaf, null), Tree(Cream, Pink, Lemon)]);

    private static Costume Tree(Color bark, Color leaf, Color? blossom) => new(Joints, bark, leaf, figure =>
    {
        var groove = bark.Darker(0.4f);
        Vector2[] trunk = [new(0, 0), new(0.62f, 0), new(0.52f, 0.2f), new(0.52f, 1.12f), new(0, 1.12f)];
        // The trunk ends at 0.26 + 1.12 = 1.38, where the two discs form the cut. They share that
        // height, so the inner one needs the higher layer.
        figure.Body
            .Lathe(new(0, 0.26f, 0), trunk, bark.Topped(WoodLight), 6)
            .Disc(new(0, 1.38f, 0), 0.34f, Wood, Faces.Top, 6)
            .Disc(new(0, 1.38f, 0), 0.26f, WoodLight, Faces.Top, 6, layer: 2)
            .Around(6, (side, i) =>
            {
                // Side 0 carries the face and gets no grooves. On the others the heights 0.75 and
                // 1.05 swap from side to side. The depth 0.452 is just outside the flat side, at
                // 0.52 × cos 30° ≈ 0.45.
                if (i > 0)
                    side.Decal(new(-0.1f, 0.75f + i % 2 * 0.3f, 0.452f), new(0.05f, 0.42f), groove)
                        .Decal(new(0.13f, 1.05f - i % 2 * 0.3f, 0.452f), new(0.05f, 0.3f), groove);
            })
            .Dome(new(0.3f, 0.62f, -0.42f), 0.16f, 0.1f, Coral, 6);

        figure.Head.Beam(new(0, 1.36f, 0), new(0.04f, 1.66f, 0), 0.08f, Forest)
            .Plate(new(0.28f, 1.76f, 0), Outlines.Oval(new(0.32f, 0.17f), 6), 0.04f, leaf, new(-15, 0, 28), 0.04f)
            .Plate(
                new(-0.16f, 1.66f, 0), Outlines.Oval(new(0.2f, 0.11f), 6), 0.04f, leaf.Lighter(0.25f), new(-15, 0, -25), 0.03f);
        if (blossom is { } petals)
            figure.Head
                .Plate(new(0, 1.72f, 0.06f), Outlines.Star(0.17f, 0.11f), 0.06f, petals)
                .Ball(new(0, 1.72f, 0.08f), 0.06f, Orange, 6);

        figure.Face(new(0, 0.98f, 0.452f), 0.72f, new FaceStyle { Mouth = MouthShape.Laugh, EyeSpread = 0.19f }, Biped.Body)
            .Sleeves(bark.Darker(0.12f), leaf, thickness: 0.12f)
            .Trousers(bark.Darker(0.2f), bark.Darker(0.3f));
    });
}
