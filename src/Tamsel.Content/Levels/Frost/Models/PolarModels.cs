/*
 * Draws a ship's mast, helm and hull, a berg with penguins and a whale. Mast, Helm and Rookery are
 * props, while Ship and Whale are drawn around a floor whose size they are given. Both take the
 * floor's top as height 0 and keep the body just under it: the hull ends at -0.2 and the whale's
 * block at -0.05. Their lengths follow from the floor, with bow and head toward +z.
 */
namespace Tamsel.Content;

/// <summary>The icebound ship, the whales and the penguins' berg.</summary>
public static class PolarModels
{
    private static readonly Paint Hull = Palette.Crimson.With(Surface.Planks).Topped(Palette.Tan, Surface.Planks);

    /// <summary>
    /// The sail fills the 3.4 between the yards and is 0.4 narrower than each. The icicles are flat
    /// and face one way, so a half turn draws them again for the other side. Only the lowest 4 of
    /// the mast's 11 are solid.
    /// </summary>
    public static readonly CourseProp Mast = new((mesh, _) => mesh
        .Shaft(default, 0.25f, 11, Palette.WoodDark.Footed())
        .Box(new(0, 6.1f, 0), new(6.4f, 0.18f, 0.18f), Palette.WoodDark)
        .Box(new(0, 9.6f, 0), new(4.8f, 0.18f, 0.18f), Palette.WoodDark)
        .Taper(new(0, 6.2f, 0.3f), new(6, 3.4f, 0.1f), new(4.4f, 0.1f), Palette.Cream.With(Surface.Panels).Glowing(0.5f))
        .Around(2, (side, _) => side.IcicleRow(new(0, 6.05f, 0.1f), 6, 0.8f, Palette.Ice))
        .Box(new(0, 10.7f, 0.7f), new(0.05f, 0.6f, 1.3f), Palette.Blue)
        .Mirrored(side =>
            side.Beam(new(3.3f, 0, 0), new(0, 10.4f, -0.2f), 0.06f, Palette.Rope)), 0.5f, CourseProp.Column(0.5f, 0, 4));

    /// <summary>
    /// Push moves to the hub and tips the axes by 90 degrees, so that a ring which would lie flat
    /// stands upright. Pop must follow, or whatever is drawn next on this mesh would be tipped as
    /// well.
    /// </summary>
    public static readonly CourseProp Helm = new((mesh, _) => mesh
        .Taper(default, new(0.6f, 1.2f, 0.5f), new(0.3f), Palette.WoodDark.Footed())
        .Push(new(0, 1.2f, 0.2f), new(90, 0, 0))
        .Ring(default, 0.5f, 0.62f, 0.12f, Palette.Brass, sides: 8)
        .Around(8, (spoke, _) => spoke.Beam(new(0, 0.06f, 0), new(0, 0.06f, 0.85f), 0.08f, Palette.Wood))
        .Pop(), 0.8f, CourseProp.Column(0.6f, 0, 1.5f));

    /// <summary>
    /// The snow falls from 1 in the middle to 0.9 at radius 2.8, which makes about 0.92 at 2.2,
    /// where the penguins stand.
    /// </summary>
    public static readonly CourseProp Rookery = new((mesh, dice) => mesh
        .Lathe(default, [new(3.1f, 0), new(2.8f, 0.9f), new(0, 1)], Palette.IceDeep.Topped(Palette.Snow), sides: 7)
        .Spire(new(0, 0.9f, 0), 1.8f, 3.2f, Palette.Glass.Footed(0.2f).Glowing(0.35f), sides: 5)
        .Around(5, (side, _) =>
            side.At(new(0, 0.92f, 2.2f), bird => FrostProps.Penguin.Draw(bird, dice), dice.Range(-40f, 40))), 3);

    /// <summary>The hull around a deck, with its bow toward +z.</summary>
    public static void Ship(MeshBuilder mesh, Vector2 deck)
    {
        const float draught = 4, bow = 6;
        // The second taper is the bow, laid on its side so that its height of 6 runs forward. Its
        // depth of 3.6 then stands upright around -2 and ends at -0.2, level with the hull, and
        // the shift lifts the tip. The bowsprit starts 0.5 inside the bow to hide its end.
        mesh.Taper(new(0, -draught, 0), new(deck.X - 2, draught - 0.2f, deck.Y), deck + new Vector2(0.4f, 0.4f), Hull.Footed())
            .Taper(new(0, -draught / 2, deck.Y / 2), new(deck.X, bow, draught - 0.4f), new(0.4f, 0.8f), Hull,
                shift: new(0, -2), turn: new(90, 0, 0))
            .Beam(new(0, 0.2f, deck.Y / 2 + bow - 0.5f), new(0, 1.6f, deck.Y / 2 + bow + 3), 0.3f, Palette.WoodDark, tip: 0.12f);
        mesh.Mirrored(side =>
        {
            // A deck 12 long gets portholes at -4, -1, 2 and 5. The hull slopes inward, and at
            // this height its side is about 0.12 in from the deck's edge, so a porthole that
            // starts 0.3 in and is 0.35 long shows only its outer half.
            for (float z = 2 - deck.Y / 2; z < deck.Y / 2; z += 3)
                side.Prism(new(deck.X / 2 - 0.3f, -1.2f, z), 0.4f, 0.35f, Palette.Brass, sides: 6, turn: new(0, 0, -90));
        });
    }

    /// <summary>A whale whose flat back is a floor, with its head toward +z.</summary>
    public static void Whale(MeshBuilder mesh, Vector2 back) => mesh
        .Block(new(0, -2.2f, 0), new(back.X + 0.7f, 2.15f, back.Y + 0.7f), Palette.Purple.Footed(), bevel: 0.4f)
        .Disc(new(0, 0, back.Y * 0.3f), 0.25f, Palette.Navy, Faces.Top)
        .Beam(new(0, -1.1f, -back.Y / 2), new(0, -0.2f, -back.Y / 2 - 2.4f), 1.7f, Palette.Purple, tip: 0.5f)
        .Decal(new(0, -0.85f, back.Y / 2 + 0.35f), new(back.X - 0.2f, 0.3f), Palette.Foam)
        .Mirrored(side => side
            .Plate(
                new(0.75f, 0.2f, -back.Y / 2 - 2.7f), Outlines.Oval(new(1, 0.5f), sides: 6), 0.16f, Palette.Purple,
                new(-40, 0, 25))
            .Disc(new(back.X / 2 + 0.35f, -0.68f, back.Y * 0.32f), 0.28f, Palette.White, Faces.Right)
            .Disc(new(back.X / 2 + 0.35f, -0.68f, back.Y * 0.33f), 0.15f, Palette.Ink, Faces.Right, layer: 2));
}
