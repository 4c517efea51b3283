namespace Tamsel.Content;

/// <summary>Five hearts on the blossoming islands around a pagoda, joined by rafts that each move in their own way.</summary>
internal static class Level36
{
    private static readonly Deck Garden = Volcano.Cinders with
    {
        Top = Palette.Mint.Darker(0.08f),
        Rim = Palette.Teal.Darker(0.15f),
        Trim = DeckShapes.Fringe(Palette.Teal.Darker(0.15f)),
    };

    private static readonly Deck Lacquer = new(Palette.Blush, Surface.Planks, Palette.Heart, Palette.Plum, Underside.Plate)
    {
        Trim = (mesh, size) => mesh.Patch(default, Outlines.Heart(size.X * 0.22f), Palette.White, Faces.Top),
    };

    public static readonly World Isles = Volcano.World with
    {
        Ground = Garden,
        Mover = Lacquer,
        Frame = Palette.Crimson,
        Trail = Palette.Cream,
        Wall = Palette.Cream.With(Surface.Panels).Topped(Palette.Crimson),
        Depth = 3,
        Props = [SpringModels.Cherry, SpringModels.Cherry, SpringModels.Lantern, VolcanoProps.Crystals(Palette.Pink)],
        Tufts = [SpringModels.Petals, VolcanoProps.Sprig(Palette.Pink)],
        Skyline = [SpringModels.CherryRock, SpringModels.CherryRock, VolcanoProps.Mountain],
    };

    public static void Lay(Course course)
    {
        course.Start(10, 9).Coins(2, z: 3).Prop(SpringModels.Gateway, 0, 4.2f)
            .Islet(new Vector3(21, 0, 24), 13, 13, isle => isle.Prop(SpringModels.Pagoda, 0, 0), isRound: true)
            .Gap(1).Ferry(7).Coin()
            .Gap(1).Island(11).Prop(SpringModels.Pool, -2.8f, 1).Heart(1, 0).Prop(SpringModels.Cherry, 3.8f, -3.2f, scale: 1.2f);
        Shuttles(course);
        Wheel(course);
        Relay(course);
        course.Gap(1).TurningBridge(9, seconds: 9).Gap(1).Island(8).Heart()
            .Gap(2.2f).Ground(8, 10).HeartGate(1).Goal().Prop(SpringModels.Cherry, -3, 4).Prop(SpringModels.Cherry, 3, 4)
            .Islet(new Vector3(0, 0, 11), 12, 12, isle => isle.Prop(SpringModels.Pagoda, 0, 0, scale: 0.9f), isRound: true);
        ReleaseLanterns(course);
    }

    // They hang well to the side of the rafts, where neither hero nor camera comes.
    private static void ReleaseLanterns(Course course)
    {
        var dice = course.Dice;
        foreach (var raft in course.Route.Slabs.Where(slab => slab.IsMoving))
        {
            var swarm = course.Root.AddChild("Lanterns", raft.Middle.Position).Showing(mesh =>
            {
                for (int i = 0; i < 6; i++)
                {
                    var place = Maths.Heading(dice.Range(0f, 360)) * dice.Range(8f, 14) + Vector3.UnitY * dice.Range(0f, 5);
                    if (course.Route.Slabs.TrueForAll(slab => slab.DistanceTo(raft.Middle.Position + place) > 5))
                        mesh.PaperLantern(place, i % 2 == 0 ? Palette.Blush : Palette.LampLight);
                }
            });
            swarm.Sliding(Vector3.UnitY * 0.8f, dice.Range(2.5f, 4), ease: Ease.InOutSine);
        }
    }

    private static void Shuttles(Course course) => course
        .Gap(1.8f).Shuttle(new Vector3(5, 0, 0)).Coin()
        .Gap(1.8f).Shuttle(new Vector3(5, 0, 0), phase: 0.8f).Coin()
        .Gap(1.8f).Shuttle(new Vector3(5, 0, 0), phase: 0.6f).Coin()
        .Gap(1.8f).Island(11).Checkpoint().Prop(SpringModels.Cherry, -4, 2.4f, scale: 1.2f)
        .SideTrip(trip => trip.Turn(0).Gap(1).Lift(3.5f).Gap(1).Island(7).Heart().Prop(SpringModels.Cherry, 0, 2.6f))
        .Right();

    private static void Wheel(Course course) => course
        .Gap(1).TurningBridge(11, seconds: -10)
        .Gap(1).Island(10).Prop(SpringModels.Pool, -2.8f, 0, scale: 0.8f).Checkpoint(flagOnRight: true)
        .Heart(0, 2).Prop(SpringModels.Gateway, 0, 3.6f)
        .Gap(1).Ferry(7, rise: 3, phase: 0.3f).Coin()
        .Gap(1).Island(11).Checkpoint().Prop(SpringModels.Cherry, 1, 4.4f, scale: 1.2f)
        .SideTrip(trip => trip.Turn(-45).Stone(2.4f, rise: 0.6f).Coin().Gap(2.4f, rise: 0.6f).Island(6).Chest())
        .Right();

    // Two rafts meet in the middle of the lava, and the hero changes from one to the other.
    private static void Relay(Course course) => course
        .Gap(1).Ferry(7, seconds: 3).Coin()
        .Gap(1.2f).Ferry(7, rise: -1.5f, seconds: 3, phase: 0.5f).Coin()
        .Gap(1).Island(10).Heart().Prop(SpringModels.Pool, 2.9f, 0, scale: 0.75f)
        .Gap(1.8f).Shuttle(new Vector3(0, 2, 0), seconds: 2).Coin()
        .Gap(1.8f, rise: -0.5f).Shuttle(new Vector3(6, 0, 0), seconds: 2.6f).Coin()
        .Gap(1.8f, rise: -0.5f).Island(9).Checkpoint(flagOnRight: true).Turn(-45);
}
