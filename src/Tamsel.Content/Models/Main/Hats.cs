/*
 * Turns a hat's id into a model, and measures how tall it is. All holds one drawing method for
 * each hat; Build picks one by id and passes it to Meshes, and HeightOf builds the hat and reads
 * the top of its mesh's bounds. Each method draws round the origin, y 0 being the crown of the
 * head, and many start a little below it so that the hat encloses the head. A Push inside a method
 * must be undone by a Pop, or the shapes after it would be displaced.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The hats, by their ids from 1. Each has its origin on the crown of a runner's head.</summary>
public static class Hats
{
    /// <summary>
    /// The place in the list is the id less 1: Cap is 1 and Mortarboard 15. Add new hats at the
    /// end, since moving one changes the ids of others.
    /// </summary>
    private static readonly Action<MeshBuilder>[] All =
    [
        Cap, PartyCone, Crown, TopHat, Stetson, HornedHelmet, ChefsHat, WizardsHat,
        PropellerCap, PiratesHat, Flowerpot, RabbitEars, Cake, Toadstool, Mortarboard,
    ];

    /// <summary>
    /// Also the highest valid id, as ids start from 1.
    /// </summary>
    public static int Count => All.Length;

    /// <summary>
    /// Takes 1 to Count; 0, the bare head, would index -1 and throw, which is why HeightOf answers
    /// it first.
    /// </summary>
    public static SceneObject Build(int id) => Meshes.Model($"Hat_{id}", All[id - 1]);

    /// <summary>How far a hat rises above the head; 0 is the bare head.</summary>
    public static float HeightOf(int id) => id == 0 ? 0 : Build(id).Require<MeshRenderer>().Mesh!.Bounds.Max.Y;

    /// <summary>
    /// Profile points are radius and height above the base; ending at radius 0 closes the top.
    /// </summary>
    private static void Cap(MeshBuilder hat) => hat
        .Lathe(new(0, -0.1f, 0), [new(0, 0), new(0.53f, 0), new(0.5f, 0.2f), new(0.33f, 0.37f), new(0, 0.42f)],
            Red, stripe: White)
        .Taper(new(0, -0.08f, 0.4f), new(0.72f, 0.45f, 0.06f), new(0.5f, 0.04f), Crimson, turn: new(82, 0, 0))
        .Box(new(0, 0.33f, 0), new(0.1f, 0.07f, 0.1f), Yellow)
        .Plate(new(0, 0.05f, 0.48f), Outlines.Star(0.11f, 0.05f), 0.04f, Yellow, new(-8, 0, 0));

    private static void PartyCone(MeshBuilder hat)
    {
        // Tilts the whole hat by 9 degrees until the Pop after the ball.
        hat.Push(new(0.04f, -0.03f, 0), new(0, 0, -9)).Prism(default, 0.37f, 0.09f, White);
        // Each band's top radius is the next one's bottom: 0.33 to 0.25, then 0.25 to 0.17. Change
        // both formulas together or steps appear.
        for (int band = 0; band < 4; band++)
            hat.Cone(new(0, 0.09f + band * 0.18f, 0), 0.33f - band * 0.08f, 0.18f, band % 2 == 0 ? Magenta : Yellow,
                top: 0.25f - band * 0.08f);
        // The bands end at 0.09 + 4 * 0.18 = 0.81, inside the ball.
        hat.Ball(new(0, 0.85f, 0), 0.11f, Cyan, 6).Pop();
    }

    /// <summary>
    /// The band ends at 0.07 + 0.16 = 0.23, and the points start at 0.22, sunk into it, so their
    /// bottom faces can be left out. Even gems are Heart, odd ones Diamond, and a roll of 45 stands
    /// the squares on a corner.
    /// </summary>
    private static void Crown(MeshBuilder hat) => hat
        .Prism(new(0, -0.04f, 0), 0.47f, 0.11f, White)
        .Lathe(new(0, 0.07f, 0), [new(0.42f, 0), new(0.46f, 0.16f), new(0.36f, 0.16f)], Gold.Glowing(0.4f))
        .Dome(new(0, 0.2f, 0), 0.38f, 0.18f, Crimson)
        .Around(8, (point, i) => point.Taper(new(0, 0.22f, 0.39f), new(0.34f, 0.26f, 0.07f), new(0.02f), Gold.Glowing(0.4f),
            new(0, 0.08f), omit: Faces.Bottom)
            .Decal(new(0, 0.16f, 0.425f), new(0.085f), (i % 2 == 0 ? Heart : Diamond).Glowing(), roll: 45));

    private static void TopHat(MeshBuilder hat) => hat
        .Prism(new(0, -0.02f, 0), 0.58f, 0.06f, Navy, 10)
        .Prism(new(0, 0.04f, 0), 0.35f, 0.16f, Red, 10)
        .Cone(new(0, 0.2f, 0), 0.34f, 0.48f, Navy.Topped(Indigo), top: 0.4f, sides: 10)
        .Box(new(0, 0.12f, 0.335f), new(0.16f, 0.14f, 0.03f), Gold);

    /// <summary>
    /// The two halves of the crown overlap at the foot but narrow to 0.16 each at the top, which
    /// leaves a crease 0.12 wide between them. The brim's sides are turned 58 degrees outward, so
    /// they curl up.
    /// </summary>
    private static void Stetson(MeshBuilder hat) => hat
        .Block(new(0, -0.02f, 0), new(0.86f, 0.06f, 1.1f), Wood)
        .Block(new(0, 0.04f, 0), new(0.62f, 0.1f, 0.68f), Cocoa)
        .Plate(new(0, 0.2f, 0.33f), Outlines.Star(0.12f, 0.055f), 0.04f, Gold.Glowing(0.5f))
        .Mirrored(side => side.Taper(new(0.41f, 0, 0), new(0.06f, 0.36f, 1.1f), new(0.05f, 0.7f), Wood, turn: new(0, 0, -58))
            .Taper(new(0.14f, 0.14f, 0), new(0.32f, 0.3f, 0.64f), new(0.16f, 0.5f), Wood));

    /// <summary>
    /// The second piece of each horn starts inside the end of the first, at the same thickness of
    /// 0.17, so the bend shows no gap.
    /// </summary>
    private static void HornedHelmet(MeshBuilder hat) => hat
        .Prism(new(0, -0.12f, 0), 0.55f, 0.13f, Brass)
        .Dome(new(0, 0.01f, 0), 0.51f, 0.36f, Slate)
        .Cone(new(0, 0.34f, 0), 0.08f, 0.16f, Brass, sides: 4)
        .Mirrored(side => side.Beam(new(0.36f, 0.12f, 0), new(0.7f, 0.26f, 0), 0.21f, Cream, tip: 0.17f)
            .Beam(new(0.66f, 0.2f, 0), new(0.74f, 0.68f, 0.05f), 0.17f, Cream, tip: 0));

    /// <summary>
    /// Neighbouring puffs are 0.4 apart with a radius of 0.28, so they merge into one cloud.
    /// </summary>
    private static void ChefsHat(MeshBuilder hat) => hat
        .Lathe(new(0, -0.03f, 0), [new(0.38f, 0), new(0.4f, 0.42f)], White, 12, stripe: SnowShade)
        .Prism(new(0, -0.03f, 0), 0.42f, 0.08f, Red, 12)
        .Ball(new(0, 0.58f, 0), 0.28f, White.Glowing(0.3f), 6)
        .Around(4, (puff, _) => puff.Ball(new(0.2f, 0.5f, 0.2f), 0.28f, White.Glowing(0.3f), 6));

    /// <summary>
    /// The top cone leans 35 degrees sideways and starts at 0.56, inside the one below, which ends
    /// at 0.62. The first star sits by its tip.
    /// </summary>
    private static void WizardsHat(MeshBuilder hat) => hat
        .Cone(new(0, -0.04f, 0), 0.72f, 0.1f, Purple, top: 0.4f)
        .Cone(new(0, 0.06f, 0), 0.41f, 0.1f, Gold, top: 0.37f)
        .Cone(new(0, 0.16f, 0), 0.36f, 0.46f, Purple, top: 0.17f)
        .Cone(new(0, 0.56f, 0), 0.18f, 0.46f, Purple, turn: new(-10, 0, -35))
        .Plate(new(0.3f, 0.94f, -0.06f), Outlines.Star(0.13f, 0.06f), 0.04f, Yellow.Glowing())
        .Plate(new(0, 0.36f, 0.26f), Outlines.Star(0.11f, 0.05f), 0.03f, Yellow.Glowing(), new(-21, 0, 0));

    /// <summary>
    /// Each blade reaches from 0.28 - 0.27 = 0.01 to 0.55, so the three meet at the shaft.
    /// </summary>
    private static void PropellerCap(MeshBuilder hat) => hat
        .Lathe(new(0, -0.1f, 0), [new(0, 0), new(0.53f, 0), new(0.48f, 0.2f), new(0.3f, 0.36f), new(0, 0.41f)], Yellow,
            stripe: Blue)
        .Prism(new(0, 0.3f, 0), 0.03f, 0.22f, Slate, 4)
        .Ball(new(0, 0.54f, 0), 0.07f, White, 4)
        .Around(3, (blade, i) =>
            blade.Plate(new(0.28f, 0.5f, 0), Outlines.Oval(new(0.27f, 0.11f), 6), 0.025f, i == 1 ? Green : Red,
            new(-58, 0, 0)));

    private static void PiratesHat(MeshBuilder hat)
    {
        // Points are x and y from the plate's middle; the right half repeats the left with x
        // negated, so change them in pairs.
        Vector2[] flap = [new(-0.7f, -0.16f), new(-0.66f, 0.06f), new(-0.38f, 0.1f), new(-0.2f, 0.34f), new(0.2f, 0.34f),
            new(0.38f, 0.1f), new(0.66f, 0.06f), new(0.7f, -0.16f)];
        // The plate is 0.5 thick, so its front is at z 0.25, where the skull lies. Layer 2 puts
        // the skull over the crossed bones, and layer 3 the eyes over the skull.
        hat.Block(new(0, -0.12f, 0), new(0.9f, 0.16f, 0.76f), Red, bevel: 0.04f)
            .Plate(new(0, 0.2f, 0), flap, 0.5f, Ink.Lighter(0.08f))
            .Box(new(0, 0.05f, 0), new(1.42f, 0.05f, 0.53f), Gold)
            .Disc(new(0, 0.36f, 0.25f), 0.11f, White.Glowing(), layer: 2)
            .Mirrored(side => side.Decal(new(0, 0.2f, 0.25f), new(0.36f, 0.045f), White.Glowing(), roll: 22)
                .Disc(new(0.045f, 0.36f, 0.25f), 0.03f, Ink, sides: 5, layer: 3))
            .Beam(new(0.3f, 0.3f, 0), new(0.62f, 0.7f, -0.1f), 0.04f, Red, tip: 0.16f);
    }

    private static void Flowerpot(MeshBuilder hat) => hat
        .Cone(new(0, -0.01f, 0), 0.23f, 0.26f, Brick, top: 0.31f)
        .Prism(new(0, 0.25f, 0), 0.35f, 0.1f, Copper)
        .Disc(new(0, 0.35f, 0), 0.28f, SoilDark, Faces.Top)
        .Beam(new(0, 0.35f, 0), new(0.03f, 0.75f, 0), 0.05f, Leaf)
        .Mirrored(side => side.Plate(new(0.14f, 0.5f, 0), Outlines.Oval(new(0.14f, 0.06f), 6), 0.03f, Leaf, new(0, 0, 30)))
        .Plate(new(0.03f, 0.85f, 0), Outlines.Star(0.28f, 0.16f, 8), 0.04f, White.Glowing(0.5f))
        .Egg(new(0.03f, 0.85f, 0), new(0.11f, 0.11f, 0.07f), Amber, 6);

    /// <summary>
    /// Push and Pop both stand inside the mirrored callback, so each ear starts from an untilted
    /// frame. The pink patch lies at 0.05, half the ear's thickness.
    /// </summary>
    private static void RabbitEars(MeshBuilder hat) => hat
        .Box(new(0, 0.01f, 0), new(0.76f, 0.07f, 0.16f), Heart)
        .Mirrored(side => side.Beam(new(0.36f, 0.02f, 0), new(0.46f, -0.18f, 0), 0.08f, Heart)
            .Push(new(0.17f, 0, 0), new(-6, 0, -12))
            .Plate(new(0, 0.42f, 0), Outlines.Oval(new(0.16f, 0.46f)), 0.1f, White.Glowing(0.3f))
            .Patch(new(0, 0.42f, 0.05f), Outlines.Oval(new(0.085f, 0.33f)), Pink)
            .Pop());

    /// <summary>
    /// Each tier starts where the last one ends: 0.03 + 0.17 = 0.2, then 0.2 + 0.09 = 0.29. A
    /// change of one height moves all above it.
    /// </summary>
    private static void Cake(MeshBuilder hat) => hat
        .Prism(new(0, -0.01f, 0), 0.55f, 0.04f, Glass)
        .Prism(new(0, 0.03f, 0), 0.44f, 0.17f, Brown)
        .Prism(new(0, 0.2f, 0), 0.47f, 0.09f, Pink)
        .Prism(new(0, 0.29f, 0), 0.26f, 0.14f, Brown)
        .Prism(new(0, 0.43f, 0), 0.29f, 0.08f, Cream)
        .Around(6, (berry, _) => berry.Cone(new(0, 0.29f, 0.36f), 0.07f, 0.12f, Red, sides: 4))
        .Prism(new(0, 0.51f, 0), 0.045f, 0.22f, Cyan, 4)
        .Egg(new(0, 0.82f, 0), new(0.07f, 0.11f, 0.07f), Amber.Glowing(), 4);

    /// <summary>
    /// Even spots form a low ring and odd ones a high ring; each pitch tips the disc back to follow
    /// the dome's slope.
    /// </summary>
    private static void Toadstool(MeshBuilder hat) => hat
        .Lathe(new(0, -0.06f, 0), [new(0.3f, 0), new(0.74f, 0.08f)], Cream)
        .Dome(new(0, 0.02f, 0), 0.74f, 0.48f, Heart)
        .Around(8, (spot, i) => spot
            .Push(i % 2 == 0 ? new(0, 0.14f, 0.644f) : new(0, 0.351f, 0.479f), new(i % 2 == 0 ? -18.9f : -53.5f, 0, 0))
            .Disc(default, i % 2 == 0 ? 0.1f : 0.12f, White.Glowing(0.4f), sides: 6)
            .Pop());

    /// <summary>
    /// Turned by 45 degrees, the board's edge crosses where |x| + |z| is about 0.69. The cord ends
    /// at 0.52 + 0.22 = 0.74, so the tassel hangs clear.
    /// </summary>
    private static void Mortarboard(MeshBuilder hat) => hat
        .Cone(new(0, -0.08f, 0), 0.5f, 0.28f, Forest, top: 0.42f)
        .Block(new(0, 0.2f, 0), new(0.98f, 0.06f, 0.98f), Forest.Topped(Teal), turn: new(0, 45, 0))
        .Box(new(0, 0.28f, 0), new(0.1f, 0.05f, 0.1f), Gold)
        .Beam(new(0, 0.275f, 0), new(0.52f, 0.275f, 0.22f), 0.03f, Gold)
        .Beam(new(0.52f, 0.28f, 0.22f), new(0.54f, -0.1f, 0.23f), 0.03f, Gold, tip: 0.12f);
}
