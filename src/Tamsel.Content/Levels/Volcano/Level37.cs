using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>Up the inside of a clock tower, over its cogs, pendulums and weights, to the bell above its great dial.</summary>
internal static class Level37
{
    private const int Outfit = 19;
    private const float Landing = 6;

    // The landings lie in the tower's corners, 28 metres apart: every flight between two of them adds up to that.
    private const float Corner = ClockTower.Half - ClockSections.Wall;

    private static readonly Deck Boards =
        new(Palette.WoodLight, Surface.Planks, Palette.WoodDark, Palette.WoodDark, Underside.Posts);
    private static readonly Deck Gallery = Boards with { Underside = Underside.Plate };
    private static readonly Deck Face = new(Palette.Cream, Surface.Snow, Palette.Brass, Palette.Copper, Underside.Floating);

    public static readonly World Works = Volcano.World with { Wood = Boards, Frame = Palette.Verdigris, Depth = 3 };

    public static void Lay(Course course)
    {
        course.Start(10, 9).Coins(2, z: 3)
            .Gap(1.5f).Cog(6, 12)
            .Gap(1.5f).Cog(6, -12)
            .Gap(1.5f).Island(9, Volcano.Pumice).Spinner(6, arms: 1)
            .Gap(1).Ferry(6).Coin()
            .Gap(1).Bridge(18, 3.6f).Swing(-4, seconds: 1.9f, head: ClockModels.PendulumBob).Coins(3, z: 4)
            .Bridge(Landing, Landing).Checkpoint();
        var tower = course.Last.Middle.Moved(Corner, 0, Corner);
        ClockTower.Raise(course, tower, door: -Corner);
        Cogs(course);
        Pendulums(course);
        Weights(course);
        Escapement(course);
        Belfry(course, tower);
        course.Smouldering();
    }

    private static void Cogs(Course course) => course
        .Gap(1.6f, rise: 0.6f).Cog(7.2f, 9)
        .Gap(1.6f, rise: 0.8f).Cog(7.2f, -9)
        .Gap(1.6f, rise: 0.8f).Cog(7.2f, 9)
        .Gap(1.6f, rise: 0.6f).Shelf(Landing, Landing).Coin().Right();

    private static void Pendulums(Course course) => course
        .Shelf(15, 2.6f).Repeat(3, i => course.WallPendulum(4.5f * (i - 1), 1.6f, phase: 1 - 0.22f * i))
        .Coin(z: -2.2f).Coin(z: 2.2f)
        .Gap(2.2f, rise: 0.6f).Shuttle(new Vector3(4, 0, 0), seconds: 2).Coin()
        .Gap(2.2f, rise: 0.6f).Shuttle(new Vector3(4, 0, 0), seconds: 2, phase: 0.75f).Coin()
        .Gap(2.2f, rise: 0.6f).Shelf(Landing, Landing).Checkpoint().Right();

    private static void Weights(Course course) => course
        .Gap(1.2f).ClockWeight(3, phase: 0)
        .Gap(1.2f).ClockWeight(3, phase: 0.5f)
        .Gap(1.2f).Shelf(5, 6).Coin()
        .SideTrip(trip => trip.Right(z: 0).Gap(1.5f).Cog(5, -7).Gap(1.5f).Bridge(4, 4).Chest())
        .Gap(1.2f).TurningBridge(10.6f, seconds: 10, width: 2.6f)
        .Gap(1.2f).Shelf(Landing, Landing).Checkpoint().Right();

    private static void Escapement(Course course) => course
        .Shelf(11, 2.8f).Pusher(-2, side: 1).Pusher(2.5f, side: 1, phase: 0.75f).Coin(z: 0.25f)
        .Islet(new Vector3(3.3f, -0.7f, 0.25f), 8, 3.6f, deck: Gallery)
        .Gap(1.6f, rise: 0.8f).Cog(5.2f, -6)
        .Gap(1.6f, rise: 0.8f).Cog(5.2f, 6)
        .Gap(1.2f).Ground(2.2f, 3, Gallery)
        .Shelf(Landing, Landing).Checkpoint().Right();

    private static void Belfry(Course course, Spot tower) => course
        .Gap(1.2f).ClockWeight(4, phase: 0)
        .Gap(1.2f).Shelf(10, 2.6f).WallPendulum(0, 1.3f)
        .Shelf(5, 5).Coin()
        .SideTrip(trip => trip
            .Turn(0).Gap(1.5f).Cog(5, 7, isOverTheWay: true).Gap(1.5f)
            .Shelf(4, 4).Skin(Outfit, SkinClaimType.Popup))
        .Right().Gap(2, rise: 0.8f).Island(14, Face).Spinner(5).Hung(tower, 5.2f, 4)
        .Draw(mesh => mesh.PushOnto(default, Faces.Top).At(default, dial => ClockModels.HourMarks(dial, 7, layer: 2)).Pop())
        .Gap(2, rise: 0.8f).Goal(deck: Gallery).Hung(tower, 3.8f, 4.8f).HungBell();

    // Inside the tower the floors hang on its walls: posts down to the lava would hide one flight from the next.
    private static Course Shelf(this Course course, float length, float width) => course.Ground(length, width, Gallery).Braced();
}
