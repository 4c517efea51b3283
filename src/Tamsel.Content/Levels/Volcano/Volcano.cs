/*
 * Sets the look that volcano levels start from: four decks, and a World that gives each deck its
 * role and adds the wall, sea and props. Static fields are set in the order they are written, so
 * the decks must stay above World, which reads them.
 */
namespace Tamsel.Content;

/// <summary>The fourth world: ash and basalt over a sea of lava.</summary>
public static class Volcano
{
    public static readonly Deck Cinders = new(
        Palette.Ash.Lighter(0.35f), Surface.Turf, Palette.Basalt.Lighter(0.2f), Palette.Basalt.With(Surface.Rock),
        Underside.Cliff)
    {
        IsWild = true,
        Trim = DeckShapes.Fringe(Palette.Basalt.Lighter(0.2f)),
    };

    public static readonly Deck Pumice =
        new(Palette.Stone.Lighter(0.15f), Surface.Slabs, Palette.StoneDark, Palette.Basalt.With(Surface.Rock), Underside.Cliff);

    public static readonly Deck Catwalk = new(Palette.Steel, Surface.Planks, Palette.Iron, Palette.Iron, Underside.Posts);

    public static readonly Deck Raft = new(Palette.Verdigris, Surface.Tiles, Palette.Pine, Palette.Obsidian, Underside.Plate);

    /// <summary>
    /// The sea is lava mixed 45 percent towards the darker danger colour. Pebble fills two of the
    /// three places in Tufts, and Sprig the third.
    /// </summary>
    public static readonly World World = new()
    {
        Ground = Cinders,
        Stone = Pumice,
        Wood = Catwalk,
        Mover = Raft,
        Wall = Palette.Basalt.With(Surface.Bricks).Topped(Palette.Ash),
        Frame = Palette.Iron,
        Trail = Palette.StoneLight,
        Sea = Color.Lerp(Palette.Lava, Palette.DangerDark, 0.45f).With(Surface.Lava).Glowing(),
        Shore = Palette.Ember.Glowing(),
        Props = [VolcanoProps.CharredTree, VolcanoProps.Crystals(Palette.Cyan), VolcanoProps.Clinker, VolcanoProps.Vent],
        Tufts = [VolcanoProps.Pebble, VolcanoProps.Pebble, VolcanoProps.Sprig(Palette.Cyan)],
        Skyline = [VolcanoProps.Crag, VolcanoProps.OrganPipes, VolcanoProps.Mountain],
        Brute = 3,
    };
}
