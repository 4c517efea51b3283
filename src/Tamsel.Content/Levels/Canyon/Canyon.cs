/*
 * Holds the decks and the world that the canyon's places start from; Level11, for one, copies
 * World with its own depth and skyline. Static fields initialise in written order, so RedRock and
 * Timber must stay above World, which reads them.
 */
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>The second world: banded rock over a green river. Its places vary it.</summary>
public static class Canyon
{
    /// <summary>
    /// Rock marks it wild over a cliff, the pair that Stratify looks for when it clads slabs in
    /// bands.
    /// </summary>
    public static readonly Deck RedRock = Rock(Palette.Sand, Palette.Sandstone, Palette.Mesa);

    public static readonly Deck Timber =
        new(Palette.Boardwalk, Surface.Planks, Palette.WoodDark, Palette.Bark, Underside.Posts);

    public static readonly Deck Masonry =
        new(Palette.Plaster, Surface.Slabs, Palette.Tan, Palette.Sandstone.With(Surface.Bricks.Scaled(1.5f)), Underside.Cliff);

    /// <summary>
    /// Stone is RedRock with IsWild off, so Stratify passes over it and leaves the necks under
    /// hoodoo caps alone.
    /// </summary>
    public static readonly World World = new()
    {
        Ground = RedRock,
        Stone = RedRock with { IsWild = false },
        Wood = Timber,
        Mover = Timber with { Top = Palette.WoodLight, Rim = Palette.Teal, Underside = Underside.Plate },
        Wall = Palette.Sandstone.With(Surface.Bricks).Topped(Palette.Plaster),
        Frame = Palette.WoodDark,
        Trail = Palette.Sandstone,
        Sea = Palette.Teal.With(Surface.Water),
        Shore = Palette.Mint,
        Depth = 8,
        Props = [Saguaro, Saguaro, BarrelCactus, PricklyPear, Rubble],
        Tufts = [DryGrass, DryGrass, Pebble, Agave],
        Skyline = [CanyonRocks.Butte(RedRock, 10, 22), CanyonRocks.Needle(RedRock, 6, 14)],
        Brute = 1,
    };

    /// <summary>Open ground on a cliff of one kind of rock.</summary>
    public static Deck Rock(Color top, Color rim, Color rock) =>
        new(top, Surface.Sand, rim, rock.With(CanyonRocks.Grain), Underside.Cliff) { IsWild = true };
}
