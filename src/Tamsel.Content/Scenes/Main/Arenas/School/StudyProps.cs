/*
 * Describes furniture as ArenaProp values, each a size and a callback that draws the mesh on a
 * MeshBuilder. School passes them to Arena.Put, which sets them out in the rooms. A Block is
 * placed by the middle of its underside, but a Box, a Ball or a Decal by its centre, and most of
 * the heights below follow from that. Table is the shared part: the desks here and the lunch table
 * in CommonsProps build on it. Details that lie in one plane are told apart by their layer, the
 * higher one in front.
 */
namespace Tamsel.Content;

/// <summary>The furniture of the classroom, the library, the art room and the laboratory.</summary>
internal static class StudyProps
{
    private const Faces Below = Faces.Bottom;
    /// <summary>
    /// Top surface of the tables and benches. Things that lie on them start at this height, and the
    /// lunch table in CommonsProps repeats the number as a literal.
    /// </summary>
    private const float TableHeight = 0.9f;

    /// <summary>
    /// The frame reaches from 0.7 to 3, so its middle, where the green surface is centred, is at
    /// 1.85. Its front is at z 0.1, half its thickness.
    /// </summary>
    public static readonly ArenaProp Chalkboard = new(default, m => m
        .Block(new(0, 0.7f, 0), new(6, 2.3f, 0.2f), Palette.Wood)
        .Decal(new(0, 1.85f, 0.1f), new(5.6f, 1.9f), Palette.Chalkboard)
        .Print(new(-1.2f, 2.05f, 0.1f), "ABC", 0.8f, Palette.White, layer: 2)
        .Print(new(1.5f, 1.6f, 0.1f), "123", 0.55f, Palette.Lemon, layer: 2));

    /// <summary>
    /// The second book starts at 1.04, which is the table height plus the first book's 0.14.
    /// </summary>
    public static readonly ArenaProp TeachersDesk = new(new(2.6f, TableHeight, 1.2f), m => m
        .Table(new(2.6f, 1.2f), Palette.WoodDark, Palette.Cocoa)
        .Ball(new(0.8f, 1.08f, 0.1f), 0.2f, Palette.Red, sides: 6)
        .Block(new(-0.7f, TableHeight, 0), new(0.6f, 0.14f, 0.45f), Palette.Paper.Topped(Palette.Blue), omit: Below)
        .Block(new(-0.7f, 1.04f, 0), new(0.55f, 0.12f, 0.4f), Palette.Paper.Topped(Palette.Pink), turn: new(0, 20, 0),
            omit: Below));

    public static readonly ArenaProp Bookcase = new(new(3, 2.3f, 0.8f), m =>
    {
        // Created inside the callback, so a build starts with new dice and does not depend on what
        // was drawn before it.
        var dice = new Dice(3);
        m.Block(default, new(3, 2.3f, 0.8f), Palette.WoodDark.Footed().Topped(Palette.Wood, Surface.Planks), omit: Below);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // Shelves start at 0.2, 0.9 and 1.6. The dark backing is 0.58 high, just more than the
            // tallest book at 0.56.
            float y = 0.2f + shelf * 0.7f;
            m.Decal(new(0, y + 0.29f, 0.4f), new(2.76f, 0.58f), Palette.Cocoa);
            for (int book = 0; book < 7; book++)
            {
                float height = dice.Range(0.38f, 0.56f);
                // Half the height is added because a decal is placed by its centre; without it the
                // books would not stand on a common line. Seven books 0.38 apart run from -1.14 to
                // 1.14.
                m.Decal(new(book * 0.38f - 1.14f, y + height / 2, 0.4f), new(0.32f, height),
                    dice.Pick(Palette.Rainbow), layer: 2);
            }
        }
    });

    /// <summary>
    /// The top starts at 0.78 and is 0.12 thick, which brings it to TableHeight. The lamp's shade
    /// starts 0.05 below the end of its stem, so no gap shows.
    /// </summary>
    public static readonly ArenaProp ReadingTable = new(new(2, TableHeight, 2), m => m
        .Prism(default, 0.25f, 0.8f, Palette.WoodDark, sides: 6)
        .Prism(new(0, 0.78f, 0), 1.15f, 0.12f, Palette.Wood.Topped(Palette.WoodLight))
        .Decal(new(0.4f, TableHeight, 0.3f), new(0.7f, 0.5f), Palette.Paper, Faces.Top, roll: 20)
        .Block(new(-0.3f, TableHeight, -0.3f), new(0.08f, 0.4f, 0.08f), Palette.Brass, omit: Below)
        .Cone(new(-0.3f, 1.25f, -0.3f), 0.35f, 0.3f, Palette.Mint.Glowing(0.7f), top: 0.15f, sides: 6));

    public static readonly ArenaProp Globe = new(new(1, 1.8f, 1), m => m
        .Cone(default, 0.5f, 0.7f, Palette.Brass.Footed(), top: 0.08f, sides: 6)
        .Ball(new(0, 1.25f, 0), 0.62f, Palette.Water)
        .Egg(new(0.2f, 1.45f, 0.15f), new(0.42f, 0.38f, 0.42f), Palette.Grass, sides: 6)
        .Egg(new(-0.22f, 1.2f, -0.2f), new(0.42f), Palette.Grass, sides: 6));

    public static readonly ArenaProp LabBench = new(new(3, TableHeight, 1.3f), m =>
    {
        // The body's top face is left out because the slab, which starts slightly lower at 0.78,
        // hides it.
        m.Block(default, new(2.8f, 0.8f, 1.1f), Palette.Teal.With(Surface.Panels.Scaled(0.5f)).Footed(), omit: Below | Faces.Top)
            .Block(new(0, 0.78f, 0), new(3, 0.12f, 1.3f), Palette.Silver.Topped(Palette.White), omit: Below);
        // Multiplying x by 0.2 also shifts the flasks in depth, to z -0.18, 0 and 0.18, so they
        // stand in a slanting row.
        foreach (var (x, potion) in new[] { (-0.9f, Palette.Magenta), (0f, Palette.Lime), (0.9f, Palette.Cyan) })
        {
            m.Cone(new(x, TableHeight, x * 0.2f), 0.28f, 0.4f, potion.Glowing(0.6f), top: 0.08f, sides: 5)
                .Block(new(x, 1.3f, x * 0.2f), new(0.13f, 0.22f, 0.13f), Palette.Glass, omit: Below);
        }
    });

    /// <summary>
    /// The hull starts at 0.4 and its last point is 2.2 higher with radius 0.45, exactly where the
    /// nose cone begins with the same radius. The nose ends at 3.4, the height given as the size.
    /// </summary>
    public static readonly ArenaProp Rocket = new(new(1.5f, 3.4f, 1.5f), m => m
        .Lathe(new(0, 0.4f, 0), [new(0.35f, 0), new(0.62f, 0.7f), new(0.62f, 1.6f), new(0.45f, 2.2f)], Palette.White)
        .Cone(new(0, 2.6f, 0), 0.45f, 0.8f, Palette.Red)
        .Disc(new(0, 1.6f, 0.6f), 0.22f, Palette.Cyan.Glowing(0.5f), layer: 4)
        .Around(4, (fin, _) =>
            fin.Taper(new(0.7f, 0, 0), new(0.5f, 1.3f, 0.12f), new(0.1f, 0.12f), Palette.Red, new(-0.15f, 0))));

    /// <summary>
    /// The table is moved 0.3 forward and the chair set behind it, so that both together fill the
    /// 1.5 depth around the origin. The sheet of paper is drawn outside At and has to repeat the
    /// 0.3.
    /// </summary>
    public static ArenaProp Desk(Color chair) => new(new(1.5f, TableHeight, 1.5f), m => m
        .At(new(0, 0, 0.3f), desk => desk.Table(new(1.5f, 0.9f), chair.Lighter(0.55f), Palette.Slate))
        .Decal(new(0.15f, TableHeight, 0.3f), new(0.5f, 0.4f), Palette.Paper, Faces.Top, roll: 12)
        .Block(new(0, 0, -0.45f), new(0.6f, 0.5f, 0.55f), chair.Footed(), omit: Below)
        .Block(new(0, 0.5f, -0.68f), new(0.6f, 0.55f, 0.1f), chair, omit: Below));

    public static ArenaProp Beanbag(Color color) => new(new(1.1f, 0.6f, 1.1f), m => m.Dome(default, 0.75f, 0.7f, color.Footed()));

    /// <summary>
    /// Between Push and Pop the coordinates are those of the tilted sheet: its centre is the origin
    /// and its front is at z 0.04. Pop ends the tilt and must stay last.
    /// </summary>
    public static ArenaProp Easel(Color sky, Color subject) => new(new(1.3f, 2, 0.9f), m => m
        .Beam(new(0, 0, -0.5f), new(0, 2, -0.05f), 0.1f, Palette.WoodDark)
        .Mirrored(side => side.Beam(new(0.55f, 0, 0.4f), new(0.15f, 2.1f, -0.05f), 0.1f, Palette.Wood))
        .Push(new(0, 1.45f, 0.2f), new(-14, 0, 0))
        .Box(default, new(1.4f, 1.15f, 0.08f), Palette.Paper)
        .Decal(new(0, 0, 0.04f), new(1.2f, 0.95f), sky)
        .Patch(new(0, 0, 0.04f), Outlines.Oval(new(0.32f), 7), subject, layer: 2)
        .Pop());

    /// <summary>
    /// The wrapper is 0.02 wider than the crayon, which keeps the two surfaces from coinciding.
    /// </summary>
    public static ArenaProp Crayon(Color color) => new(new(0.7f, 2.4f, 0.7f), m => m
        .Prism(default, 0.36f, 1.9f, color.Footed(), sides: 6)
        .Prism(new(0, 0.6f, 0), 0.38f, 0.8f, color.Lighter(0.6f), sides: 6)
        .Cone(new(0, 1.9f, 0), 0.28f, 0.6f, color, top: 0.06f, sides: 6));

    public static ArenaProp PaintPot(Color color) => new(new(0.8f), m => m
        .Prism(default, 0.45f, 0.8f, Palette.Silver.Footed().Topped(color))
        .Beam(new(0, 0.7f, 0), new(0.35f, 1.4f, 0.1f), 0.1f, Palette.Wood));

    /// <summary>
    /// The drops get smaller the further out they lie: 0.65 away with radius 0.3, then 0.9 with
    /// 0.23, then 1.15 with 0.16, after which the series starts again.
    /// </summary>
    public static ArenaProp Splash(Color color) => new(default, m => m
        .Disc(default, 0.7f, color, Faces.Top, sides: 9, layer: 2)
        .Around(5, (drop, i) => drop.Disc(new(0, 0, 0.65f + i % 3 * 0.25f), 0.3f - i % 3 * 0.07f, color, Faces.Top, sides: 6,
            layer: 2)));

    /// <summary>A round rug with a letter or a digit on it, or else a star.</summary>
    public static ArenaProp Rug(float radius, Color rim, Color middle, string? sign = null) => new(default, m =>
    {
        m.Disc(default, radius, rim, Faces.Top, sides: 16, layer: 2)
            .Disc(default, radius * 0.82f, middle, Faces.Top, sides: 16, layer: 3);

        var star = Outlines.Star(radius * 0.6f, radius * 0.27f);
        // The star's points are led by the centre and end with the first point again, which closes
        // the shape after the last tip.
        if (sign is null)
            m.Patch(default, [Vector2.Zero, .. star, star[0]], rim, Faces.Top, layer: 4);
        else
            m.Print(default, sign, radius * 0.9f, rim, Faces.Top, layer: 4);
    });

    /// <summary>An oblong rug in stripes, from its edge inward.</summary>
    public static ArenaProp Carpet(Vector2 size, params Color[] stripes) => new(default, m =>
    {
        // Each stripe is a whole rug 0.9 smaller and one layer higher than the last, so a border
        // of 0.45 stays visible. A size of 5.4 by 4.2 gives 4.5 by 3.3 and then 3.6 by 2.4; more
        // stripes need a larger rug.
        foreach (var (i, color) in stripes.Index())
            m.Patch(default, Outlines.Rounded(size - new Vector2(0.9f * i), 0.5f), color, Faces.Top, layer: 2 + i);
    });

    /// <summary>
    /// The legs are two upright panels, one mirrored from the other, that end under the slab, so
    /// their top faces are left out. A table 3.6 wide has them at x 1.65 and -1.65. Returning the
    /// builder allows further calls to be chained.
    /// </summary>
    public static MeshBuilder Table(this MeshBuilder mesh, Vector2 size, Color top, Color legs) => mesh
        .Block(new(0, TableHeight - 0.12f, 0), new(size.X, 0.12f, size.Y), top.Darker(0.15f).Topped(top), omit: Below)
        .Mirrored(side => side.Block(new(size.X / 2 - 0.15f, 0, 0), new(0.12f, TableHeight - 0.12f, size.Y - 0.2f), legs.Footed(),
            omit: Below | Faces.Top));
}
