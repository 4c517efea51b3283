/*
 * Draws a stilt-walker in two outfits over one very long-legged skeleton. Act draws the coat, the
 * head and the hat, and builds its own legs instead of using the shared trousers, since they need
 * stripes and wooden poles. Design needs Joints to be set before it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Stilts: a striped circus stilt-walker. The skin is a ringmaster's evening wear.</summary>
internal static class StiltsModel
{
    /// <summary>
    /// Sets both the hip joint and the top of the trousers, so the two move together.
    /// </summary>
    private const float Hip = 1.05f;
    private const int TrouserStripes = 5;

    private static readonly Skeleton Joints =
        Biped.Of(hip: new(0.15f, Hip), shoulder: new(0.32f, 1.42f), neck: 1.48f, crown: 2.02f);

    public static CharacterDesign Design { get; } =
        new("Stilts", FaceHeight: 1.85f, [Act(TentRed, TentCream, Teal), Act(Plum, Gold, Ink)]);

    private static Costume Act(Color stripe, Color ground, Color coat) => new(Joints, coat, White, figure =>
    {
        figure.Body.Box(new(0, 1.26f, 0), new(0.5f, 0.44f, 0.34f), coat)
            .Decal(new(0, 1.26f, 0.17f), new(0.16f, 0.44f), ground)
            .Plate(new(0, 1.48f, 0), Outlines.Star(0.42f, 0.3f, 8), 0.07f, ground, new(90, 0, 0))
            .Mirrored(half =>
                half.Taper(new(0.13f, 1.06f, -0.15f), new(0.22f, 0.42f, 0.05f), new(0.04f), coat, turn: new(-165, 0, 0)));

        // The hat's crown starts on top of its brim, at 2.02 + 0.04 = 2.06.
        figure.Head.Box(new(0, 1.77f, 0), new(0.6f, 0.52f, 0.54f), Cream, 0.06f)
            .Ball(new(0, 1.73f, 0.29f), 0.06f, Red, 6)
            .Box(new(0, 1.87f, -0.12f), new(0.74f, 0.26f, 0.36f), Orange, 0.07f)
            .Prism(new(0, 2.02f, 0), 0.36f, 0.04f, stripe)
            .Lathe(new(0, 2.06f, 0), [new(0.2f, 0), new(0.26f, 0.32f), new(0, 0.32f)], stripe, stripe: ground);

        figure.Face(new(0, 1.77f, 0.27f), 0.62f, new FaceStyle { Mouth = MouthShape.Grin, Brows = -12, Cheeks = Cheek })
            .Sleeves(coat, White, cuff: ground, thickness: 0.14f)
            .Legs(leg =>
            {
                leg.Block(new(0.15f, 0, 0), new(0.08f, 0.45f, 0.08f), Wood)
                    .Block(new(0.15f, 0, 0), new(0.14f, 0.07f, 0.14f), Ink);
                for (int i = 0; i < TrouserStripes; i++)
                {
                    var band = i % 2 == 0 ? stripe : ground;
                    // The step equals the band height, so the bands touch. The first starts at
                    // 0.95 and the fifth at 1.05 - 0.1 - 0.54 = 0.41, just below the top of the
                    // pole at 0.45. A higher hip or fewer bands would open a gap there.
                    leg.Block(new(0.15f, Hip - 0.1f - i * 0.135f, 0), new(0.2f + i * 0.012f, 0.135f, 0.22f), band);
                }
            });
    });
}
