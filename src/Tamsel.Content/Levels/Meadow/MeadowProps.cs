/*
 * Builds the plants, rocks, sky pieces and skyline islands of the meadow as CourseProp recipes.
 * Each recipe holds a drawing function, so sizes and colours rolled from the dice can differ from
 * one drawing to the next. The trees share Tree and the bushes share Shrub, while Isle and Hill
 * stack blocks with Terrace and draw a given tree at the height it returns. They hand their own
 * dice on to that tree, so its rolls follow theirs. A Push on the mesh is matched by a Pop before
 * the recipe ends.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>What grows in the meadow, and what stands on its skyline.</summary>
public static class MeadowProps
{
    private static readonly Color[] Petals = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Lilac, Palette.SkyBlue];

    public static readonly CourseProp Oak = Tree(Palette.Bark, Palette.Leaf, Palette.LeafLight);

    public static readonly CourseProp Birch = Tree(Palette.Cream, Palette.LeafLight, Palette.Lime);

    public static readonly CourseProp Cherry = Tree(Palette.Cocoa, Palette.Pink, Palette.Blush);

    public static readonly CourseProp Maple = Tree(Palette.Bark, Palette.Orange, Palette.Red);

    public static readonly CourseProp Fir = new((mesh, dice) =>
    {
        var green = Color.Lerp(Palette.Forest, Palette.Hedge, dice.Range(0f, 1));
        // Only the height is stretched, by 0.9 to 1.3, and the Pop at the end undoes it for
        // whatever is drawn next.
        mesh.Push(default, default, new Vector3(1, dice.Range(0.9f, 1.3f), 1))
            .Block(default, new(0.45f, 1.4f, 0.45f), Palette.Bark.Footed(), omit: Faces.Top | Faces.Bottom);
        // The tiers start at 1.2, 2.25 and 3.3 and are 1.8 high, so each reaches 0.75 into the
        // next and no trunk shows between them. A turn of 36 degrees is half a side of a
        // five-sided cone, which sets the corners of one tier over the flats of the tier below.
        for (int i = 0; i < 3; i++)
            mesh.Cone(
                new(0, 1.2f + i * 1.05f, 0), 1.5f - 0.35f * i, 1.8f, green.Lighter(0.06f * i).Footed(), sides: 5,
                turn: new(0, 36 * i, 0));

        mesh.Pop();
    }, 1.1f, Column(0.5f, 0, 2), Column(1.4f, 2, 4));

    public static readonly CourseProp Bush = new((mesh, dice) =>
        Shrub(mesh, dice.Chance(0.5f) ? Palette.Hedge : Palette.Leaf),
        0.7f, Column(1, 0, 0.8f));

    /// <summary>
    /// The blossoms climb from 0.4 to 0.79 around the four sides. They sit at 0.52, just inside the
    /// shrub's half width of 0.55, so their back faces are buried and can be left out.
    /// </summary>
    public static readonly CourseProp RoseBush = new((mesh, dice) => Shrub(mesh, Palette.Hedge).Around(4, (side, i) =>
        side.Box(
            new(dice.Range(-0.25f, 0.25f), 0.4f + 0.13f * i, 0.52f), new(0.22f), i % 2 == 0 ? Palette.Heart : Palette.Blush,
            omit: Faces.Back)),
        0.7f, Column(1, 0, 0.8f));

    public static readonly CourseProp Boulder = new((mesh, dice) => mesh
        .Taper(
            default, new(1.2f, dice.Range(0.6f, 0.9f), 1), new(0.75f, 0.6f), Palette.Stone.Footed().Topped(Palette.StoneLight),
            omit: Faces.Bottom)
        .Taper(
            new(0.6f, 0, 0.35f), new(0.55f, 0.35f, 0.5f), new(0.3f), Palette.Stone.Footed(),
            omit: Faces.Bottom),
        0.7f, Column(0.9f, 0, 0.7f));

    /// <summary>
    /// The profile ends on the axis at 0.66, below the rim at 0.7, which leaves a dimple. The stalk
    /// starts at 0.6 so that its foot is hidden in it.
    /// </summary>
    public static readonly CourseProp Pumpkin = new((mesh, dice) => mesh
        .Lathe(
            default, [new(0.3f, 0), new(0.55f, 0.2f), new(0.55f, 0.5f), new(0.3f, 0.7f), new(0, 0.66f)], Palette.Orange,
            stripe: Palette.Amber)
        .Beam(new(0, 0.6f, 0), new(dice.Range(-0.15f, 0.15f), 0.92f, 0), 0.12f, Palette.Forest),
        0.6f, Column(0.8f, 0, 0.7f));

    public static readonly CourseProp Grass = new((mesh, dice) => mesh.Around(3, (blade, _) =>
        blade.Lathe(
            new(0, 0, 0.09f), [new(0.08f, 0), new(0, dice.Range(0.3f, 0.5f))], Palette.Leaf.Footed(), sides: 3,
            turn: new(18, 0, 0))), 0.15f);

    public static readonly CourseProp Flowers = new((mesh, dice) =>
    {
        // The height is rolled once and used for both the stalk and the Push, which keeps the
        // blossom on the tip of its stalk.
        float height = dice.Range(0.25f, 0.42f);
        mesh.Lathe(default, [new(0.05f, 0), new(0, height)], Palette.Forest, sides: 3)
            .Push(new(0, height, 0), new(15, 0, 0))
            .Disc(default, 0.19f, dice.Pick(Petals).Glowing(0.25f), Faces.Top, sides: 5)
            .Decal(default, new(0.11f), Palette.Amber, Faces.Top, layer: 2).Pop();
    }, 0.15f);

    public static readonly CourseProp Toadstool = new((mesh, _) => mesh
        .Lathe(default, [new(0.08f, 0), new(0.06f, 0.2f)], Palette.Cream, sides: 3)
        .Cone(new(0, 0.18f, 0), 0.22f, 0.18f, Palette.Purple, sides: 5), 0.15f);

    public static readonly CourseProp Leaves = new((mesh, dice) => mesh.Around(4, (leaf, i) => leaf.Decal(
        new(0, 0, dice.Range(0.25f, 0.6f)), new(0.22f, 0.3f), i % 2 == 0 ? Palette.Orange : Palette.Crimson, Faces.Top,
        roll: 40, layer: 2)), 0.2f);

    /// <summary>A tree that stands in the water on its roots and spreads its crown high above the way.</summary>
    public static readonly CourseProp ForestGiant = new((mesh, dice) =>
    {
        float height = dice.Range(10f, 15);
        var leaves = Color.Lerp(Palette.Forest, Palette.Leaf, dice.Range(0f, 1)).With(Surface.Leaves.Scaled(2)).Footed();
        // The upper crown starts 0.2 below the top of the lower one, and the hanging tuft ends 0.1
        // inside the crown's underside. The faces left out are the buried ones, so moving a block
        // may open a hole.
        mesh.Disc(new(0, 0.03f, 0), 2.8f, Palette.Mint, Faces.Top, sides: 6)
            .Lathe(default, [new(2.2f, 0), new(1.1f, 2), new(0.8f, height)], Palette.Bark.With(Surface.Panels).Footed(), sides: 5)
            .Block(new(0, height, 0), new(9, 3.2f, 9), leaves, bevel: 0.9f)
            .Block(new(0.5f, height + 3, 0), new(5, 1.8f, 5), leaves, omit: Faces.Bottom)
            .Block(new(3.4f, height - 2.5f, 1), new(0.5f, 2.6f, 0.5f), Palette.Hedge, omit: Faces.Top);
    }, 2.5f);

    public static readonly CourseProp Reef = new((mesh, dice) => mesh
        .Disc(new(0, 0.03f, 0), 2.3f, Palette.Foam, Faces.Top, sides: 7)
        .Taper(
            default, new(2.2f, dice.Range(1.5f, 3.2f), 2), new(1.2f, 1), Palette.Stone.Footed().Topped(Palette.Moss),
            omit: Faces.Bottom)
        .Taper(
            new(1.2f, 0, 0.7f), new(1.2f, 0.9f, 1.1f), new(0.6f), Palette.StoneDark.Footed().Topped(Palette.Stone),
            omit: Faces.Bottom), 2);

    public static readonly CourseProp CloudBank = new((mesh, dice) =>
    {
        // The outer puffs are 1 less in height and sit 0.5 lower, so all three share a flat
        // underside at y - 1.3. At 4.5 wide and 3 apart they overlap by 1.5.
        float y = dice.Range(3f, 14);
        for (int i = -1; i <= 1; i++)
            mesh.Box(
                new(i * 3, y - MathF.Abs(i) * 0.5f, dice.Range(-1f, 1)), new(4.5f, 2.6f - MathF.Abs(i), 4),
                Palette.Cloud.Glowing(0.55f), bevel: 0.5f);
    }, 4);

    /// <summary>
    /// The Push lifts the whole balloon, so the other heights count from the floor of the basket.
    /// The ropes run from the basket's rim at 0.8 to 1.9, just past the envelope's mouth at 1.8.
    /// </summary>
    public static readonly CourseProp Balloon = new((mesh, dice) => mesh
        .Push(Vector3.UnitY * dice.Range(12f, 26))
        .Lathe(
            new(0, 1.8f, 0), [new(0, 0), new(0.7f, 0), new(2.6f, 2.8f), new(2.7f, 4.3f), new(1.6f, 5.7f), new(0, 6.1f)],
            dice.Pick(Palette.Rainbow), sides: 10, stripe: Palette.Cream)
        .Block(default, new(1.1f, 0.8f, 1.1f), Palette.Wood.Footed())
        .Mirrored(side => side.Beam(new(0.5f, 0.8f, 0), new(0.6f, 1.9f, 0), 0.08f, Palette.Rope))
        .Pop(), 3);

    /// <summary>A small island of the skyline with a tree or two.</summary>
    public static CourseProp Isle(Deck deck, CourseProp tree) => new((mesh, dice) =>
    {
        // Even the smallest top is 4.5 by 4.5, and both trees stand well within its half width of
        // 2.25.
        float top = Terrace(mesh, deck, 0, new(dice.Range(4.5f, 7), dice.Range(1.2f, 4), dice.Range(4.5f, 6)));
        mesh.At(new(-0.9f, top, 0.5f), spot => tree.Draw(spot, dice), scale: dice.Range(0.9f, 1.3f));
        if (dice.Chance(0.5f))
            mesh.At(new(1.3f, top, -1), spot => tree.Draw(spot, dice), 30, 0.75f);
    }, 4);

    /// <summary>A terraced hill of the far skyline.</summary>
    public static CourseProp Hill(Deck deck, CourseProp tree) => new((mesh, dice) =>
    {
        // Carries the height from step to step: the top of one terrace is the foot of the next.
        float top = 0;
        for (int step = 0; step < 3; step++)
        {
            // The widths are 21, 14.5 and 8. Each step is turned 14 degrees further about the
            // vertical axis, which leaves the running height valid.
            float width = 21 - 6.5f * step;
            top = Terrace(
                mesh.Push(default, new(0, 14 * step, 0)), deck, top,
                new(width, dice.Range(2.5f, 5.5f), width * dice.Range(0.75f, 0.9f)));
            // The sign runs -1, 1, -1, so the trees stand at -8.7, 5.45 and -2.2. The first two
            // are on the ledge left bare by the narrower step above, whose half width is 7.25 and
            // then 4.
            mesh.At(
                new((width / 2 - 1.8f) * (step % 2 * 2 - 1), top, dice.Range(-2f, 2)), spot => tree.Draw(spot, dice),
                scale: 1.4f).Pop();
        }
    }, 12);

    /// <summary>
    /// Draws one step whose walls start at the foot and returns the height of its upper surface,
    /// where a tree or the next step can stand.
    /// </summary>
    private static float Terrace(MeshBuilder mesh, Deck deck, float foot, Vector3 size)
    {
        // Foam belongs only at the waterline. The exact comparison works because the lowest step
        // is given a plain 0 and later steps a sum above it.
        if (foot == 0)
            mesh.Decal(new(0, 0.03f, 0), new(size.X + 0.9f, size.Z + 0.9f), Palette.Foam, Faces.Top);

        // The cap overhangs the walls by 0.2 on each side and covers their open top.
        mesh.Block(Vector3.UnitY * foot, size, deck.Under.Footed(), omit: Faces.Top | Faces.Bottom)
            .Block(Vector3.UnitY * (foot + size.Y), new(size.X + 0.4f, 0.55f, size.Z + 0.4f), deck.Cap);
        // The 0.55 is the thickness of the cap above and must change with it. Walls of 3 on a foot
        // of 0 give 3.55.
        return foot + size.Y + 0.55f;
    }

    /// <summary>
    /// Hands the builder back so that RoseBush can go on to add its blossoms.
    /// </summary>
    private static MeshBuilder Shrub(MeshBuilder mesh, Color green) => mesh
        .Block(default, new(1.1f, 0.85f, 1.1f), green.With(Surface.Leaves.Scaled(0.6f)).Footed(), bevel: 0.2f);

    /// <summary>
    /// Makes a recipe for a tree in the given colours; the trunk height is rolled anew at each
    /// drawing.
    /// </summary>
    private static CourseProp Tree(Color bark, Color leaves, Color young) => new((mesh, dice) =>
    {
        // Each part is placed from the trunk height, so the tree holds together at any roll. The
        // crown starts 0.1 below the trunk's end and the young leaves 0.1 below the crown's top,
        // which hides the faces left out.
        float trunk = dice.Range(2f, 2.7f);
        mesh.Taper(default, new(0.62f, trunk, 0.62f), new(0.4f), bark.Footed(), omit: Faces.Top | Faces.Bottom)
            .Block(new(0, trunk - 0.1f, 0), new(2.4f, 1.7f, 2.4f), leaves.With(Surface.Leaves).Footed(), bevel: 0.35f)
            .Block(
                new(0.2f, trunk + 1.5f, -0.1f), new(1.4f, 0.8f, 1.4f), young.With(Surface.Leaves).Footed(0.2f),
                omit: Faces.Bottom)
            .Block(new(-1, trunk + 0.3f, 0.6f), new(1, 0.85f, 1), young.With(Surface.Leaves).Footed(0.2f));
    }, 1.1f, Column(0.55f, 0, 2.2f), Column(2.2f, 2.2f, 4.2f));
}
