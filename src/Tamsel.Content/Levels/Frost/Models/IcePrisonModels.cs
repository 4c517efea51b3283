/*
 * Draws the prison's cells, furniture, roof pieces and watchtower as props, and supplies a trim
 * that puts barred windows on the walls below a floor. Both cells come from MakeCell, where one
 * flag decides the drawing and the solid bounds together. Most heights are stacked by hand, each
 * part starting where the one beneath ends, so changing one means moving all that rests on it.
 */
namespace Tamsel.Content;

/// <summary>The fronts, cells and roofs of the prison on the ice.</summary>
public static class IcePrisonModels
{
    /// <summary>
    /// The drop from one row of windows to the next in Storeys.
    /// </summary>
    public const float Storey = 4;

    public static readonly Paint Masonry = Palette.Brick.With(Surface.Bricks).Topped(Palette.Snow);

    public static readonly CourseProp Cell = MakeCell(isLocked: true);

    /// <summary>A cell to hide in.</summary>
    public static readonly CourseProp OpenCell = MakeCell(isLocked: false);

    /// <summary>
    /// The second half is turned, not mirrored, so the cups stand diagonally across from each
    /// other, at z 1 and -1, with a bench on either side.
    /// </summary>
    public static readonly CourseProp Table = new((mesh, _) => mesh
        .Block(new(0, 0.8f, 0), new(1.3f, 0.14f, 4), Palette.WoodLight.With(Surface.Planks))
        .Block(default, new(0.5f, 0.8f, 3), Palette.WoodDark.Footed())
        .Around(2, (side, _) => side
            .Block(new(1.05f, 0, 0), new(0.4f, 0.45f, 3.6f), Palette.Wood.Footed())
            .Cone(new(0.25f, 0.94f, 1), 0.16f, 0.16f, Palette.Silver, top: 0.26f, sides: 6)),
        2, CourseProp.Solid(2.4f, 0.9f, 4));

    public static readonly CourseProp Stack = new((mesh, _) => mesh
        .Block(default, new(2, 2.3f, 2), Masonry.Footed(), omit: Faces.Bottom)
        .Block(new(0, 2.3f, 0), new(2.3f, 0.25f, 2.3f), Palette.Snow)
        .Mirrored(side => side.Prism(new(0.5f, 2.55f, 0), 0.28f, 0.6f, Palette.Copper.Topped(Palette.Ink), sides: 6)),
        1.5f, CourseProp.Column(2, 0, 2.5f));

    public static readonly CourseProp Skylight = new((mesh, _) => mesh
        .Block(default, new(2.2f, 0.25f, 3), Palette.Iron)
        .Taper(new(0, 0.25f, 0), new(2, 0.6f, 2.8f), new(0, 2), Palette.Amber.With(Surface.Tiles.Scaled(0.7f)).Glowing()),
        1.7f, CourseProp.Column(2, 0, 0.7f));

    /// <summary>
    /// The parts meet at 9, 9.9 and 11.3, each the sum of the heights below it.
    /// </summary>
    public static readonly CourseProp Watchtower = new((mesh, _) => mesh
        .Taper(default, new(4.2f, 9, 4.2f), new(3), Masonry.Footed(), omit: Faces.Bottom)
        .Block(new(0, 9, 0), new(4.4f, 0.9f, 4.4f), Palette.Iron)
        .Block(new(0, 9.9f, 0), new(3, 1.4f, 3), Palette.LampLight.With(Surface.Panels).Glowing())
        .Spire(new(0, 11.3f, 0), 3.4f, 2.2f, Palette.Snow), 3.5f);

    /// <summary>A trim of barred windows on the storeys below a floor.</summary>
    public static Action<MeshBuilder, Vector2> Storeys(int count) => (mesh, size) => mesh.EachSide(size, (side, length, wall) =>
    {
        // A side of 12 gets 3 windows to a row. With a count of 2, i = 4 is the middle window of
        // the second row, at x 0 and height -5.7. The whole-number division has to come before the
        // product with Storey, or the rows would slant. A side under 3.5 has no windows, and the
        // loop does not run.
        int windows = (int)(length / 3.5f);
        for (int i = 0; i < windows * count; i++)
            side.BarredWindow(
                new(length * ((i % windows + 0.5f) / windows - 0.5f), -1.7f - i / windows * Storey, wall - 0.15f));
    });

    // A cell is 4 wide and 3 deep, and its bars face +z.
    private static CourseProp MakeCell(bool isLocked)
    {
        // These match the side walls drawn below, from 1.7 to 2 on either side, and must move with
        // them. They leave the front free, so that the open cell can be entered.
        Bounds[] walls = [new(new(-2, 0, -1.5f), new(-1.7f, 2.4f, 1.5f)), new(new(1.7f, 0, -1.5f), new(2, 2.4f, 1.5f))];

        // Solid all through, so that nobody who has climbed the walls can drop in and be locked up for good.
        var block = CourseProp.Solid(4, 2.4f, 3);
        return new((mesh, _) =>
        {
            mesh.Mirrored(side => side.Block(new(1.85f, 0, 0), new(0.3f, 2.3f, 3), Palette.Stone.With(Surface.Bricks).Footed()))
                .Decal(default, new(3.4f, 3), isLocked ? Palette.Slate : Palette.Mint.Glowing(0.4f), Faces.Top)
                .Block(new(0, 0, -1), new(2.2f, 0.45f, 0.9f), Palette.Iron.Topped(Palette.SkyBlue), omit: Faces.Bottom)
                .Block(new(0.75f, 0.45f, -1), new(0.5f, 0.14f, 0.7f), Palette.White, omit: Faces.Bottom)
                .BarredWindow(new(0, 1.35f, -1.45f));
            // The open cell is done here, for all that follows is the barred front.
            if (!isLocked)
                return;

            mesh.Box(new(0, 2.15f, 1.4f), new(3.4f, 0.14f, 0.14f), Palette.Ink);
            // Seven bars stand from -1.32 to 1.32, and their tops at 2.1 end inside the crossbar,
            // which spans 2.08 to 2.22.
            for (int i = -3; i <= 3; i++)
                mesh.Shaft(new(0.44f * i, 0, 1.4f), 0.06f, 2.1f, Palette.Ink, sides: 3);
        }, 2, isLocked ? [block] : walls);
    }
}
