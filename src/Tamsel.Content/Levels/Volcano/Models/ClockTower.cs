/*
 * Raises a square tower around a spot: solid walls for collision, and scenery and moving parts to
 * look at. Raise goes round the four sides, cuts the door out of side 0 only, and calls Dress,
 * AddWorks and AddClock for each wall. Solids and moving parts hang on scene objects below the
 * tower, while masonry goes to the course's scenery by spot, so both placements must agree.
 */
namespace Tamsel.Content;

/// <summary>The hollow tower of level 37: four walls with dials and turning wheels, and a door in the near one.</summary>
public static class ClockTower
{
    /// <summary>From its middle to the inside of a wall.</summary>
    public const float Half = 24;

    public const float Top = 26;

    private const float Thickness = 1.5f;
    private const float DoorHalf = 2.6f;
    private const float DoorHeight = 7;

    private static readonly Color Masonry = Palette.Indigo.Darker(0.12f);

    /// <param name="door">Where the way comes in, along the near wall.</param>
    public static void Raise(Course course, Spot middle, float door)
    {
        var tower = course.Root.AddChild("Tower").Placed(middle.Position, middle.Heading);
        // The sea's height as seen from the tower floor. With the floor 10 above the sea this is
        // -10, and a wall up to Top is 36 high.
        float foot = course.SeaLevel - middle.Position.Y;
        for (int side = 0; side < 4; side++)
        {
            // A wall's own +z looks into the tower, and the first is the near one.
            var spot = middle.Turned(90 * side).Moved(0, 0, -Half);
            // Must match the spot above, turn for turn, or the solids would part from the masonry
            // drawn for them. Side 0 becomes three pieces: with the door at 0 they run from -24 to
            // -2.6, to 2.6 and to 24, the middle one starting at DoorHeight. The door has to stay
            // within 21.4 of the middle, or a side piece would get a negative width.
            var wall = tower.AddChild("Wall").Placed(Maths.Heading(90 * side) * -Half, 90 * side);
            (float From, float To, float Foot)[] pieces = side > 0
                ? [(-Half, Half, foot)]
                : [(-Half, door - DoorHalf, foot), (door - DoorHalf, door + DoorHalf, DoorHeight), (door + DoorHalf, Half, foot)];
            foreach (var piece in pieces)
            {
                // Pushed back by half the thickness, so that the inner face lies at z = 0 and the
                // room keeps its full width.
                var place = new Vector3((piece.From + piece.To) / 2, piece.Foot, -Thickness / 2);
                var size = new Vector3(piece.To - piece.From, Top - piece.Foot, Thickness);
                wall.AddSolid(place, size);
                course.Scenery.At(spot.Position, mesh => mesh.Block(place, size, Masonry.With(Surface.Bricks.Scaled(2))),
                    spot.Heading);
            }

            course.Scenery.At(spot.Position, mesh => Dress(mesh, foot), spot.Heading);
            AddWorks(wall, side);
            AddClock(wall, new Vector3(0, 15.5f, 0), radius: 6);
        }

        var front = tower.AddChild("Front").Placed(new Vector3(door, 0, -Half - Thickness), yaw: 180);
        // Springing at 7 - 2.6 = 4.4 with a radius of 2.6 puts the top of the opening at 7, right
        // where the solid lintel begins.
        front.Showing(mesh => mesh.ArchRing(new(0, DoorHeight - DoorHalf, 0), DoorHalf, new(1.1f, 0.8f), Palette.Brass));
        AddClock(front, new Vector3(-11, 3.2f, 0.3f), radius: 5.6f);
    }

    private static void Dress(MeshBuilder mesh, float foot)
    {
        // Walls end at the inner corner, which leaves a notch outside; each wall covers the one at
        // its -x end, and four walls make four turrets.
        mesh.Turret(new(-Half - 2, foot, -2), 2.8f, Top + 3 - foot, Palette.Indigo, Palette.Verdigris)
            .Merlons(new(-Half, Top, -Thickness / 2), new(Half, Top, -Thickness / 2), Thickness, Palette.Cream);
        foreach (float y in (ReadOnlySpan<float>)[8.4f, Top - 0.6f])
            mesh.Box(new(0, y, -Thickness / 2), new(2 * Half, 0.6f, Thickness + 0.5f), Palette.Cream);
        mesh.Mirrored(half => half
            .TowerWindow(new(11, 9.6f, 0)).TowerWindow(new(17, 9.6f, 0)).TowerWindow(new(14, 16.5f, 0))
            .At(new(0, 0, -Thickness), outside =>
                outside.TowerWindow(new(8, 12, 0)).TowerWindow(new(16, 12, 0)), yaw: 180));
    }

    private static void AddWorks(SceneObject wall, int side)
    {
        var (large, small) = side % 2 == 0 ? (Palette.Brass, Palette.Copper) : (Palette.Copper, Palette.Silver);
        // Wheels of radius 4 and 2.5 get 16 and 10 teeth from ClockModels, the same numbers as
        // their turning times. Teeth therefore pass at one pace, and the opposite sign makes the
        // wheels seem to mesh.
        wall.AddMesh("Wheel", ClockModels.Wheel(4, large), new Vector3(1, 2, 1)).Spinning(16, axis: Vector3.UnitZ);
        foreach (float x in (ReadOnlySpan<float>)[-6, 8])
            wall.AddMesh("Pinion", ClockModels.Wheel(2.5f, small), new Vector3(x, 3.5f, 1)).Spinning(-10, axis: Vector3.UnitZ);
    }

    private static void AddClock(SceneObject wall, Vector3 place, float radius)
    {
        // The cache key holds the radius alone, so nothing else may influence what is drawn here.
        var clock = wall.AddChild("Clock", place)
            .Showing(Meshes.Cached($"clock dial {radius}", mesh => ClockModels.Dial(mesh, radius)));
        // 144 is twelve times the 12 of the minute hand, as on a real clock. The hands lie at 0.3
        // and 0.5 before the dial so that they pass without touching.
        clock.AddMesh("Hours", ClockModels.Hand(radius * 0.5f), Vector3.UnitZ * 0.3f)
            .Spinning(144, phase: 0.8f, axis: Vector3.UnitZ);
        clock.AddMesh("Minutes", ClockModels.Hand(radius * 0.8f), Vector3.UnitZ * 0.5f).Spinning(12, axis: Vector3.UnitZ);
    }
}
