/*
 * Builds the park from the ground up: Room lays turf and a closed hedge, then come paths, track
 * and roundabout, four mats with their toys, daisies, and last the planting and the town outside.
 * Mat hands back the arena itself, so the toys after it are placed in arena coordinates, not from
 * the mat's corner. Build does not call Finish, which has to follow once everything is drawn.
 */
using static Tamsel.Content.Compass;
using static Tamsel.Content.OutdoorProps;
using static Tamsel.Content.Palette;
using static Tamsel.Content.PlaygroundProps;

namespace Tamsel.Content;

/// <summary>An open park: a running track round a roundabout, with a corner of toys on every side of it.</summary>
internal static class Playground
{
    private const int Daisies = 60;

    private static readonly Rect Grounds = Arena.Area(-19, -19, 19, 19);
    private static readonly Paint Walk = Palette.Path.With(Surface.Slabs);
    private static readonly RoomStyle Park = new(Grass.With(Surface.Turf), Hedge.With(Surface.Leaves), LeafLight);

    public static Arena Build(SceneObject root)
    {
        // The roundabout has to stay off the origin, where Finish seeds the navigation: its box
        // begins at z = 2.4 - 1.4 = 1, just 0.25 more than the wall clearance of 0.75. The paths
        // end inside the track's outer radius of 7.95, so that no turf shows between them.
        var arena = new Arena(root.AddChild("Playground"))
            .Room(Grounds, Park, [])
            .Patch(Arena.Area(-1.5f, -19, 1.5f, -5), Walk, layer: 3)
            .Patch(Arena.Area(-1.5f, 9.8f, 1.5f, 19), Walk, layer: 3)
            .Patch(Arena.Area(-19, -0.6f, -7, 2.4f), Walk, layer: 3)
            .Patch(Arena.Area(7, -0.6f, 19, 2.4f), Walk, layer: 3)
            .Put(Track, North, (0, 2.4f))
            .Put(Roundabout, North, 0, 2.4f);

        Mat(arena, Arena.Area(-17, 8, -6, 17), SkyBlue.With(Surface.Checker), Blue)
            .Put(Slide, 160, (-12.5f, 12))
            .Put(SpringRider(Pink), 150, -8, 9.5f)
            .Put(SpringRider(Yellow), 200, -8, 14.5f);
        Mat(arena, Arena.Area(6, 8, 17, 17), Lilac.With(Surface.Checker), Purple)
            .Put(ClimbingFrame, South, (11.5f, 12));
        Mat(arena, Arena.Area(-16, -13, -7, -5), Sand.With(Surface.Sand), Wood)
            .Put(SandCastle, South, (-12, -9))
            .Put(Bucket(Blue), North, (-8.6f, -6.6f))
            .Put(Bucket(Magenta), East, (-14.8f, -11.8f));
        Mat(arena, Arena.Area(7, -13, 16, -5), Blush.With(Surface.Checker), Pink)
            .Put(Seesaw(Teal), South, 11.5f, -7.2f)
            .Put(Seesaw(Purple), South, 11.5f, -10.8f);

        // Up to 17.5 from the middle, the daisies keep off the darker band that Room paints from
        // 18.1 outward.
        var dice = new Dice(3);
        for (int i = 0; i < Daisies; i++)
            arena.Scenery.Daisy(new(dice.Range(-17.5f, 17.5f), 0, dice.Range(-17.5f, 17.5f)), Yellow);

        // Hopscotch is wrapped in a prop of no size, so that it gets no barrier, and lifted to lie
        // above the path. Town takes the same Grounds as Room, so the two halves of the hedge
        // stand back to back.
        return arena
            .Put(YardProps.Swings, South, (0, 17.6f))
            .Put(new ArenaProp(default, m => m.At(Vector3.UnitY * FlatShapes.Lift, YardProps.Hopscotch.Draw)), North, (0, -14))
            .Put(Tree(Pink), 10, (-17.6f, 17.8f), (17.7f, -3))
            .Put(Tree(Leaf), -15, (17.6f, 17.8f), (-17.7f, -3))
            .Put(FlowerBed(Magenta), North, (-4.4f, 18), (4.4f, 18), (-12, -18), (12, -18))
            .Put(Bench, South, (-12, 3.4f), (12, 3.4f))
            .Put(Lamp, North, (-2.2f, 11.5f), (2.2f, 11.5f), (-9.8f, 3.3f), (9.8f, 3.3f))
            .Put(Bush, North, (-17.8f, 4), (17.8f, 4))
            .Town(Grounds, Park);
    }

    private static Arena Mat(Arena arena, Rect area, Paint paint, Color edge) => arena.Patch(area, paint, layer: 3)
        .Outline(area, 0.35f, edge, layer: 4);
}
