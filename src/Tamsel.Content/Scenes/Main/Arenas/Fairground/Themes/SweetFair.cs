/*
 * Makes a fairground of cakes and sweets, each drawn by a lambda on a MeshBuilder and gathered by
 * Theme. Teacups and Fountain pair a still middle with a turning ring; the cake and the house do
 * not move. The methods that take a colour are used at several sizes, so Doughnut floats small
 * round the fountain and stands full size as scenery, and Cupcake is both a tub and a distant
 * hill. Several drawings index Colors directly, so its length and order matter.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A fair made of sweets, on a field of icing.</summary>
internal static class SweetFair
{
    /// <summary>
    /// Teacups reads up to index 4, so the list needs at least five entries.
    /// </summary>
    private static readonly Color[] Colors = [Magenta, Cyan, Yellow, Purple, Mint];

    /// <summary>
    /// The cups use Colors[1] to Colors[4], which leaves out Magenta, the colour of the pot. The
    /// tea lies at 0.38 + 0.7 = 1.08, level with the last inner point of the cup, and its radius of
    /// 0.64 reaches past the wall's 0.6 to leave no gap.
    /// </summary>
    private static readonly Ride Teacups = new(
        new ArenaProp(RideSize, m => m.RideBase(Teal, White, Cream.With(Surface.Checker))
            .Egg(new(0, 1.5f, 0), new(1, 1.15f, 1), Magenta.Footed())
            .Ball(new(0, 2.75f, 0), 0.25f, White, 6)
            .Beam(new(0.6f, 1.6f, 0), new(1.5f, 2.5f, 0), 0.45f, White, tip: 0.22f)
            .Ring(new(-0.95f, 1.9f, -0.1f), 0.35f, 0.55f, 0.2f, White, 8, Lying)),
        RidePart.Turning(9, m => m.Around(4, (saucer, i) => saucer
            .Lathe(new(0, 0.38f, 1.95f), [new(0.8f, 0), new(0.45f, 0.1f), new(0.78f, 0.85f), new(0.66f, 0.85f), new(0.6f, 0.7f)],
                Colors[i + 1], 10, stripe: White)
            .Disc(new(0, 1.08f, 1.95f), 0.64f, Brown, Faces.Top, sides: 10))));

    private static readonly ArenaProp Cake = new(RideSize, m =>
    {
        m.RideBase(White, Lilac, White);
        Color[] sponges = [Brown, Pink, Lemon];
        // Tiers go from the bottom up, one for each sponge colour. A fourth would start at 3.2,
        // where the candle stands.
        for (int tier = 0; tier < sponges.Length; tier++)
        {
            // The step of 0.95 is the sponge's 0.7 plus the cream's 0.25, so each tier rests on
            // the one below. For tier 2 the radius is 1.06 and the foot 2.25, with 8 - 4 = 4 balls
            // on the rim.
            float radius = 2.5f - tier * 0.72f, foot = 0.35f + tier * 0.95f;
            m.Prism(new(0, foot, 0), radius, 0.7f, sponges[tier].Footed(), 12)
                .Prism(new(0, foot + 0.7f, 0), radius + 0.08f, 0.25f, Cream, 12)
                .Around(8 - tier * 2, (rim, _) => rim.Ball(new(0, foot + 1.1f, radius - 0.3f), 0.22f, Heart, 4));
        }

        // Its foot is the top of the last tier, 2.25 + 0.95 = 3.2, and has to be changed by hand
        // with the tiers.
        m.Lathe(new(0, 3.2f, 0), [new(0.16f, 0), new(0.16f, 0.8f)], Cyan, 6, stripe: White)
            .Egg(new(0, 4.2f, 0), new(0.18f, 0.32f, 0.18f), FlameCore.Glowing(), 4);
    });

    /// <summary>
    /// The ridge is at 2.35 + 1.6 = 3.95, and the sweets start at 3.9 so that they sink in a
    /// little. They take Colors[i], so a longer ridge or closer spacing can run past the end of the
    /// list. Door and hearts lie in the same plane as their white surrounds, and layer 2 keeps them
    /// in front.
    /// </summary>
    private static readonly ArenaProp Gingerbread = new(RideSize, m => m.Shade(3.8f)
        .Block(default, new(4.8f, 2.2f, 4.8f), Wood.With(Surface.Bricks).Footed(), omit: Ends)
        .Taper(new(0, 2.1f, 0), new(5.3f, 0.25f, 5.3f), new(5.3f), White)
        .Taper(new(0, 2.35f, 0), new(5.1f, 1.6f, 5.1f), new(3.6f, 0.4f),
            Brown.With(Surface.Tiles.Scaled(0.8f)).Topped(Pink, Surface.Tiles.Scaled(0.8f)), omit: Below)
        .Along(3.6f, 0.9f, (ridge, i) => ridge.Dome(new(0, 3.9f, 0), 0.36f, 0.5f, Colors[i], 6))
        .Decal(new(0, 0.85f, 2.4f), new(1.3f, 1.7f), White)
        .Decal(new(0, 0.75f, 2.4f), new(1, 1.5f), Cocoa, layer: 2)
        .Around(4, (wall, _) => wall.Mirrored(side => side
            .Disc(new(1.5f, 1.25f, 2.4f), 0.55f, White).Patch(new(1.5f, 1.25f, 2.4f), Outlines.Heart(0.33f), Heart, layer: 2))));

    /// <summary>
    /// The rings float 0.1 below the origin, so their lower edge is under the water. Scaled by
    /// 0.36, a doughnut's radius of 2.2 becomes about 0.8.
    /// </summary>
    private static readonly Ride Fountain = new(
        new ArenaProp(PondRideSize, m => m.Lathe(
            default, [new(1.2f, 0), new(1.1f, 0.9f), new(0.7f, 1), new(0.7f, 1.7f), new(0.35f, 1.8f), new(0.35f, 2.4f),
                new(0, 2.6f)], Brown.Topped(Cream), 10, stripe: Cocoa.Topped(Cream))),
        RidePart.Turning(18, m =>
            m.Around(4, (ring, i) => ring.At(new(0, -0.1f, 2.8f), Doughnut(Colors[i]).Draw, scale: 0.36f))));

    /// <summary>
    /// On the fence, each piece of icing is as long as the spacing, 1, and starts at the wall's
    /// top, 0.75, so the pieces join into one strip.
    /// </summary>
    public static FairTheme Theme => new("SWEETS", Skies.Sunrise)
    {
        Stripes = (Pink, Cream),
        Avenue = Brown.With(Surface.Tiles.Scaled(1.5f)),
        Plaza = Color.Lerp(Brown, Cocoa, 0.4f).With(Surface.Tiles.Scaled(1.5f)),
        Yards = [Icing(Mint), Icing(Lemon), Icing(Glass), Icing(Blush)],
        Rides = [Gingerbread, Teacups, Cake],
        Water = Brown.With(Surface.Water),
        Shore = Cream,
        PondRide = Fountain,
        Fence = (m, length) =>
            m.Block(default, new(length, 0.75f, 0.36f), Tan.With(Surface.Tiles.Scaled(0.75f)).Footed(), omit: Below)
            .Along(length, 1, (icing, i) =>
                icing.Taper(new(0, 0.75f, 0), new(1, 0.3f, 0.5f), new(0.6f, 0.25f), i % 2 == 0 ? Pink : White, omit: Below)),
        Tree = Lollipop,
        Tub = Cupcake,
        Litter = (m, color) => m.Decal(default, new(0.7f, 0.2f), color, Faces.Top)
            .Decal(new(0.6f, 0, 0.7f), new(0.2f, 0.6f), White, Faces.Top),
        Colors = Colors,
        Outside = Candy.With(Surface.Sand.Scaled(2)),
        Near = [Doughnut, Lollipop, IceCream, Lollipop],
        Far = [color => Resized(Cupcake(color), 6), color => Resized(IceCream(color), 2.4f)],
    };

    /// <summary>
    /// Moves the flavour three tenths of the way to Cream, which keeps the four yards pale and
    /// close in tone.
    /// </summary>
    private static Paint Icing(Color flavour) => Color.Lerp(flavour, Cream, 0.3f).With(Surface.Turf.Scaled(2));

    /// <summary>
    /// The lathe is laid on its side, so its profile becomes a flat sweet that faces along z. Its
    /// lower edge is at 2.9 - 1.05 = 1.85, below the stick's end at 2.2, which hides the open end
    /// left by Ends.
    /// </summary>
    private static ArenaProp Lollipop(Color color) => new(TreeSize, m => m.Shade(0.9f)
        .Block(default, new(0.2f, 2.2f, 0.2f), White.Footed(), omit: Ends)
        .Lathe(new(0, 2.9f, 0), [new(0, -0.25f), new(1.05f, -0.14f), new(1.05f, 0.14f), new(0, 0.25f)], color.Glowing(0.3f), 12,
            Lying, White.Glowing(0.3f)));

    /// <summary>
    /// The cream's radius of 0.75 overhangs the case's 0.68 and so covers its open top.
    /// </summary>
    private static ArenaProp Cupcake(Color color) => new(TubSize, m => m
        .Lathe(default, [new(0.5f, 0), new(0.68f, 0.55f)], color.Footed(), 12, stripe: color.Lighter(0.4f).Footed())
        .Dome(new(0, 0.55f, 0), 0.75f, 0.5f, Cream)
        .Ball(new(0, 1.15f, 0), 0.17f, Heart, 4));

    /// <summary>
    /// A top radius larger than the foot stands the cone on its narrow end. The ball reaches down
    /// to 1.2, well inside the cone's open rim at 2.
    /// </summary>
    private static ArenaProp IceCream(Color color) => new(default, m => m.Shade(1.3f)
        .Cone(default, 0.3f, 2, Tan.With(Surface.Tiles.Scaled(0.4f)).Footed(), top: 1)
        .Ball(new(0, 2.3f, 0), 1.1f, color.Lighter(0.35f))
        .Dome(new(0, 3, 0), 0.75f, 0.8f, Cream, 6));

    /// <summary>
    /// Dough and icing are two lathes for the sake of two paints; they must share the point (2.2,
    /// 0.6) and the 10 sides or a seam opens. The profile stops at radius 0.7, which leaves the
    /// hole. Each sprinkle is rolled 50 degrees further than the last.
    /// </summary>
    private static ArenaProp Doughnut(Color color) => new(default, m => m
        .Lathe(default, [new(1.9f, 0), new(2.2f, 0.6f)], Tan.Footed(), 10)
        .Lathe(default, [new(2.2f, 0.6f), new(1.85f, 1.2f), new(1.1f, 1.2f), new(0.7f, 0.3f)], color.Lighter(0.2f), 10)
        .Around(7, (top, i) => top.Decal(new(0, 1.2f, 1.45f), new(0.45f, 0.14f), White, Faces.Top, roll: i * 50)));
}
