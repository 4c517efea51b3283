/*
 * Lays three mazes, drawn as text maps, with paved terraces and checkpoints between them and a
 * guarded fountain before the last. Lay hands each map to Maze with a recoloured copy of the Lawn
 * deck, so the three share everything but the colour of their ground. World sets the terraces, the
 * leafy walls and the Topiary prop for the whole level.
 */
using static Tamsel.Content.FrostProps;

namespace Tamsel.Content;

/// <summary>Three hedge mazes under snow. Balloons mark the hearts, and not every figure in a lane is a snowman.</summary>
internal static class Level26
{
    /// <summary>
    /// Cells stand at odd columns of odd rows, with walls or openings between them. From the gap
    /// below at column 3 the way goes up at column 1, across, and out at column 5; the 1 is in a
    /// dead end. Indentation is measured from the closing quotes, so move both together.
    /// </summary>
    private const string Forecourt =
        """
        ##### #
        #1 o#o#
        ### # #
        #S o X#
        # #####
        #o o L#
        ### ###
        """;

    /// <summary>
    /// Thirteen columns by eleven rows. The way runs from the gap below at column 7 to the one
    /// above at column 3, and 2, 3 and C each end a side lane.
    /// </summary>
    private const string GreatMaze =
        """
        ### #########
        #L o X o#3 o#
        # ##### ### #
        #C#F S o o X#
        ### ####### #
        #2#X o L o#o#
        # # ##### ###
        #o o#S o#X o#
        ####### ### #
        #S  o X o o #
        ####### #####
        """;

    /// <summary>
    /// Both gaps are at column 1, but the only links between the rows send the way across to column
    /// 7 and back. The 5 is in a dead end.
    /// </summary>
    private const string Gauntlet =
        """
        # #######
        #o X#X 5#
        ### # ###
        #S X o X#
        ####### #
        #X o X o#
        # #######
        """;

    private static readonly Deck Lawn = Frost.Snow with
    {
        Top = Palette.Ice.Lighter(0.3f),
        Surface = Surface.Slabs,
        IsWild = false,
    };

    private static readonly Deck Terrace =
        new(Palette.Blush, Surface.Checker, Palette.Snow, Palette.Lilac.With(Surface.Bricks), Underside.Cliff);

    private static readonly CourseProp Topiary = new((mesh, _) => mesh
        .Taper(default, new(0.6f), new(0.9f), Palette.Lilac.Footed())
        .Block(new(0, 0.6f, 0), new(1.1f, 0.9f, 1.1f), Leaves, bevel: 0.25f)
        .Block(new(0, 1.5f, 0), new(0.7f, 0.6f, 0.7f), Leaves, bevel: 0.16f), 0.7f, CourseProp.Column(0.8f, 0, 2));

    /// <summary>
    /// The icicles alternate between lengths of 0.9 and 1.5. Hung from 2, the longer ones end at
    /// 0.5, just above the water at 0.35.
    /// </summary>
    private static readonly CourseProp Fountain = new((mesh, _) => mesh
        .Ring(default, 1.6f, 2, 0.55f, Palette.Lilac.Topped(Palette.Snow), sides: 8)
        .Disc(new(0, 0.35f, 0), 1.7f, Palette.Cyan, Faces.Top)
        .Lathe(default, [new(0.5f, 0), new(0.25f, 1.5f), new(1.1f, 2), new(0, 2.1f)], Palette.Lilac.Topped(Palette.Ice))
        .Shard(new(0, 2, 0), 0.3f, 1.1f, Palette.Glass.Glowing(0.4f))
        .Around(8, (side, i) => side.Icicle(new(0, 2, 1), 0.18f, 0.9f + i % 2 * 0.6f, Palette.Glass.Glowing(0.4f))),
        2.2f, CourseProp.Column(3, 0, 2));

    /// <summary>
    /// Static fields are set in the order of the text, so this has to stay below Terrace and
    /// Topiary, which it reads.
    /// </summary>
    public static readonly World World = Frost.World with
    {
        Stone = Terrace,
        Wall = Leaves,
        Frame = Palette.Lilac,
        Sea = Palette.IceDeep.With(Surface.Water),
        Shore = Palette.Foam,
        Depth = 2.5f,
        Props = [Topiary],
        Skyline = [FrostSkyline.Grove, FrostSkyline.Grove, FrostSkyline.Peak],
    };

    /// <summary>
    /// A property, not a field, because World reads it while the static fields are still being set;
    /// a field declared down here would still be unset then.
    /// </summary>
    private static Paint Leaves => Palette.Pine.With(Surface.Leaves).Topped(Palette.Snow);

    public static void Lay(Course course) => course
        .Start().Snowing()
        .Paving(9, 6).Flanked(Topiary, 2.3f, -3).Flanked(Lamp, 2.4f, 3.5f).Coins(3)
        .Maze(Lawn, Forecourt)
        .Paving(4, 3.4f)
        .Island(8, Terrace).Checkpoint()
        .Right().Paving(5, 3.4f).Rails()
        .Maze(Lawn with { Top = Palette.Lilac.Lighter(0.35f) }, GreatMaze)
        .Paving(4, 3.4f)
        .Island(8, Terrace).Checkpoint()

        // The fountain's heart is guarded on both sides.
        .Right().Stone(2.4f, width: 3.2f).Coin()
        .Gap(2.4f).Island(14, Terrace).Prop(Fountain, 0, 0).Standing(-5.2f, 0).Standing(3.2f, -1).Standing(5.2f, 2)
        .Via(-3.2f, -2.5f).Via(-3.2f, 2.5f).BalloonHeart(0, 3.8f)
        .Gap(2.4f).Paving(7, 6).Checkpoint(flagOnRight: true)
        .Maze(Lawn with { Top = Palette.Peach.Lighter(0.3f) }, Gauntlet)
        .Paving(9, 8).HeartGate(1).Flanked(Topiary, 3, -2.5f)
        .Goal();
}
