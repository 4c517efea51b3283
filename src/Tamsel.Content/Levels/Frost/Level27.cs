/*
 * Strings glass bridges between piers and round islands, first bare, then with sweepers over them.
 * Lay gives each bridge as a string with one letter per row of panes, and the sweepers for a
 * bridge are added just before it, with the row they belong to. Rotunda and the World's Stone are
 * both copies of Pier, so a change to Pier reaches them too.
 */
using static Tamsel.Classic.GameEnum;
using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;

namespace Tamsel.Content;

/// <summary>The great glass bridge over the glacier: panes alone, sweepers alone, and then sweepers over the panes.</summary>
internal static class Level27
{
    private static readonly Deck Pier = new(
        Palette.Snow, Surface.Tiles, Palette.Blue, Palette.Steel.With(Surface.Bricks), Underside.Cliff);

    /// <summary>
    /// Copies Pier, so it has to be declared after it.
    /// </summary>
    private static readonly Deck Rotunda = Pier with { Top = Palette.Ice, Trim = IcePalaceModels.Snowflake };

    /// <summary>
    /// Only this copy of Pier gets the kerbs; where Lay passes Pier itself, the deck is drawn
    /// without them.
    /// </summary>
    public static readonly World World = Frost.World with
    {
        Stone = Pier with { Trim = Kerbs },
        Frame = Palette.Blue,
        Sea = Palette.Navy.With(Surface.Water),
        Shore = Palette.Aurora,
        Depth = 15,
        Skyline = [Needles, Needles, Iceberg, HighPeak],
    };

    /// <summary>
    /// A sweeper's row must fit the string that follows: rows 1, 3 and 5 for the seven letters of
    /// the last bridge. The sign of seconds is the opposite of side for each one. The coins and the
    /// waymark at yaw 45 point along the Turn(45) after the side trip, so change them together.
    /// </summary>
    public static void Lay(Course course) => course
        .Start(9, 12).Prop(FrostBuildings.TealHut, -4.2f, 2, yaw: 110)
        .Paving(8, 7).Coins(3).Flanked(Lamp, 2.8f, -3).BridgeTower()
        .GlassBridge("LRRL")
        .Paving(3, 7).Island(11, Rotunda).Spinner(seconds: 6.5f).Coin(-3, 0).Coin(3, 0)
        .GlassSweeper(row: 2, side: 1, seconds: -7).GlassBridge("RRLLR")
        .Paving(8, 7).Checkpoint().BridgeTower()
        .Island(9, Pier).Prop(Snowman, -2.2f, 3, yaw: 160).Coins(3, 0.8f, 0.8f, yaw: 45).Waymark(-0.8f, -0.8f, yaw: 45)

        // A short span leads out to the lookout.
        .SideTrip(trip => trip
            .Left().GlassBridge("RL")
            .Island(7, Rotunda).Chest(0, 1).Flanked(Lamp, 2.4f, 1))
        .Turn(45).Paving(3, 7).Coin()
        .GlassSweeper(row: 1, side: -1, seconds: 7).GlassSweeper(row: 4, side: 1, seconds: -7, phase: 0.2f).GlassBridge("LRLLRL")
        .Paving(8, 7).Checkpoint().BridgeTower()
        .Island(12, Rotunda).Spinner(seconds: -7, arms: 3).Coin(3.3f, 0)
        .Turn(45).Paving(9, 7).MonsterSkin(MonsterType.Skeleton, 1.5f, 0)
        .Flanked(Lamp, 3, -3)
        .GlassSweeper(row: 2, side: 1, seconds: -9, arms: 2).GlassBridge("RLRRL")
        .Paving(8, 7).Checkpoint().BridgeTower()

        // The last span has a sweeper on every stretch.
        .GlassSweeper(row: 1, side: -1, seconds: 7)
        .GlassSweeper(row: 3, side: 1, seconds: -7, phase: 0.65f)
        .GlassSweeper(row: 5, side: -1, seconds: 7, phase: 0.3f)
        .GlassBridge("LLRLRRL")
        .Paving(8, 7).Coins(3).BridgeTower()
        .Goal();

    /// <summary>
    /// Each strip is 1 wide and lies 0.4 in from the edge: on a deck 7 wide it covers 2.1 to 3.1 of
    /// the 3.5. On decks narrower than 2.8 the two would overlap.
    /// </summary>
    private static void Kerbs(MeshBuilder mesh, Vector2 size) => mesh.Mirrored(side => side
        .Decal(
            new(size.X / 2 - 0.9f, 0, 0), new(1, size.Y - 0.2f), Palette.SkyBlue.With(Surface.Checker.Scaled(0.5f)), Faces.Top));
}
