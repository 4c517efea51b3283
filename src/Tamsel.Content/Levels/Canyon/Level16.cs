/*
 * Lays a square from which two loops of rooftops start and to which both return, followed by the
 * bridge to the gate and the goal. Lay keeps the square in a variable, and each round is a chain
 * of its own that ends on a low roof, from where StonesTo and Rejoin lead back to that square. The
 * rounds hold three hearts each, so the gate needs both.
 */
using static Tamsel.Content.CanyonOasis;
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>
/// Six hearts on two rounds over the roofs, one to each side of the square with the gate. Either can be run both ways.
/// </summary>
internal static class Level16
{
    /// <summary>
    /// The calls change the course itself, so each statement can drop its result and the next one
    /// carries on from where the course stands.
    /// </summary>
    public static void Lay(Course course)
    {
        // The square is remembered here, before its props, because both rounds need it later as
        // the floor to come back to.
        course.Start(8, 7, Mosaic).Bridge(4).Rails()
            .Paving(14, 14).Remember(out var square).Prop(Fountain, 0, 1).Prop(Urn, -6, -6).Prop(Urn, 6, -6)
            .Coins(3, -4, -4, yaw: 90).Coins(3, 4, -4, yaw: 90).InSea(PalmGrove, -11, -13).InSea(PalmGrove, 11, -13, yaw: 80);
        // The west round has to rejoin before the east one is laid, since EastRound begins with a
        // turn off the current floor.
        WestRound(course).StonesTo(square).Rejoin(square).Via(-3.5f, -3);
        // After this second Rejoin the chain stands on the square again, which is why the bridge
        // to the gate starts there and not from the last roof.
        EastRound(course).StonesTo(square).Rejoin(square).Via(2, 5)
            .Bridge(6, 4).Rails()
            .Paving(8, 10).HeartGate().Prop(Palm, -4, 2.5f, yaw: 180).Prop(Palm, 4, 2.5f)
            .Goal(deck: Mosaic)
            .Islet(new(0, 0, 10), 10, 9, palace => palace.Prop(Cupola, 0, 0, scale: 3.2f), Mosaic)
            .InSea(Minaret, -6.5f, 12).InSea(Minaret, 6.5f, 12);
    }

    /// <summary>
    /// Turns left once and then right three times, which closes the loop. The long climb is undone
    /// by the ferry, which drops 2, and by the steps down after it.
    /// </summary>
    private static Course WestRound(Course course) => course
        .Left(z: -4).Gap(2, rise: 1).Rooftop(7, 6, Palette.Peach).Coins(2).Prop(Urn, -2.2f, 2.6f)
        .Gap(2.2f, rise: 1).Rooftop(7, 7, Palette.SkyBlue).Heart().Prop(Palm, -2.7f, 2.6f, yaw: 180)
        .Canopy(2.2f, 0, Palette.Pink).Coin()
        .Gap(2.2f, rise: 0.8f).Rooftop(8, 8, Palette.Adobe).Prop(Cupola, -2.3f, 2.3f).Coin()
        .Right().Beam(7).Coins(3).InSea(PalmGrove, 11, 6).InSea(Minaret, -12, 12)
        .Rooftop(6, 6, Palette.Blush).Prop(Urn, 2.2f, 2.2f)
        .Gap(2.2f, rise: 1).Rooftop(4, 4, Palette.Mint).Heart()
        .Gap(2.2f, rise: 1).Rooftop(7, 7, Palette.Peach).Checkpoint()
        .Right().Gap(0.4f).Ferry(9, rise: -2, seconds: 2.8f).Coin()
        .Gap(0.4f).Rooftop(7, 7, Palette.Lilac).Heart().Prop(Urn, -2.6f, 2.6f)
        .Right().Canopy(2.2f, -1, Palette.Teal).Coin()
        .Gap(2.2f, rise: -1).Rooftop(6, 6, Palette.Adobe).Checkpoint();

    /// <summary>
    /// Mirrors the west round with one right turn and three left ones. The right turn inside
    /// SideTrip does not count, as the main way goes on from the roof before it.
    /// </summary>
    private static Course EastRound(Course course) => course
        .Right(z: -4).Canopy(2, 0, Palette.Indigo).Coin()
        .Gap(2, rise: 1).Rooftop(9, 7, Palette.Blush).Standing(0, 0).Via(-2.2f, -1).Via(-2.2f, 1.5f).Heart(0, 2.8f)
        .Gap(1.5f).Shuttle(new(6, 0, 0), seconds: 2.6f).Coin()
        .Gap(1.5f).Rooftop(8, 8, Palette.SkyBlue).Checkpoint(flagOnRight: true)
        .SideTrip(trip => trip
            .Right().Canopy(2.2f, 0.8f, Palette.Magenta)
            .Gap(2.2f, rise: 0.8f).Rooftop(7, 5, Palette.Mint).Chest(0, -1).Prop(Cupola, 0, 1.9f))
        .Left().Gap(0.4f).Lift(3.5f)
        .Gap(0.4f).Rooftop(6, 6, Palette.Peach).Heart().InSea(PalmGrove, -10, -2).InSea(Minaret, 12, 9)
        .InSea(Felucca, 9, -6, yaw: 30)
        .Planks(3).Rooftop(7, 7, Palette.Lilac).Checkpoint(flagOnRight: true)
        .Left().Gap(2.3f, rise: -1.1f).Rooftop(4, 4, Palette.Adobe).Coin()
        .Gap(2.3f, rise: -1.1f).Rooftop(6, 6, Palette.Mint).Heart().Prop(Urn, 2.2f, 2.2f)
        .Left().Gap(2.2f, rise: -1).Rooftop(5, 5, Palette.Blush).Coin();
}
