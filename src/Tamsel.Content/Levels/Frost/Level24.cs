using static Tamsel.Content.FrostProps;

namespace Tamsel.Content;

/// <summary>Through the icicle cave: crushers, then icicles that drop, then both where there is little room to wait.</summary>
internal static class Level24
{
    private static readonly Deck Floor = Frost.Snow with
    {
        Top = Palette.FrostRock.Lighter(0.15f),
        Surface = Surface.Slabs,
        Rim = Palette.Ice,
        Under = Palette.Navy.With(Surface.Rock),
        IsWild = false,
    };

    public static readonly World World = Frost.World with
    {
        Stone = Floor,
        Frame = Palette.IceDeep,
        Sea = Palette.Navy.Darker(0.45f).With(Surface.Water),
        Shore = Palette.Cyan.Glowing(0.6f),
        Depth = 3.5f,
        Skyline = [FrostSkyline.Peak, FrostSkyline.Iceberg],
    };

    public static void Lay(Course course) => course
        .Start()
        .Ground(8, 7).Coins(3).Flanked(Lamp, 2.6f, 2)
        .Bridge(9, 4).Rails()
        .Cavern(Inside)
        .Bridge(10, 4).Rails().Coins(3)
        .Goal();

    private static void Inside(Course course) => course
        // One crusher, then three in a wave.
        .Paving(12, 4.5f).IceCrusher(1, seconds: 1.7f).Coins(2, z: -3)
        .Island(7, Floor).Prop(Crystals, -2, 2)
        .Right().Paving(20, 4).IceCrusher(-6).IceCrusher(0, phase: 0.7f).IceCrusher(6, phase: 0.4f).Coin(0, -3).Coin(0, 3)
        .Gap(2.4f).Island(9, Floor).Checkpoint(flagOnRight: true).Prop(Amethysts, 0, 3.6f)

        // The hall where the icicles drop, with the chest in a grotto behind it.
        .Left().Paving(20, 9).Icefall(0, -6).Icefall(-2.2f, -2, 0.3f).Icefall(2.2f, -2, 0.3f).Icefall(0, 1, 0.6f)
        .Icefall(-2.4f, 4, 0.1f).Icefall(2.4f, 4, 0.1f).Icefall(0, 6.5f, 0.4f).Coin(0, -3).Coin(0, 3.6f)
        .Flanked(Crystals, 3.8f, -8).Via(0, 3.6f)
        .Island(6, Floor).Waymark(-0.8f, 0, yaw: -90)
        .SideTrip(trip => trip
            .Right().Stone(2.2f, width: 3, deck: Frost.Ice).Icefall(0, 0)
            .Gap(2.2f).Island(6, Floor).Chest().Flanked(Amethysts, 2, 1.2f))
        .Left().Stone(2.4f, width: 3.4f, deck: Frost.Ice).Icefall(0, 0, 0.5f)
        .Stone(2.4f, side: 1.2f, width: 3.4f, deck: Frost.Ice).Coin()
        .Stone(2.4f, side: -1.2f, width: 3.4f, deck: Frost.Ice).Icefall(0, 0)
        .Gap(2.4f).Paving(11, 3.4f).IceCrusher(-1.6f).IceCrusher(1.6f, phase: 0.82f).Coin()
        .Gap(2.4f).Island(9, Floor).Checkpoint().Prop(Crystals, -3.4f, 0)

        // A ridge under a row of icicles, and the eye between two pairs of jaws.
        .Turn(45).Paving(15, 2).Repeat(4, i => course.Icefall(0, 3 * i - 4.5f, phase: 0.8f - 0.2f * i)).Coins(2)
        .Island(6, Floor)
        .Turn(45).Paving(16, 4).IceCrusher(-4.6f, seconds: 1.3f).IceCrusher(-2.6f, 0.9f, 1.3f).Eye()
        .IceCrusher(2.6f, 0.4f, 1.3f).IceCrusher(4.6f, 0.3f, 1.3f)
        .Island(8, Floor).Checkpoint().Prop(Amethysts, -2.6f, 2.2f)

        // Crushers that have to be jumped into and out of.
        .Right().Gap(2.4f).Paving(4.5f, 3.6f).IceCrusher(0, seconds: 1.7f)
        .Gap(2.4f).Paving(3.6f, 3.6f).Coin()
        .Gap(2.4f).Paving(4.5f, 3.6f).IceCrusher(0, 0.5f, 1.7f)
        .Gap(2.4f).Island(7, Floor).Checkpoint()
        .Stone(2.4f, width: 3.2f, deck: Frost.Ice).Icefall(0, 0, 0.6f)
        .Stone(2.4f, side: -1.2f, width: 3.2f, deck: Frost.Ice).Icefall(0, 0, 0.3f)
        .Stone(2.4f, side: 1.2f, width: 3.2f, deck: Frost.Ice).Icefall(0, 0)
        .Gap(2.4f).Island(6, Floor).Coin().Prop(Crystals, 1.8f, 1.8f)

        // The throat of the cave, which swallows in one wave that has to be kept up with.
        .Left().Paving(17, 4).Repeat(4, i => course.IceCrusher(3.8f * i - 5.7f, phase: 0.8f - 0.2f * i)).Coin(0, 0)
        .Paving(9, 4).Icefall(-1, -2).Icefall(1, 0, 0.33f).Icefall(-1, 2, 0.66f);
}
