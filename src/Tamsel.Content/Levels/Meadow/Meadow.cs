/*
 * Defines the decks that courses are laid with and the worlds that dress them. World is the full
 * set, and each mood is a copy of it with some parts replaced, so whatever a mood leaves out
 * follows World. Static fields are set from top to bottom: a deck must stand above the worlds that
 * use it, and World above its moods, or they would read an unset value.
 */
using static Tamsel.Content.MeadowProps;

namespace Tamsel.Content;

/// <summary>The first world, green islands in blue water, and its moods.</summary>
public static class Meadow
{
    public static readonly Deck Turf = Grassy(Palette.Grass, Palette.GrassDark);

    public static readonly Deck Raft = new(Palette.WoodLight, Surface.Planks, Palette.Blue, Palette.WoodDark, Underside.Plate);

    public static readonly Deck Boards = new(Palette.WoodLight, Surface.Planks, Palette.Wood, Palette.WoodDark, Underside.Posts);

    public static readonly Deck LilyPad = new(Palette.LeafLight, Surface.Leaves, Palette.Leaf, Palette.Forest, Underside.Plate);

    /// <summary>
    /// The arguments run top, surface, rim, under and underside; the copies of this deck change
    /// them by those names.
    /// </summary>
    public static readonly Deck Flagstones = new(
        Palette.StoneLight, Surface.Tiles, Palette.Stone, Palette.StoneDark.With(Surface.Bricks), Underside.Cliff);

    /// <summary>
    /// Trim holds a method that models the edge, and Puffs is handed the mesh and a size when it
    /// runs.
    /// </summary>
    public static readonly Deck Cloud = new(Palette.Cloud, Surface.Snow, Palette.SnowShade, Palette.SnowShade, Underside.Plate)
    {
        Trim = Puffs,
    };

    /// <summary>
    /// Oak and Bush each fill two of the six places in Props. Depth is not set, so the type's own
    /// default holds here and in Moonlit.
    /// </summary>
    public static readonly World World = new()
    {
        Ground = Turf,
        Stone = Flagstones,
        Wood = Boards,
        Mover = Raft,
        Wall = Palette.Stone.With(Surface.Bricks).Topped(Palette.StoneLight),
        Frame = Palette.Wood,
        Trail = Palette.Path,
        Sea = Palette.Water.With(Surface.Water),
        Shore = Palette.Foam,
        Props = [Oak, Oak, Birch, Bush, Bush, Boulder],
        Tufts = [Grass, Grass, Flowers, Flowers, Toadstool],
        Skyline = [Isle(Turf, Oak), Isle(Turf, Birch), Reef, Hill(Turf, Fir), Hill(Turf, Oak)],
    };

    /// <summary>
    /// Only the sea and its shore differ from World. Level08 copies this one in turn for its
    /// prison, so a change here shows there too.
    /// </summary>
    public static readonly World Moonlit = World with
    {
        Sea = Palette.WaterDeep.Darker(0.25f).With(Surface.Water),
        Shore = Palette.SkyBlue,
    };

    /// <summary>
    /// Stone is a copy of Flagstones, so it keeps the cliff underside while its colours change. The
    /// lists replace those of World and add nothing to them.
    /// </summary>
    public static readonly World Garden = World with
    {
        Stone = Flagstones with
        {
            Top = Color.Lerp(Palette.Blush, Palette.Cream, 0.3f),
            Surface = Surface.Slabs,
            Rim = Palette.Pink,
            Under = Palette.Lilac.With(Surface.Bricks),
        },
        Wall = Palette.Hedge.With(Surface.Leaves).Topped(Palette.Leaf),
        Frame = Palette.Cream,
        Trail = Palette.Cream,
        Sea = Palette.Oasis.With(Surface.Water),
        Depth = 2.5f,
        Props = [Cherry, RoseBush, RoseBush],
        Tufts = [Flowers, Flowers, Grass],
        Skyline = [Isle(Turf, Cherry), Isle(Turf, Cherry), Hill(Turf, Cherry)],
    };

    /// <summary>
    /// Autumn uses this deck for its ground and for its skyline, so the far islands match the near
    /// ones.
    /// </summary>
    private static readonly Deck FallenLeaves = Grassy(Color.Lerp(Palette.Moss, Palette.Lime, 0.4f), Palette.Copper);

    public static readonly World Autumn = World with
    {
        Ground = FallenLeaves,
        Wood = Boards with { Top = Palette.Wood, Rim = Palette.WoodDark },
        Sea = Palette.WaterDeep.With(Surface.Water),
        Depth = 8,
        Props = [Maple, Maple, Pumpkin, Boulder],
        Tufts = [Toadstool, Leaves, Leaves, Leaves],
        Skyline = [Isle(FallenLeaves, Maple), Hill(FallenLeaves, Maple), Hill(FallenLeaves, Fir), Reef],
    };

    /// <summary>
    /// Ground and Stone take the Afloat variants, but Wood is still the plain Boards of World, and
    /// the hill in the skyline uses the ordinary Turf.
    /// </summary>
    public static readonly World Heights = World with
    {
        Ground = Turf.Afloat,
        Stone = Flagstones.Afloat,
        Mover = Cloud,
        Frame = Palette.Indigo,
        Depth = 16,
        Skyline = [CloudBank, CloudBank, Balloon, Hill(Turf, Fir)],
    };

    private static readonly Deck Undergrowth = Grassy(Palette.GrassDark, Palette.Forest);

    /// <summary>
    /// Lichen comes from MeadowLandmarks, whose initialisers read nothing from this class, so the
    /// two do not wait on each other. Wood, Mover, Frame, Trail and Tufts stay those of World.
    /// </summary>
    public static readonly World Forest = World with
    {
        Ground = Undergrowth,
        Stone = new(MeadowLandmarks.Lichen, Surface.Slabs, Palette.Hedge, Palette.Slate.With(Surface.Bricks), Underside.Cliff)
        {
            Trim = DeckShapes.Fringe(Palette.Hedge),
        },
        Wall = MeadowLandmarks.Lichen.With(Surface.Bricks).Topped(Palette.Moss),
        Sea = Palette.Teal.Darker(0.2f).With(Surface.Water),
        Shore = Palette.Mint,
        Depth = 5,
        Props = [Fir, Fir, Bush, Boulder],
        Skyline = [ForestGiant, ForestGiant, Isle(Undergrowth, Fir), Hill(Undergrowth, Fir)],
    };

    /// <summary>
    /// One rim colour serves both the deck's edge and its fringe, so they cannot drift apart. Turf,
    /// FallenLeaves and Undergrowth are all made here.
    /// </summary>
    private static Deck Grassy(Color top, Color rim) =>
        new(top, Surface.Turf, rim, Palette.Soil.With(Surface.Rock), Underside.Cliff)
        {
            IsWild = true,
            Trim = DeckShapes.Fringe(rim),
        };

    /// <summary>
    /// For a size of 4 by 4 the first box has its middle at z 1.68 and is 0.9 deep, so it reaches
    /// 2.13, just past the edge at 2. The second sits at -0.5 or -0.6 by turns, so that
    /// neighbouring sides differ.
    /// </summary>
    private static void Puffs(MeshBuilder mesh, Vector2 size) => mesh.Around(4, (side, i) => side
        .Box(
            new(size.X * 0.3f, -0.45f, size.Y * 0.42f), new(size.X * 0.5f, 0.8f, 0.9f), Palette.Cloud.Glowing(0.4f), bevel: 0.25f)
        .Box(
            new(-size.X * 0.14f, -0.5f - 0.1f * (i % 2), size.Y * 0.45f), new(size.X * 0.42f, 0.6f, 0.7f),
            Palette.Cloud.Glowing(0.4f)));
}
