/*
 * Describes furniture as ArenaProp values, which pair a size with a callback that builds the mesh
 * from blocks, prisms and decals. Props of one fixed look are static fields, created once and
 * shared, while those that take a colour are methods that return a new prop on every call. School
 * imports the class statically and hands the props to Arena.Put with a heading and floor places.
 * Fronts are modelled towards +z, and School's headings rely on that.
 */
namespace Tamsel.Content;

/// <summary>The furniture of the hall, the canteen and the gym.</summary>
internal static class CommonsProps
{
    private const Faces Below = Faces.Bottom;

    /// <summary>
    /// Leaves 0, 2 and 4 are dark and end at 1.5, leaves 1 and 3 are light and end at 1.8.
    /// </summary>
    public static readonly ArenaProp Plant = new(new(0.8f, 1.6f, 0.8f), m => m
        .Taper(default, new(0.55f, 0.55f, 0.55f), new(0.75f), Palette.Copper.Footed().Topped(Palette.SoilDark), omit: Below)
        .Around(5, (leaf, i) => leaf.Beam(new(0, 0.5f, 0), new(0, 1.5f + i % 2 * 0.3f, 0.5f), 0.3f,
            i % 2 == 0 ? Palette.Leaf : Palette.LeafLight, tip: 0.06f)));

    /// <summary>
    /// The lathe points are radius and height above the plinth. The last one drops from the rim at
    /// 1.2 back to 1.05 on the axis, which hollows the cup.
    /// </summary>
    public static readonly ArenaProp Trophy = new(new(1.4f, 2.2f, 1.4f), m => m
        .Block(default, new(1.4f, 0.9f, 1.4f), Palette.Navy.Footed().Topped(Palette.Indigo), bevel: 0.12f)
        .Lathe(new(0, 0.9f, 0),
            [new(0.4f, 0), new(0.1f, 0.15f), new(0.1f, 0.45f), new(0.45f, 0.7f), new(0.55f, 1.2f), new(0, 1.05f)], Palette.Silver)
        .Mirrored(side => side.Box(new(0.62f, 1.8f, 0), new(0.25f, 0.4f, 0.1f), Palette.Silver)));

    public static readonly ArenaProp NoticeBoard = new(default, m =>
    {
        m.Block(new(0, 0.55f, 0), new(2.6f, 1.15f, 0.1f), Palette.WoodDark)
            .Decal(new(0, 1.12f, 0.05f), new(2.4f, 0.95f), Palette.Tan);
        // The notes hang at x -0.84, -0.28, 0.28 and 0.84. They lie in the same plane as the tan
        // sheet, so layer 2 is what brings them in front of it.
        for (int i = 0; i < 4; i++)
            m.Decal(new(i * 0.56f - 0.84f, 1.05f + i % 2 * 0.16f, 0.05f), new(0.42f, 0.52f), Palette.Rainbow[i * 2].Lighter(0.6f),
                roll: i * 7 - 10, layer: 2);
    });

    public static readonly ArenaProp Counter = new(new(7, 1.1f, 1.3f), m =>
    {
        Color[] dishes = [Palette.Lime, Palette.Amber, Palette.Brown, Palette.Pink, Palette.Lemon];
        m.Block(default, new(7, 1.05f, 1.3f), Palette.Coral.With(Surface.Panels.Scaled(0.5f)).Footed().Topped(Palette.Silver),
            omit: Below);
        // Five dishes stand 1.3 apart from -2.6 to 2.6. The offset is half of 4 * 1.3, so a longer
        // or shorter list needs a new one to stay centred.
        for (int i = 0; i < dishes.Length; i++)
        {
            m.Decal(new(i * 1.3f - 2.6f, 1.05f, 0), new(1.1f, 0.9f), Palette.Slate, Faces.Top)
                .Taper(new(i * 1.3f - 2.6f, 1.05f, 0), new(0.9f, 0.22f, 0.7f), new(0.5f, 0.3f), dishes[i], omit: Below);
        }
    });

    /// <summary>
    /// Every layer starts where the one below ends: 0.4, then 0.7, 0.78 and 0.92. A thicker layer
    /// means raising all those above it.
    /// </summary>
    public static readonly ArenaProp Burger = new(new(1.8f, 1.8f, 1.8f), m => m
        .Prism(default, 0.95f, 0.4f, Palette.Tan.Footed())
        .Prism(new(0, 0.4f, 0), 1.02f, 0.3f, Palette.Cocoa)
        .Block(new(0, 0.7f, 0), new(1.8f, 0.08f, 1.8f), Palette.Yellow, turn: new(0, 20, 0))
        .Prism(new(0, 0.78f, 0), 1.1f, 0.14f, Palette.Lime, sides: 7)
        .Dome(new(0, 0.92f, 0), 1, 0.7f, Palette.Sandstone));

    /// <summary>
    /// The board's front is at z 0.65, and the ring, centred at 1.1 with an outer radius of 0.45,
    /// just touches it.
    /// </summary>
    public static readonly ArenaProp Hoop = new(new(0.5f, 3.6f, 0.5f), m => m
        .Block(default, new(0.45f, 1.3f, 0.45f), Palette.Blue.Footed(), omit: Below)
        .Beam(new(0, 1.3f, 0), new(0, 3, 0.5f), 0.18f, Palette.Silver)
        .Box(new(0, 3.2f, 0.6f), new(1.9f, 1.25f, 0.1f), Palette.White)
        .Decal(new(0, 3.1f, 0.65f), new(0.8f, 0.6f), Palette.Blue)
        .Decal(new(0, 3.1f, 0.65f), new(0.62f, 0.42f), Palette.White, layer: 2)
        .Ring(new(0, 2.75f, 1.1f), 0.36f, 0.45f, 0.07f, Palette.Orange, sides: 8));

    public static readonly ArenaProp Bleachers = new(new(7, 1.5f, 1.8f), m =>
    {
        Color[] rows = [Palette.Yellow, Palette.Teal, Palette.Blue];
        // Each row stands on the floor and is 0.5 higher and 0.6 further back than the one before,
        // so the last reaches the full 1.5.
        for (int i = 0; i < rows.Length; i++)
            m.Block(new(0, 0, 0.6f - i * 0.6f), new(7, 0.5f * (i + 1), 0.6f),
                Palette.Navy.Footed().Topped(rows[i], Surface.Tiles), omit: Below);
    });

    public static readonly ArenaProp VaultingBox = new(new(2, 1.15f, 1), m => m
        .Taper(default, new(2, 0.9f, 1), new(1.7f, 0.7f), Palette.WoodLight.With(Surface.Planks.Scaled(0.5f)).Footed(),
            omit: Below)
        .Block(new(0, 0.88f, 0), new(1.85f, 0.27f, 0.85f), Palette.Teal, bevel: 0.1f));

    public static ArenaProp Lockers(Color color) => new(new(4, 2.1f, 0.7f), m =>
    {
        m.Block(default, new(4, 2.1f, 0.7f), color.Darker(0.3f).Footed().Topped(color.Lighter(0.25f)), omit: Below);
        for (int i = 0; i < 5; i++)
        {
            // Doors are centred at -1.56, -0.78, 0, 0.78 and 1.56. At 0.68 wide they leave gaps of
            // 0.1.
            float x = i * 0.78f - 1.56f;
            m.Decal(new(x, 1.1f, 0.35f), new(0.68f, 1.8f), color.Lighter(i % 2 * 0.2f))
                .Decal(new(x, 1.7f, 0.35f), new(0.42f, 0.16f), color.Darker(0.45f), layer: 2)
                .Decal(new(x - 0.2f, 1.05f, 0.35f), new(0.08f, 0.26f), Palette.White, layer: 2);
        }
    });

    public static ArenaProp LunchTable(Color seats) => new(new(3.6f, 0.9f, 2.3f), m =>
    {
        m.Table(new(3.6f, 1.2f), Palette.White, Palette.Slate);
        // The sign of side also moves the tray along x, so the two meals lie diagonally across
        // from each other. Their height of 0.9 repeats the table height that Table in StudyProps
        // builds with, and must follow it.
        foreach (int side in new[] { -1, 1 })
        {
            m.Block(new(0, 0, side * 0.95f), new(3.4f, 0.5f, 0.4f), seats.Footed(), omit: Below)
                .Decal(new(side * 0.9f, 0.9f, side * 0.15f), new(0.9f, 0.6f), seats.Lighter(0.4f), Faces.Top)
                .Dome(new(side * 0.9f, 0.9f, side * 0.15f), 0.22f, 0.2f, side < 0 ? Palette.Lime : Palette.Sandstone, sides: 5);
        }
    });

    public static ArenaProp VendingMachine(Color color) => new(new(1.5f, 2.3f, 1), m =>
    {
        m.Block(default, new(1.5f, 2.3f, 1), color.Footed(), bevel: 0.08f)
            .Decal(new(0, 1.45f, 0.5f), new(1.15f, 1.3f), Palette.Glass.Glowing(0.7f))
            .Decal(new(0, 0.45f, 0.5f), new(0.9f, 0.3f), Palette.Ink);
        // The remainder gives the column and the whole division the row: item 4 lands at x 0 and y
        // 1.73.
        for (int i = 0; i < 6; i++)
            m.Decal(new(i % 3 * 0.34f - 0.34f, 1.15f + i / 3 * 0.58f, 0.5f), new(0.2f, 0.38f), Palette.Rainbow[i], layer: 2);
    });

    public static ArenaProp Mat(Color color) =>
        new(default, m => m.Block(default, new(2.4f, 0.08f, 1.5f), color.Darker(0.2f).Topped(color, Surface.Tiles.Scaled(0.8f)),
            omit: Below));

    /// <summary>
    /// The centre is 0.02 lower than the radius, so the ball sinks slightly into the floor instead
    /// of resting on one point.
    /// </summary>
    public static ArenaProp Ball(Color color) => new(default, m => m.Ball(new(0, 0.3f, 0), 0.32f, color.Footed(), sides: 6));
}
