using static Tamsel.Content.MeadowLandmarks;

namespace Tamsel.Content;

/// <summary>Out of the cell, past the warder in the block and the one in the yard, over the wall and down to the boat.</summary>
internal static class Level08
{
    public static readonly World Prison = Meadow.Moonlit with
    {
        Wall = Palette.Brick.With(Surface.Bricks).Glowing(0.3f).Topped(Palette.Slate),
    };

    private static readonly Deck Floor = Meadow.Flagstones with { Top = Palette.Linoleum, Surface = Surface.Checker };
    private static readonly Deck Yard = Meadow.Flagstones with { Top = Palette.Path, Surface = Surface.Slabs };

    public static void Lay(Course course) => course
        .Start(9, 7, Floor).Walled().Prop(Bunk, -2.3f, -1).Prop(Bars, 2.7f, 0, yaw: 90).Lamps(2.4f, -3.4f)
        .Ground(6, 5, Floor).Walled().Coins(3).CellBlock()
        .Right(z: 9).Ground(4, 5, Floor).Walled().Ground(8, 8, Floor).Walled().Checkpoint().Lamps(3, -3)
        .SideTrip(trip => trip.Left().Ground(9, 5.5f, Floor).Walled().Spikes(-1).Chest(0, 2.8f))
        .Ground(4, 5, Floor).Walled().ExerciseYard()

        // Along the top of the wall, where the last defences are.
        .Right(z: 9).Stairs(3).Paving(6, 6).Checkpoint().Prop(WatchTower, -5, 2)
        .Paving(14, 3.5f).Thorns(-3).Spikes(3.5f, seconds: 1.7f).Gap(2.4f).Paving(5, 5).Coin().Lamps(2, 2)
        .Bridge(9, 2.4f).Coins(3).Gap(2.2f).Paving(11, 3.5f).Thorns(1)
        .Paving(5, 5).Coin().Prop(WatchTower, 4.5f, 1)
        .Left().Stone(2.2f, rise: -1.8f).Coin().Stone(2.3f, rise: -1.8f, side: -1).Coin()
        .Gap(2.2f, rise: -1.8f).Bridge(6).Goal(isEscape: true).InSea(Boat, 7, 1, yaw: 15);

    // One warder paces the aisle; the stacks on either side of it are there to wait behind.
    private static Course CellBlock(this Course course) => course
        .Ground(24, 13, Floor).Walled().Prop(WatchTower, -8.5f, 12)
        .Repeat(4, i => course.Prop(Bars, -5.7f, i * 5 - 8, yaw: 90).Prop(MeadowBuildings.Lantern, -5.2f, i * 5 - 5.5f))
        .Patrol([(0, 9), (0, -6)], speed: 2)
        .Prop(Crates, 2.4f, -5).Prop(Crates, 2.4f, 1).Prop(Crates, -2.6f, -2).Prop(Crates, -2.6f, 4.5f)
        .Prop(Crates, 2.4f, 5.5f, scale: 0.8f)
        .Via(4.7f, -8).Coin(4.7f, -5).Coin(4.7f, 1).Coin(4.7f, 5.5f).Via(4.7f, 9);

    // The other walks around the guardhouse, inside which lies the eye.
    private static Course ExerciseYard(this Course course) => course
        .Ground(24, 20, Yard).Walled().Prop(WatchTower, -12, 12).Prop(WatchTower, -12, -12).Lamps(8.5f, -10.5f).Lamps(8.5f, 4)
        .Wall(-3, -3, 3, -3).Wall(3, -3, 3, 3).Wall(-3, 3, 3, 3).Prop(Bars, 0, -3.4f)
        .Patrol([(-6, -6), (-6, 6), (6, 6), (6, -6)], speed: 2.6f, phase: 0.3f, sight: 6)
        .Prop(Crates, 8, -3).Prop(Crates, 0, 10.2f).Prop(Crates, -8.2f, 9.8f)
        .Via(-6, -7).Coins(3, -6, -4).Via(-6, 0).Eye().Via(-6, 0).Via(-5.5f, 6.5f).Coins(4, 0, 7, yaw: 90).Via(5, 7.5f);

    private static Course Lamps(this Course course, float x, float z) =>
        course.Prop(MeadowBuildings.Lantern, -x, z).Prop(MeadowBuildings.Lantern, x, z);
}
