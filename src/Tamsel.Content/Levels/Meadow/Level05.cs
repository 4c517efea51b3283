/*
 * Lays a lane of floors up to a hay loft, then a walled-off yard below it, where the route ends in
 * a safe zone. The yard is laid and furnished while the way still stands on the loft, and its slab
 * is kept. The way then takes its side trip, runs out along the gangway and drops onto that slab
 * through Enter. From there on, measures count from the middle of the yard.
 */
using static Tamsel.Content.MeadowBuildings;
using static Tamsel.Content.MeadowLandmarks;

namespace Tamsel.Content;

/// <summary>The farmyard by night: a keg among the haystacks, one by the house and one in the pumpkin patch.</summary>
internal static class Level05
{
    /// <summary>
    /// The yard is square, so its measures run from -18 to 18. Festoons at 17.4 and tufts strewn up
    /// to 17 are written for this size and must move with it.
    /// </summary>
    private const float YardWidth = 36;
    private const float LoftHeight = 2.4f;

    /// <summary>
    /// Not wild, so Furnish strews the tufts itself.
    /// </summary>
    private static readonly Deck Yard = Meadow.Turf with { IsWild = false };

    // The brutes gather below the hay loft, where they cannot reach. Along its gangway the hero outruns them.
    public static void Lay(Course course)
    {
        // Filled by Remember inside the Islet callback. The argument of Enter is read only when
        // the chain gets there, so Islet has to come before it and run its callback at once. The
        // initial value only satisfies the compiler.
        Slab yard = null!;
        Lane(course).Ground(8, 8, Meadow.Boards).Checkpoint(flagOnRight: true)
            .Prop(HayBale, -2.8f, 2.6f, yaw: 70).Prop(Lantern, 3.4f, 3.4f)
            .Islet(new(0, -LoftHeight, 23), YardWidth, YardWidth, ground => Furnish(ground.Remember(out yard)), Yard)
            .SideTrip(trip => trip.Right(z: 0).Stone(2).Stone(2.2f, side: 1.5f).Gap(2).Island(5).Chest())
            .Bridge(12, 2.6f).Coins(4, z: 2).Gap(3).Enter(yard)
            .Coins(3, -7, -3, yaw: 75).Tnt(-13.5f, -5)
            .Coins(4, -13.5f, 1).Via(-12, 6).Tnt(-6.5f, 14)
            .Coins(4, 2, 14.5f, yaw: 90).Via(13, 14).Via(15, 6).Coins(3, 14.5f).Tnt(13.5f, -8)
            .Via(6, -4).SafeZone(0, 4);
    }

    private static Course Lane(Course course) => course
        .Start().Ground(14, 9).Coins(4).Drifting(MeadowSections.Fireflies)
        .Prop(Scarecrow, -3, 3, yaw: 150).Prop(Lantern, 2.6f, 5.5f)
        .Stone(2.2f, rise: -0.8f, width: 3.4f).Coin()
        .Stone(2.2f, rise: -0.8f, side: 1.5f, width: 3.4f).Coin()
        .Gap(2.2f).Ground(12, 10).Coins(3).Prop(Haystack, 3.4f, 1).Prop(Cart, -3.2f, 0, yaw: 15).Flanked(Lantern, 2.4f, 5)
        .Bridge(12).Rails().Coins(4).Stairs(1.6f, 3, Meadow.Boards);

    /// <summary>
    /// Positions count from the middle of the yard. The pumpkins stand in two rows of three: i = 4
    /// gives x = 9.5 + 3 = 12.5 and z = -11.2 - 4 = -15.2. All six lie on the soil that Tracks
    /// draws around (12.5, -13), so patch and pumpkins must be moved together.
    /// </summary>
    private static void Furnish(Course course) => course
        .Arena().Fenced(Palette.Cream).Draw(Tracks)
        .Drifting(MeadowSections.Fireflies)
        .Fighter(-7, -9).Fighter(7, -11).Fighter(-3, -14, speed: 3.4f)
        .Prop(Farmhouse, -13, 13, yaw: 135).Prop(Well, -7, 3).Prop(Silo, 9, 8)
        .Prop(Haystack, -15.8f, -9).Prop(Haystack, -11, -10.5f, scale: 0.8f).Prop(Haystack, -15, -14.5f)
        .Prop(HayBale, -3, 10.5f, yaw: 30).Prop(HayBale, 7.5f, 1, yaw: -20).Prop(Crates, 16, 16.2f, scale: 0.8f)
        .Prop(Cart, -8.5f, -14, yaw: 60).Prop(Cart, 10.5f, -2.5f, yaw: 170).Prop(Sheep, -16.3f, -1, yaw: 80)
        .Festoon(-8, 17.4f, 3, 17.4f).Festoon(-17.4f, -7, -17.4f, 3).Festoon(17.4f, -9, 17.4f, 2).Festoon(17.4f, 2, 17.4f, 13)
        .Prop(Scarecrow, 12.5f, -13, yaw: -30).Prop(MeadowProps.Oak, -16.5f, 5).Prop(MeadowProps.Oak, 5, 16.8f)
        .Repeat(6, i => course.Prop(MeadowProps.Pumpkin, 9.5f + 3 * (i % 3), -11.2f - 4 * (i / 3), yaw: 40 * i))
        .Prop(Lantern, -4.5f, 7.5f).Prop(Lantern, 4.5f, 7.5f).Prop(Lantern, -15.5f, -4).Prop(Lantern, -5, 16)
        .Prop(Lantern, 16, -7)
        .Repeat(50, i =>
            course.Prop(course.Dice.Pick(course.World.Tufts), course.Dice.Range(-17f, 17), course.Dice.Range(-17f, 17)));

    // The beaten earth of the yard, and the furrows of the patch.
    private static void Tracks(MeshBuilder mesh) => mesh
        .Disc(new(0, 0, 3), 8.5f, Palette.Path.With(Surface.Sand).Glowing(0.25f), Faces.Top, sides: 10)
        .Decal(new(12.5f, 0, -13), new(9.5f, 8), Palette.Soil.With(Surface.Planks.Scaled(2)), Faces.Top);
}
