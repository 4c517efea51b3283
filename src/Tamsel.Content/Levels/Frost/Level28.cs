/*
 * Builds an escape through a prison of two storeys and a roof, past guards on fixed rounds. Lay
 * goes through the floors in order and joins them with stairs of one Storey each. Cells and
 * Lamplight furnish the corridor that was laid last, and both space their work by CellPitch about
 * its middle, so that cells and pools of light line up. Smoking adds a stack with steam to a roof.
 */
using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;
using static Tamsel.Content.IcePrisonModels;

namespace Tamsel.Content;

/// <summary>Out of the prison on the ice: through the cells and the canteen, along the upper floor and over the roofs.</summary>
internal static class Level28
{
    /// <summary>
    /// Lay's waypoints into the open cells are written out as numbers, such as -6 and 2, and have
    /// to be moved by hand if this changes.
    /// </summary>
    private const float CellPitch = 4;

    private static readonly Deck Downstairs = new(Palette.Plaster, Surface.Slabs, Palette.Stone, Masonry, Underside.Cliff);
    /// <summary>
    /// Storeys(1) here and Storeys(2) on the roof match the flights of Stairs(Storey) climbed by
    /// then. Both decks copy Downstairs and so have to stay below it.
    /// </summary>
    private static readonly Deck Upstairs = Downstairs with
    {
        Top = Palette.WoodLight,
        Surface = Surface.Planks,
        Trim = Storeys(1),
    };
    private static readonly Deck Roof = Downstairs with
    {
        Top = Palette.Snow,
        Surface = Surface.Snow,
        Rim = Palette.Iron,
        Trim = Storeys(2),
    };
    /// <summary>
    /// The null drops the storeys that Roof would pass on, since a chimney stands on the roof and
    /// not on floors of its own.
    /// </summary>
    private static readonly Deck Chimney = Roof with { Rim = Palette.Snow, Trim = null };
    private static readonly Deck Catwalk = new(
        Palette.Steel, Surface.Tiles.Scaled(0.5f), Palette.Yellow, Palette.Iron, Underside.Posts);

    public static readonly World World = Frost.World with
    {
        Stone = Downstairs,
        Wood = Catwalk,
        Wall = Masonry,
        Frame = Palette.Iron,
        Depth = 2.5f,
        Skyline = [Watchtower, Iceberg, Growler, Aurora, Peak],
    };

    /// <summary>
    /// The canteen's two guards walk the same loop half a round apart, by phase 0.5, so change both
    /// lists of points together. The siren's islet is placed at -Storey to bring it back to ground
    /// level, one flight below. On the chimneys the rises of 0.7, 0.7 and -1.4 add up to zero,
    /// which returns the course to the height of the roof.
    /// </summary>
    public static void Lay(Course course) => course
        .Start(10, 7, Downstairs).Walled().Prop(OpenCell, 0, -2.7f).Snowing()

        // The ground floor. The green cells are open, to wait in while a guard goes by.
        .Paving(26, 13).Walled().Cells(-1, "#.#.##").Cells(1, "##.#.#").Coins(3, z: -9).Draw(mesh => Lamplight(mesh, 6))
        .Patrol([(0, -9.5f), (0, 10)], speed: 2.6f, phase: 0.05f, sight: 4.5f)
        .Via(0, -9).Via(-2, -6).Via(-4.6f, -6).Via(-2.2f, -6).Via(-2.2f, 2).Via(-4.6f, 2).Coin(-4.6f, 2).Via(-2.2f, 2).Via(-2, 10)
        .Paving(8, 8).Walled().Checkpoint().Prop(Lamp, 2.8f, 2.8f).Waymark(2.4f, 0, yaw: 90)
        .Right().Ground(22, 16, Downstairs with { Top = Palette.Mint, Surface = Surface.Checker }).Walled()
        .Prop(Table, -3.5f, -2).Prop(Table, 3.5f, -2).Prop(Table, -3.5f, 4).Prop(Table, 3.5f, 4).Wall(0, -2, 0, 4)
        .Flanked(Lamp, 2.6f, 9.8f).Flanked(Lamp, 2.6f, -9.8f)
        .Patrol([(-6, -6), (-6, 8), (6, 8), (6, -6)], speed: 2.6f)
        .Patrol([(-6, -6), (-6, 8), (6, 8), (6, -6)], speed: 2.6f, phase: 0.5f)
        .Via(-1.3f, -5).Via(-1.3f, 1).Via(-1.3f, 7).Coins(4, x: -1.3f, z: 1).Coins(4, x: 1.3f, z: 1)
        .Paving(5, 5)
        .Stairs(Storey, 4)

        // The upper floor, and out along a broken catwalk.
        .Ground(8, 8, Upstairs).Walled().Checkpoint().Prop(Lamp, 2.8f, 2.8f).Waymark(2.4f, 0, yaw: 90)
        .Islet(new(-12, -Storey, 4), 8, 8, islet => islet.Siren(yaw: -60), Frost.Snow, isRound: true)
        .Right().Ground(18, 13, Upstairs).Walled().Cells(-1, "#..#").Cells(1, ".##.").Draw(mesh => Lamplight(mesh, 4))
        .Patrol([(-1.8f, -5), (-1.8f, 6), (1.8f, 6), (1.8f, -5)], speed: 2.3f, sight: 5)
        .Via(0, -6).Via(-2.2f, -2).Chest(-4.2f, -2, yaw: -90).Via(-2.2f, -2).Via(0, 2).Via(2.2f, 6).Eye(4.2f, 6).Via(2.2f, 6)
        .Bridge(4, 2)
        .Gap(2.6f).Bridge(4, 2).Coin()
        .Gap(2.6f).Bridge(4, 4).Waymark(0, 0, yaw: 90).Prop(Lamp, -1.6f, 1.6f)
        .Right().Stairs(Storey, 3, Catwalk)

        // The roofs, the chimneys, and the supply car down to the shore.
        .Ground(7, 8, Roof).Checkpoint()
        .Gap(2.4f).Ground(20, 12, Roof).Smoking(0, -3).Smoking(0, 4).Flanked(Skylight, 4.4f, -7.5f).Flanked(Skylight, 4.4f, 8)
        .Patrol([(-3, -4.5f), (-3, 5.5f), (0, 7), (3, 5.5f), (3, -4.5f), (0, -6)], speed: 2.8f)
        .Via(-2.5f, -5).Via(-2.5f, 6).Coins(4, x: -2.5f)
        .Gap(2.4f, rise: 0.7f).Ground(3, 3, Chimney).Coin()
        .Left().Gap(2.6f, rise: 0.7f).Ground(2.6f, 2.6f, Chimney).Coin()
        .Gap(2.6f, side: 1.5f).Ground(2.6f, 2.6f, Chimney).Coin()
        .Gap(2.6f, rise: -1.4f).Ground(7, 7, Roof).Checkpoint().Flanked(Lamp, 2.5f, 3).Waymark(0, 2.5f, yaw: 0)
        .Gap(0.4f).Funicular(new(0, -Storey, 18), seconds: 4)
        .Gap(0.4f).Ground(6, 6).Prop(Sledge, 2, 0)
        .Goal(isEscape: true);

    private static Course Smoking(this Course course, float x, float z)
    {
        // The steam starts at 3.1, above the foot of the stack. The chain ends in what AddEffect
        // gives back, so the course is returned on its own to let Lay go on chaining.
        course.Prop(Stack, x, z).Put("Smoke", x, z, 3.1f).AddEffect(Effects.Steam);
        return course;
    }

    // Pools of light down a corridor, on which the guards and their sight stand out.
    private static void Lamplight(MeshBuilder mesh, int count)
    {
        // Six pools lie at -10, -6, -2, 2, 6 and 10, the same places as six cells. Dividing by 2f
        // matters: with whole numbers 5 / 2 would be 2, and the row would shift by half a pitch.
        // Pass the length of the rows given to Cells.
        for (int i = 0; i < count; i++)
            mesh.Decal(
                new(0, 0, CellPitch * (i - (count - 1) / 2f)), new(4.6f, 3.6f), Palette.Cream.With(Surface.Tiles).Glowing(0.5f),
                Faces.Top);
    }

    /// <param name="row">From near to far: # for a locked cell and a dot for an open one.</param>
    private static Course Cells(this Course course, int side, string row)
    {
        // Last is the slab laid most recently, so call this before laying another. On a width of
        // 13, x is 4.2 to either side. Six cells start at 4 * (1 - 6) / 2 = -10.
        float x = side * (course.Last.Width / 2 - 2.3f), first = CellPitch * (1 - row.Length) / 2;
        // In "#.#.##" the dots at 1 and 3 open the cells at -6 and 2, where Lay leads the hero in
        // to wait. The yaw turns both rows to face the corridor. Any character but # gives an open
        // cell.
        return course.Repeat(row.Length, i => course.Prop(row[i] == '#' ? Cell : OpenCell, x, first + CellPitch * i, -90 * side));
    }
}
