/*
 * Lists the runners' colours, faces and letters, and draws what is particular to each. Runners
 * makes one look per entry of All; its Draw builds the common body first and then calls the
 * entry's touch on the same figure. Positions are measured from the figure's origin between the
 * feet, whichever joint a shape hangs on, so a touch can use the head's and body's numbers from
 * Draw. Stripe paints one band over the crown, the bevel and the back of the head, and Mirrored
 * repeats a right-hand detail on the left.
 */
using static Tamsel.Content.Palette;
using static Tamsel.Content.Runners;

namespace Tamsel.Content;

/// <summary>The fourteen runners. Their touches keep off the top of the head, which is the hat's.</summary>
internal static class RunnerStyles
{
    /// <summary>
    /// An entry's position is the runner's id, used for looks, letters and picture names, so
    /// inserting or moving one renumbers those after it. Letters are no key: ids 0 and 5 are both
    /// A.
    /// </summary>
    public static readonly RunnerStyle[] All =
    [
        new('A', Color.Hex(0x1FB5F2), Orange, new() { Mouth = MouthShape.Laugh, Cheeks = Cheek }, Ace),
        new('B', Yellow, Cocoa, new() { PupilSize = 0.74f, Cheeks = Coral }, Bee) { LetterColor = Cocoa },
        new('C', Orange, Cream, new() { Mouth = MouthShape.Tongue, EyeWhite = Lemon }, Cat) { Muzzle = Cream },
        new('D', Green, Yellow, new() { Mouth = MouthShape.Fangs }, Dinosaur),
        new('E', Lilac, Pink, new() { Mouth = MouthShape.None, Brows = -14, BrowColor = Plum }, Elephant) { LetterColor = Plum },
        new('A', Snow, Coral, new() { Mouth = MouthShape.Gasp }, Astronaut)
        {
            // The depth of the pack that Astronaut draws, so the back letter lands on its rear
            // face.
            Muzzle = SkyBlue, LetterColor = Navy, PackDepth = 0.2f,
        },
        new('G', Lime, Purple, new() { Mouth = MouthShape.BuckTeeth, PupilSize = 0.45f }, Genius) { LetterColor = Plum },
        new('H', Red, Yellow, new() { Mouth = MouthShape.Grin }, Hero)
        {
            // The cape in Hero is centred 0.035 behind the back and 0.05 thick, so its rear face
            // is 0.06 behind, where the letter must go.
            Muzzle = SkinLight, LetterColor = Yellow, PackDepth = 0.06f,
        },
        new('I', Purple, Ink, new() { Mouth = MouthShape.Smirk, Brows = 20, EyeWhite = Lemon }, Imp),
        new('J', Magenta, Mint, new() { Mouth = MouthShape.Laugh, Brows = -20, BrowColor = Indigo }, Jester) { Muzzle = White },
        new('K', Stone, Slate, new() { Lids = StoneDark, Cheeks = Cheek }, Koala),
        new('L', Amber, Brown, new() { Mouth = MouthShape.Grin, Brows = 8, BrowColor = Brown }, Lion) { LetterColor = Cocoa },
        new('R', Teal, Iron, new() { Mouth = MouthShape.None, EyeWhite = Aurora, PupilSize = 0.4f }, Robot) { Muzzle = Navy },
        new('S', Indigo, SkyBlue, new() { Mouth = MouthShape.Fangs, Brows = 14 }, Shark) { Muzzle = Foam },
    ];

    // The player mostly sees the back and the top of the head, so markings go there.
    private static MeshBuilder Stripe(this MeshBuilder head, float x, float width, Color color) => head
        .Decal(new(x, Crown, 0), new(width, 0.52f), color, Faces.Top)
        .Push(new(x, Crown - 0.05f, 0.05f - FaceFront), new(45, 0, 0)).Decal(default, new(width, 0.15f), color, Faces.Back).Pop()
        .Patch(new(x, 1.7f, -FaceFront), [new(-width / 2, 0), new(width / 2, 0), new(width / 2, -0.25f), new(0, -0.4f),
            new(-width / 2, -0.25f)], color, Faces.Back);

    private static void Ace(FigureBuilder figure)
    {
        // The cone starts at x = 0.42, just inside the side of the head at 0.43, so no gap shows.
        // Its quarter turn points it outwards.
        figure.Head.Stripe(0, 0.2f, White)
            .Mirrored(side => side.Stripe(0.18f, 0.07f, Yellow)
                .Cone(new(0.42f, 1.42f, 0), 0.2f, 0.11f, Orange, 0.15f, 6, new(0, 0, -90)));
        // The scarf spans 0.995 to 1.125 and so covers the seam where the head, from 1.08, meets
        // the body, which ends at 1.12. Its loose end widens as it trails behind.
        figure.Body.Box(new(0, 1.06f, 0), new(0.7f, 0.13f, 0.56f), Orange)
            .Beam(new(0.26f, 1.06f, -0.25f), new(0.52f, 1, -0.52f), 0.08f, Orange, tip: 0.15f);
    }

    private static void Bee(FigureBuilder figure)
    {
        // The belts are 0.02 wider and deeper than the body, so they stand out by 0.01 on each
        // side.
        figure.Body.Box(new(0, 0.5f, 0), new(0.64f, 0.09f, 0.48f), Cocoa).Box(new(0, 1.03f, 0), new(0.64f, 0.08f, 0.48f), Cocoa)
            .Mirrored(side => side
                .Plate(new(0.5f, 1.08f, -0.4f), Outlines.Oval(new(0.32f, 0.17f), 6), 0.02f, White.Glowing(0.8f), new(0, 25, 30)));
        // Each stripe runs from x = 0.075 to 0.225, so the mirrored pair leaves a bare band of
        // 0.15 between, as wide as a stripe. The feelers lean outwards, away from the hat's place.
        figure.Head.Mirrored(side => side.Stripe(0.15f, 0.15f, Cocoa)
            .Beam(new(0.38f, 1.65f, 0.1f), new(0.6f, 1.92f, 0.16f), 0.04f, Cocoa)
            .Box(new(0.6f, 1.94f, 0.16f), new(0.13f), Cocoa));
        figure[Tail].Beam(new(0, 0.5f, Back), new(0, 0.48f, -0.52f), 0.15f, Cocoa, tip: 0);
    }

    private static void Cat(FigureBuilder figure)
    {
        // The nose is on layer 3 to lie over the muzzle, which is at the same depth. Push gives
        // the ear and its pink inside one tilted frame, rooted at 1.72, below the crown; it must
        // be popped before the whiskers, which are in figure coordinates.
        figure.Head.Patch(new(0, 1.36f, FaceFront), [new(-0.05f, 0.03f), new(0.05f, 0.03f), new(0, -0.04f)], Tongue, layer: 3)
            .Stripe(0, 0.11f, Brown)
            .Mirrored(side => side.Stripe(0.2f, 0.08f, Brown).Push(new(0.33f, 1.72f, 0.05f), new(0, 0, -24))
                .Taper(default, new(0.28f, 0.34f, 0.16f), new(0.02f), Orange, new(0, 0.07f))
                .Patch(new(0, 0.1f, 0.08f), [new(-0.07f, 0), new(0.07f, 0), new(0, 0.16f)], Pink)
                .Pop()
                .Beam(new(0.28f, 1.32f, 0.38f), new(0.58f, 1.38f, 0.4f), 0.025f, Cocoa, tip: 0)
                .Beam(new(0.28f, 1.28f, 0.38f), new(0.56f, 1.22f, 0.4f), 0.025f, Cocoa, tip: 0));
        // The pale end starts inside the end of the first beam, which hides the joint at the bend.
        figure[Tail].Beam(new(0, 0.5f, Back), new(0.36f, 0.42f, -0.55f), 0.11f, Orange)
            .Beam(new(0.34f, 0.38f, -0.53f), new(0.56f, 0.76f, -0.62f), 0.12f, Cream);
    }

    private static void Dinosaur(FigureBuilder figure)
    {
        // The spikes start 0.22 apart but their tips are 0.29 apart, so they fan upwards. Their
        // roots at z = -0.33 are inside the head, whose back is at -0.36.
        for (int i = 0; i < 3; i++)
            figure.Head.Beam(new(0, 1.24f + i * 0.22f, -0.33f), new(0, 1.24f + i * 0.29f, -0.6f), 0.2f, Yellow, tip: 0);
        figure.Head.Mirrored(side => side.Beam(new(0.4f, 1.58f, 0), new(0.64f, 1.72f, -0.08f), 0.18f, Yellow, tip: 0));
        // The tail starts at z = -0.15, well inside the body, so its root stays covered when the
        // joint wags.
        figure[Tail].Beam(new(0, 0.48f, -0.15f), new(0, 0.26f, -0.95f), 0.3f, Green, tip: 0.05f)
            .Beam(new(0, 0.42f, -0.6f), new(0, 0.62f, -0.68f), 0.14f, Yellow, tip: 0);
    }

    /// <summary>
    /// The style has no mouth because the trunk hangs there: one beam down from inside the face, a
    /// second that curls up from its end. The ear's pink patch is at z = 0.035, half the plate's
    /// thickness, and so lies on its front.
    /// </summary>
    private static void Elephant(FigureBuilder figure) => figure.Head
        .Beam(new(0, 1.36f, 0.3f), new(0, 1.18f, 0.58f), 0.2f, Lilac, tip: 0.15f)
        .Beam(new(0, 1.16f, 0.53f), new(0, 1.28f, 0.78f), 0.14f, Lilac)
        .Mirrored(side => side.Plate(new(0.62f, 1.44f, 0), Outlines.Oval(new(0.28f, 0.36f), 6), 0.07f, Lilac)
            .Patch(new(0.62f, 1.44f, 0.035f), Outlines.Oval(new(0.18f, 0.25f), 6), Pink)
            .Beam(new(0.19f, 1.25f, 0.34f), new(0.25f, 1.2f, 0.56f), 0.08f, Tooth, tip: 0));

    private static void Astronaut(FigureBuilder figure)
    {
        figure.Head.Stripe(0, 0.18f, Coral)
            .Mirrored(side => side.Prism(new(0.42f, 1.44f, 0), 0.17f, 0.1f, Coral, 6, new(0, 0, -90)))
            .Beam(new(0.49f, 1.5f, 0), new(0.6f, 2, -0.05f), 0.03f, Slate)
            .Box(new(0.6f, 2.02f, -0.05f), new(0.1f), Red.Glowing());
        // The pack is centred 0.1 behind the back and 0.2 deep, so it touches the back and ends
        // where PackDepth puts the letter. The nozzles reach up to 0.54, just into the pack's
        // underside at 0.53.
        figure.Body.Box(new(0, 0.79f, Back - 0.1f), new(0.52f, 0.52f, 0.2f), Silver)
            .Mirrored(side => side.Cone(new(0.15f, 0.4f, Back - 0.1f), 0.11f, 0.14f, Coral, top: 0.06f, sides: 4));
    }

    private static void Genius(FigureBuilder figure)
    {
        // The rims are centred at 0.175 with an outer radius of 0.19, so they overlap at the
        // middle and need no bridge. The temples are centred at 0.445 and 0.05 thick, which sinks
        // them 0.01 into the head.
        figure.Head.Stripe(0, 0.3f, Leaf)
            .Mirrored(side => side.Ring(new(0.175f, 1.49f, FaceFront), 0.14f, 0.19f, 0.06f, Plum, 6, new(90, 0, 0))
            .Beam(new(0.445f, 1.5f, 0.37f), new(0.445f, 1.5f, -0.1f), 0.05f, Plum));
        figure.Body.Mirrored(side => side.Beam(new(0, 1.02f, 0.28f), new(0.17f, 1.02f, 0.28f), 0.04f, Purple, tip: 0.14f));
    }

    private static void Hero(FigureBuilder figure)
    {
        // The mask goes round the whole head and stands only 0.012 off its front. A thicker one
        // would come closer to covering the face, which Draw puts a small lift in front of
        // FaceFront.
        figure.Head.Box(new(0, 1.5f, 0), new(0.88f, 0.22f, FaceFront * 2 + 0.024f), Navy)
            .Mirrored(side => side.Beam(new(0, 1.5f, -0.36f), new(0.2f, 1.38f, -0.6f), 0.07f, Navy, tip: 0.11f));
        // Moving the cape or changing its thickness calls for a new PackDepth in this runner's
        // style, or the letter will sink into it or float. It narrows upwards and ends at 1.08,
        // where the head begins.
        figure.Body.Taper(new(0, 0.3f, Back - 0.035f), new(1, 0.78f, 0.05f), new(0.56f, 0.05f), Navy)
            .Box(new(0, 0.49f, 0), new(0.64f, 0.08f, 0.48f), Yellow);
    }

    private static void Imp(FigureBuilder figure)
    {
        // The outline is relative to the plate's centre at x = 0.5; its inner corner at -0.25
        // falls within the body's half width of 0.31, so the wing is attached.
        Vector2[] wing = [new(-0.25f, -0.05f), new(0.08f, 0.28f), new(0.36f, -0.08f), new(0.14f, -0.04f), new(0.05f, -0.2f)];
        figure.Head.Mirrored(side => side.Beam(new(0.38f, 1.62f, 0.1f), new(0.58f, 1.72f, 0.1f), 0.16f, Cream, tip: 0.13f)
            .Beam(new(0.56f, 1.68f, 0.1f), new(0.58f, 2, 0.1f), 0.13f, Cream, tip: 0));
        figure.Body.Mirrored(side => side.Plate(new(0.5f, 0.95f, -0.33f), wing, 0.03f, Plum, new(0, 20, 0)));
        // The second beam starts at 0.18, much thicker than the tail, and narrows to nothing,
        // which makes an arrowhead.
        figure[Tail].Beam(new(0, 0.5f, Back), new(0, 0.36f, -0.68f), 0.05f, Plum)
            .Beam(new(0, 0.36f, -0.66f), new(0, 0.42f, -0.9f), 0.18f, Heart, tip: 0);
    }

    private static void Jester(FigureBuilder figure)
    {
        figure.Head.Stripe(0, 0.24f, Yellow).Ball(new(0, 1.37f, 0.41f), 0.075f, Red, 4)
            .Mirrored(side => side.Ball(new(0.48f, 1.58f, -0.04f), 0.22f, Mint, 5));
        // Turned flat, the star is a collar. Its notches at 0.36 clear the body's half width of
        // 0.31, its points at 0.54 show beyond the head's 0.43, and its top at 1.075 stays just
        // under the head.
        figure.Body.Plate(new(0, 1.05f, 0), Outlines.Star(0.54f, 0.36f, 7), 0.05f, Yellow, new(-90, 0, 0));
    }

    /// <summary>
    /// The ear is 0.14 thick, so the blush disc at z = 0.07 lies on its front face. The nose is 0.1
    /// deep around z = 0.39, which roots it in the face at 0.36.
    /// </summary>
    private static void Koala(FigureBuilder figure) => figure.Head
        .Taper(new(0, 1.32f, 0.39f), new(0.15f, 0.18f, 0.1f), new(0.08f, 0.06f), Ink)
        .Mirrored(side => side.Plate(new(0.52f, 1.68f, 0), Outlines.Oval(new(0.25f)), 0.14f, Stone)
            .Disc(new(0.54f, 1.68f, 0.07f), 0.16f, Blush));

    private static void Lion(FigureBuilder figure)
    {
        // The mane is 0.3 thick around z = 0, well behind the face at 0.36, and even its notches,
        // at 0.54, reach past the sides of the head at 0.43. The nose lies on layer 3, above the
        // muzzle.
        figure.Head.Plate(new(0, 1.42f, 0), Outlines.Star(0.72f, 0.54f, 9), 0.3f, Brick)
            .Patch(new(0, 1.36f, FaceFront), [new(-0.06f, 0.035f), new(0.06f, 0.035f), new(0, -0.04f)], Cocoa, layer: 3);
        figure[Tail].Beam(new(0, 0.5f, Back), new(0, 0.38f, -0.68f), 0.07f, Amber).Box(new(0, 0.37f, -0.72f), new(0.17f), Brick);
    }

    private static void Robot(FigureBuilder figure)
    {
        figure.Head.Mirrored(side => side.Prism(new(0.42f, 1.44f, 0), 0.15f, 0.1f, Steel, 6, new(0, 0, -90))
            .Beam(new(0.5f, 1.44f, 0), new(0.72f, 1.44f, 0), 0.08f, Amber, tip: 0.02f));
        // Draws the mouth that the style leaves out. The outer lights are at 1.27 and the middle
        // one at 1.24, so the row curves into a smile; 0.045 wide lights at steps of 0.06 leave
        // gaps of 0.015.
        for (int i = -2; i <= 2; i++)
            figure.Head.Decal(new(i * 0.06f, 1.27f - (2 - Math.Abs(i)) * 0.015f, FaceFront), new(0.045f), Aurora.Glowing(),
                layer: 2);
        for (int i = 0; i < 3; i++)
            figure.Head.Decal(new(0, 1.32f + i * 0.12f, -FaceFront), new(0.42f, 0.05f), Navy, Faces.Back);
    }

    private static void Shark(FigureBuilder figure)
    {
        // The turn lays the taper on its back, so its 0.36 of height runs backwards from a base
        // hidden inside the head at z = -0.34.
        figure.Head.Taper(new(0, 1.46f, -0.34f), new(0.12f, 0.36f, 0.5f), new(0.02f), Indigo, new(0, 0.42f), new(-90, 0, 0))
            .Mirrored(side => side
                .Taper(new(0.42f, 1.36f, 0), new(0.12f, 0.3f, 0.36f), new(0.02f), Indigo, new(0, -0.2f), new(0, 0, -110)));
        // Both flukes start at z = -0.62, inside the tail that ends at -0.68, and part from there,
        // one up to 0.72 and one down to 0.18.
        figure[Tail].Beam(new(0, 0.48f, -0.15f), new(0, 0.4f, -0.68f), 0.26f, Indigo, tip: 0.1f)
            .Beam(new(0, 0.38f, -0.62f), new(0, 0.72f, -0.9f), 0.14f, Indigo, tip: 0)
            .Beam(new(0, 0.42f, -0.62f), new(0, 0.18f, -0.86f), 0.14f, Indigo, tip: 0);
    }
}
