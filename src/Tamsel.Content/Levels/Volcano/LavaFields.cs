/*
 * Gives a volcano world its lava by returning a copy with a new sea, shore and crust. Each public
 * method picks a molten colour and a crust and passes them to Over, which derives the rest. The
 * world passed in stays as it was, so one base world can serve many levels, and a later call in a
 * chain replaces the lava of an earlier one.
 */
namespace Tamsel.Content;

/// <summary>What lies below each level of the volcano. Most of it is dark, so that floors and hazards stand out.</summary>
public static class LavaFields
{
    private static readonly Color Slag = Palette.Ink.Lighter(0.04f);
    private static readonly Color Scab = Color.Lerp(Palette.Ink, Palette.Mouth, 0.6f);
    private static readonly Color Cinder = Color.Lerp(Palette.Ash, Palette.Cocoa, 0.55f).Darker(0.1f);

    public static World OverRivers(this World world) =>
        world.Over(Palette.Lava, new(Scab.Darker(0.2f), Palette.LavaBright, Crust.Rivers(apart: 58, width: 11)));

    public static World OverSlag(this World world) =>
        world.Over(Palette.Ember, new(Slag, Palette.FlameCore, Crust.Pools(apart: 60, share: 0.05f)));

    public static World OverTorrent(this World world) => world.Over(
        Palette.DangerDark, new(Scab, Palette.Flame, Crust.Rivers(apart: 80, width: 18)) { PlateSize = 8 });

    // Molten orange under a sulphur rim: pure yellow would read as sand, or as something to collect.
    public static World OverSulphur(this World world) => world.Over(
        Palette.Flame,
        new(Color.Lerp(Palette.Ink, Palette.Cocoa, 0.5f), Palette.Sulphur, Crust.Pools(apart: 52, share: 0.2f)));

    /// <summary>
    /// Uses its own function in place of a Crust pattern: 0.75 at distances below 9, and 0.1 from 9
    /// outwards.
    /// </summary>
    public static World OverLavaLake(this World world) => world.Over(
        Palette.Lava, new(Scab, Palette.LavaBright, (_, distance) => distance < 9 ? 0.75f : 0.1f) { PlateSize = 4 });

    public static World OverEmbers(this World world) => world.Over(
        Palette.Red, new(Palette.Navy.Darker(0.45f), Palette.Coral, Crust.Pools(apart: 44, share: 0.15f)));

    public static World OverAsh(this World world) => world.Over(
        Palette.Danger, new(Cinder, Palette.Ember, Crust.Rivers(apart: 70, width: 9)));

    public static World OverMoat(this World world) =>
        world.Over(Palette.DangerDark, new(Slag, Palette.Lava, Crust.Moat(away: 24, width: 12)) { PlateSize = 7 });

    public static World OverBasalt(this World world) => world.Over(
        Palette.Lava, new(Palette.BasaltDark, Palette.LavaBright, Crust.Pools(apart: 80, share: 0.15f)) { PlateSize = 9 });

    public static World OverWitchfire(this World world) => world.Over(
        Palette.Magenta, new(Palette.Ink.Darker(0.15f), Palette.Blush, Crust.Rivers(apart: 70, width: 9)) { PlateSize = 5 });

    /// <summary>
    /// The shore is the even mix of the molten colour and the crust's glare, so it follows when
    /// either is changed. Sea and shore both glow, while the rest of the world is copied unchanged.
    /// </summary>
    private static World Over(this World world, Color molten, Crust crust) => world with
    {
        Sea = molten.With(Surface.Lava).Glowing(),
        Shore = Color.Lerp(molten, crust.Glare, 0.5f).Glowing(),
        Crust = crust,
    };
}
