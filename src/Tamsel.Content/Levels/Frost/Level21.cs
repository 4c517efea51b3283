using static Tamsel.Content.FrostBuildings;
using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;

namespace Tamsel.Content;

/// <summary>Over the sea on drifting floes: past the icebound ship, around the penguins' berg and over the whales.</summary>
internal static class Level21
{
    private static readonly Deck Shelf = Frost.Snow with { Under = Palette.IceDeep.With(Surface.Ice), Trim = null };
    private static readonly Deck ShipDeck = Frost.Timber with
    {
        Rim = Palette.Cream,
        Underside = Underside.Plate,
        Trim = PolarModels.Ship,
    };

    public static readonly World World = Frost.World with
    {
        Ground = Shelf,
        Stone = Shelf,
        Depth = 1.1f,
        Props = [Penguin, Penguin, Seal, Crystals, Drift],
        Tufts = [Drift, Splinters],
        Skyline = [Brash, Growler, Iceberg, Iceberg, PolarModels.Rookery, Peak],
    };

    public static void Lay(Course course) => course
        .Start()
        .Ground(13, 16).Coins(4).Prop(Igloo, -5, 2, yaw: 130).Prop(Igloo, 5.3f, 3.5f, yaw: -130)
        .Prop(Sledge, 3.5f, -2.5f, yaw: 25).Prop(FishingHole, -3.5f, -3)

        // Blue ice drifts and white ice stays. The first floes are broad and slow.
        .Gap(1.2f).Floe(sweep: 4, seconds: 4, width: 6).Coin()
        .Stone(1.2f, width: 5).Prop(Penguin, 1.8f, 0.6f, yaw: -150)
        .Gap(1.4f).Floe(sweep: 7, seconds: 3.5f, width: 5).Coin()
        .Gap(1.4f).Floe(sweep: 7, seconds: 3.5f, phase: 0.15f, width: 5).Coin()
        .Gap(1.4f).Island(7)
        .Fork(
            quick => quick
                .Turn(45).Stone(2.4f, width: 3.6f).Coin()
                .Gap(1.4f).Floe(sweep: 8, seconds: 3).Coin()
                .Gap(1.4f).Island(9),
            (steady, quay) => steady
                .Stone(2.6f, width: 3).Stone(2.6f, width: 3)
                .Stone(2.6f, width: 6).Prop(Seal, -1.8f, 1, yaw: 140).Coin()
                .StonesTo(quay))
        .Checkpoint().Prop(Stores, -2, 3)

        // Up the gangplank and along the ship, whose chest lies on a floe to port.
        .Turn(45).Ramp(6, 1.8f)
        .Ground(20, 7, ShipDeck).Fenced(Palette.Cream).Prop(PolarModels.Mast, 0, -3).Prop(PolarModels.Mast, 0, 4.5f)
        .Prop(Stores, 2, -7, yaw: 90).Prop(PolarModels.Helm, -0.6f, 9, yaw: 180).Flanked(Lamp, 2.8f, -9.3f)
        .Coins(4, x: -1.6f, z: -3).Via(-1.6f, -5).Via(-1.6f, 0)
        .SideTrip(trip => trip
            .Left(z: 0.7f).Ramp(5, -1.8f, width: 2.4f)
            .Island(3.6f).KeepBare()
            .Gap(1.5f).Floe(sweep: 6, seconds: 2.6f, width: 3.4f)
            .Gap(1.5f).Island(5).Chest())
        .Via(1.6f, 2).Via(1.6f, 7).Waymark(1.8f, 7.5f, yaw: 90)
        .Right(z: 7.5f).Ramp(6, -1.8f).Coins(2)
        .Island(6)

        // The eddy has to be ridden.
        .Gap(0.9f).Eddy(radius: 6.5f, floes: 4, seconds: 12, width: 4.4f)
        .Gap(0.9f).Island(9).Checkpoint(flagOnRight: true).Prop(Snowman, 0.8f, 3.4f, yaw: -170)

        // Floes that pass each other, and then floes that are not ice at all.
        .Turn(-45).Gap(1.5f).Floe(sweep: 7, seconds: 3).Coin()
        .Gap(1.5f).Floe(sweep: 7, seconds: 3, phase: 0.5f).Coin()
        .Gap(1.5f).Floe(sweep: 7, seconds: 3, width: 3.6f).Coin()
        .Gap(1.5f).Island(7).Checkpoint(flagOnRight: true)
        .Turn(-45).Gap(1.9f).Whale(sweep: 8, seconds: 3.2f).Coin()
        .Gap(2.2f).Whale(sweep: 8, seconds: 3.2f, phase: 0.5f, facesLeft: true).Coin()
        .Gap(2.2f).Whale(sweep: 8, seconds: 3.2f).Coin()
        .Gap(1.9f).Island(6)
        .Turn(-45).Stone(2.6f, width: 3.2f).Coin()
        .Stone(2.8f, side: 1, width: 3.2f).Coin()
        .Gap(2.6f).Goal().Flanked(Penguin, 2.6f, 3);
}
