/*
 * Surrounds an arena with a town that is there to be looked at. Town first stands an outer wall
 * and a Street of trees and houses on each of the four sides, then paints lawn, pavement and road
 * as belts that grow outward. Only the walls are solid: the rest is scenery, with no ground or
 * barrier under it.
 */
namespace Tamsel.Content;

/// <summary>The little town around an arena: a pavement, a ring road, lawns, trees and houses.</summary>
public static class ArenaSurroundings
{
    /// <summary>How far from the walls the middle of the road runs.</summary>
    public const float RoadDistance = 8.5f;

    /// <summary>
    /// RoadDistance rests on the three widths here: 4 + 1.5 + half of 6 is 8.5. Change one alone
    /// and the lane markings leave the middle of the road.
    /// </summary>
    private const float Verge = 4;
    private const float RoadWidth = 6;
    private const float Kerb = 1.5f;
    private const float HouseDistance = 19;
    private const float Horizon = 140;
    private const float PlotWidth = 13;

    private static readonly Color[] WallColors = [Palette.Cream, Palette.Blush, Palette.Lemon, Palette.Mint, Palette.SkyBlue];
    private static readonly Color[] RoofColors = [Palette.Barn, Palette.Indigo, Palette.Teal, Palette.Plum];
    private static readonly Color[] LeafColors = [Palette.Leaf, Palette.LeafLight, Palette.Leaf, Palette.Pink];

    /// <summary>Gives the arena's outer walls their outside, and builds the town around them.</summary>
    public static Arena Town(this Arena arena, Rect walls, RoomStyle outside)
    {
        // Runs the other way round from ArenaRooms.Walls, so that the left of each line, where
        // Wall builds, is the outside.
        Vector2[] corners = [walls.Min, new(walls.Min.X, walls.Max.Y), walls.Max, new(walls.Max.X, walls.Min.Y)];
        var dice = new Dice(7);
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (Arena.OnFloor(corners[i]), Arena.OnFloor(corners[(i + 1) % corners.Length]));
            var overhang = (to - from).Normalized() * ArenaRooms.WallThickness;
            arena.Wall(from - overhang, to + overhang, outside, []);
            arena.Scenery.At((from + to) / 2, side => Street(side, Vector3.Distance(from, to), dice), (to - from).Yaw() - 90);
        }

        var lawn = Palette.Grass.With(Surface.Turf.Scaled(2));
        var pavement = Palette.Paving.With(Surface.Slabs);
        (float Width, Paint Paint)[] belts =
            [(Verge, lawn), (Kerb, pavement), (RoadWidth, Palette.Asphalt.With(Surface.Sand)), (Kerb, pavement), (Horizon, lawn)];
        foreach (var (width, paint) in belts)
        {
            // A negative inset grows the area, so Outline fills just the ring between the old edge
            // and the new one, at 4, 5.5, 11.5, 13 and 153 from the walls.
            walls = Arena.Inset(walls, -width);
            arena.Outline(walls, width, paint, layer: 0);
        }

        return arena;
    }

    // Drawn with the wall along x and the town toward +z.
    private static void Street(MeshBuilder side, float length, Dice dice)
    {
        for (float x = -length / 2; x <= length / 2; x += 4)
            side.Decal(new(x, 0, RoadDistance), new(2, 0.25f), Palette.Cream, Faces.Top);

        for (float x = -length / 2 + 4; x < length / 2; x += 9)
            side.At(new(x, 0, Verge / 2 + 0.4f), OutdoorProps.Tree(dice.Pick(LeafColors)).Draw, dice.Range(-20f, 20f),
                dice.Range(0.7f, 0.9f));

        for (float x = -length / 2 - PlotWidth / 2; x <= length / 2 + PlotWidth / 2; x += PlotWidth)
        {
            // The house is 6 deep, so its front is at 19 - 3 = 16. The path covers 13 to 16 and
            // joins it to the outer pavement.
            side.At(new(x, 0, HouseDistance), OutdoorProps.House(dice.Pick(WallColors), dice.Pick(RoofColors)).Draw, yaw: 180)
                .Decal(new(x, 0, HouseDistance - 4.5f), new(1.4f, 3), Palette.Path, Faces.Top)
                .At(new(x + PlotWidth / 2, 0, HouseDistance + dice.Range(-3f, 4f)), OutdoorProps.Tree(dice.Pick(LeafColors)).Draw,
                    scale: 1.3f);
        }
    }
}
