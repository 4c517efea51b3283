/*
 * Builds a walk over the moat into a palace and then a chase up four galleries. Lay does the first
 * half itself and hands Galleries to Chase as a callback, along with the idol's speed and the look
 * of its lair. Galleries joins its four straights with Hairpin, which turns the course back on
 * itself and lifts it, and sets arches over them with Arcade. Each gallery has a carpet of its own
 * colour, on a copy of the one Marble deck.
 */
using static Tamsel.Content.FrostSkyline;
using static Tamsel.Content.IcePalaceModels;

namespace Tamsel.Content;

/// <summary>Over the moat into the ice palace, and up the switchbacks of its four galleries with the idol close behind.</summary>
internal static class Level30
{
    /// <summary>
    /// The arches follow this width through Arcade, but the narrower floors of 4.5 are written out
    /// and don't.
    /// </summary>
    private const float Wide = 6.5f;
    /// <summary>
    /// Given to Chase once for all four galleries, so raising it leaves less time at every gap,
    /// thorn and hairpin.
    /// </summary>
    private const float IdolSpeed = 5.4f;

    private static readonly Deck Marble =
        new(Palette.Glass, Surface.Checker, Palette.Lilac, Palette.IceDeep.With(Surface.Bricks.Scaled(1.5f)), Underside.Cliff);

    /// <summary>
    /// This and the four carpets below copy Marble as the static fields are set, so they have to
    /// stay after it.
    /// </summary>
    private static readonly Deck Court = Marble with { Surface = Surface.Ice, Trim = Snowflake };
    private static readonly Deck Blue = Marble with { Trim = Carpeted(Palette.Blue) };
    private static readonly Deck Teal = Marble with { Trim = Carpeted(Palette.Teal) };
    private static readonly Deck Pink = Marble with { Trim = Carpeted(Palette.Pink) };
    private static readonly Deck Royal = Marble with { Trim = Carpeted(Palette.Purple) };

    public static readonly World World = Frost.World with
    {
        Stone = Marble,
        Frame = Palette.Lilac,
        Sea = Palette.Indigo.Darker(0.2f).With(Surface.Water),
        Depth = 3,
        Skyline = [Turret, Needles, Iceberg, Peak],
    };

    /// <summary>
    /// The three rows of spikes are 5 apart, with phases 0.3, 0.15 and 0, so that they strike one
    /// after another and not together.
    /// </summary>
    public static void Lay(Course course) => course
        .Start()
        .Ground(12, 5, Royal).Rails().Coins(4).InSea(Turret, -6, 9).InSea(Turret, 6, 9)
        .Gap(2.4f).Ground(8, Wide, Royal).Arcade(0)
        .Island(12, Court).Spinner(seconds: 5, arms: 3)
        .Paving(3, 4.5f)
        .Island(6, Court)
        .SideTrip(trip => trip
            .Right().Stone(2.6f).Coin()
            .Stone(2.6f, rise: 0.7f).Coin()
            .Gap(2.6f).Island(7, Court).Chest().Flanked(Swan, 2.3f, 1))
        .Ground(18, 4.5f, Royal).Spikes(-5, phase: 0.3f).Spikes(0, phase: 0.15f).Spikes(5).Coin(0, -2.5f).Coin(0, 2.5f)
        .Gap(2.4f).Paving(3, 4.5f)
        .Stairs(1.5f, 4.5f)
        .Island(9, Court).Checkpoint(flagOnRight: true)
        .Left().Ground(7, Wide, Blue).Flanked(Swan, 2.5f, 0)
        .Paving(8, 8).Chase(side: -1, IdolSpeed, Galleries, lair => lair.InSea(Turret, -7, -4).InSea(Turret, -7, 4))
        .Goal(deck: Marble).InSea(Keep, 0, 11).InSea(Turret, -8, 7).InSea(Turret, 8, 7);

    /// <summary>
    /// Hairpins alternate between 90 and -90. Each turns the course right around, so the galleries
    /// run to and fro and climb 2.6 at each bend; two with the same sign in a row would coil the
    /// course back towards the gallery before. By each swan the waypoint and the coin are on the
    /// other side: the swan at -1, the way at 0.8.
    /// </summary>
    private static void Galleries(Course course) => course
        // Gaps.
        .Ground(14, Wide, Blue).Arcade(-4, 4).Coins(4)
        .Gap(2.4f).Ground(8, Wide, Blue).Arcade(0).CoinArc()
        .Gap(2.6f).Ground(7, Wide, Blue)
        .Hairpin(turn: 90)

        // Thorns.
        .Ground(22, Wide, Teal).Arcade(-8, 0, 8).Thorns(-4).Thorns(5).Coins(2)
        .Gap(2.6f).Ground(10, Wide, Teal).Arcade(0).Eye()
        .Hairpin(turn: -90)

        // Floors that give way, and swans to swerve around.
        .Ground(4, Wide, Pink).Planks(3, width: 4, deck: Frost.Ice)
        .Ground(17, Wide, Pink).Arcade(-7, 0, 7).Prop(Swan, -1, -3.5f, yaw: 180).Prop(Swan, 1, 3.5f, yaw: 180)
        .Via(0.8f, -3.5f).Coin(1.2f, -3.5f).Via(-0.8f, 3.5f).Coin(-1.2f, 3.5f)
        .Gap(2.8f).Ground(4, Wide, Pink)
        .Hairpin(turn: 90)

        // All of it, up to the throne.
        .Ground(11, Wide, Royal).Arcade(-3).Thorns(0)
        .Gap(2.6f, rise: 0.6f).Ground(4.5f, 4.5f, Royal).Coin()
        .Gap(2.6f, rise: 0.6f).Plank(3.2f, 4.5f, Frost.Ice)
        .Gap(2.6f).Ground(9, Wide, Royal).Arcade(-2, 3).Coins(3)
        .Stairs(1.5f, Wide);

    /// <summary>
    /// Call it straight after the floor it belongs to, since the arch takes its width from Last:
    /// 6.5 gives 7.1, or 0.3 beyond each edge. Places are measured from the middle of the floor,
    /// and with none given nothing is added.
    /// </summary>
    private static Course Arcade(this Course course, params float[] places) =>
        course.Repeat(places.Length, i => course.Prop(Archway(course.Last.Width + 0.6f), 0, places[i]));

    // Two courts with a flight of steps between them, railed so that nobody runs straight on, and a turret behind each.
    private static Course Hairpin(this Course course, float turn) => course
        .Paving(8, 8).Fenced().Coin().Via(0, 0).Waymark(turn / 45, 0, turn).InSea(Turret, -turn / 15, 6.5f)
        .Turn(turn).Stairs(2.6f, 5)
        .Paving(8, 8).Fenced().Coin().Via(0, 0).Waymark(turn / 45, 0, turn).InSea(Turret, -turn / 14, 6.5f)
        .Turn(turn);
}
