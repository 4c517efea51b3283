/*
 * Draws a stove-shaped character in two colourings over one skeleton. Stove makes a costume from
 * three colours, and Design lists the iron one before the mint one, which is the order the look
 * index follows. Joints must stay above Design, whose initializer already passes it on.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Cinder: a pot-bellied stove. Its skin is mint enamel with a blue flame.</summary>
internal static class CinderModel
{
    private static readonly Skeleton Joints =
        Biped.Of(hip: new(0.26f, 0.3f), shoulder: new(0.62f, 0.95f), neck: 1.12f, crown: 1.66f);

    public static CharacterDesign Design { get; } =
        new("Cinder", FaceHeight: 1.35f, [Stove(Iron, Copper, Flame), Stove(Mint, Cream, Blue)]);

    private static Costume Stove(Color iron, Color trim, Color fire) => new(Joints, iron, trim, figure =>
    {
        // The fire is flat layers on the front of the door, at 0.55 + 0.08 / 2 = 0.59. The glow,
        // the flame and the bars share that depth, so the layer numbers keep them in order.
        figure.Body
            .Lathe(new(0, 0.26f, 0), [new(0, 0), new(0.4f, 0), new(0.6f, 0.24f), new(0.6f, 0.62f), new(0.38f, 0.86f)], iron)
            .Prism(new(0, 1.08f, 0), 0.46f, 0.07f, trim)
            .Box(new(0, 0.69f, 0.55f), new(0.5f, 0.42f, 0.08f), trim)
            .Decal(new(0, 0.69f, 0.59f), new(0.4f, 0.32f), fire.Glowing())
            .Patch(new(0, 0.53f, 0.59f), [new(-0.14f, 0), new(0.14f, 0), new(0, 0.26f)], fire.Lighter(0.65f).Glowing(), layer: 2)
            .Mirrored(half => half.Decal(new(0.08f, 0.69f, 0.59f), new(0.035f, 0.32f), Ink, layer: 3))
            .Disc(new(0, 0.69f, -0.556f), 0.16f, trim, Faces.Back);

        // The chimney is stacked by height: the lid ends at 1.62 + 0.06 = 1.68, the pipe ends at
        // 1.68 + 0.26 = 1.94, and the cap starts there.
        figure.Head.Box(new(0, 1.39f, 0), new(0.74f, 0.5f, 0.62f), iron.Lighter(0.15f), 0.05f)
            .Block(new(0, 1.62f, 0), new(0.86f, 0.06f, 0.74f), trim)
            .Prism(new(0.16f, 1.68f, -0.1f), 0.13f, 0.26f, iron, 6)
            .Cone(new(0.16f, 1.94f, -0.1f), 0.21f, 0.12f, trim, sides: 6)
            .Ball(new(-0.2f, 1.76f, 0.05f), 0.13f, Red, 6)
            .Beam(new(-0.26f, 1.76f, 0.1f), new(-0.38f, 1.88f, 0.18f), 0.06f, Red, 0.03f);

        figure.Face(new(0, 1.38f, 0.31f), 0.68f, new FaceStyle { Mouth = MouthShape.Grin, Cheeks = Ember })
            .Sleeves(iron.Darker(0.15f), trim, thickness: 0.13f)
            .Trousers(iron.Darker(0.2f), trim, thickness: 0.15f);
    });
}
