namespace Tamsel.Content;

/// <summary>The buzzards over the canyon, which are only to look at.</summary>
public static class CanyonBirds
{
    private const int Flock = 3;

    private static Mesh Buzzard => Meshes.Cached("canyon buzzard", mesh => mesh
        .Taper(new(0, 0, 0.5f), new(0.35f, 1.3f, 0.3f), new(0.55f, 0.05f), Palette.Cocoa, turn: new(-90, 0, 0))
        .Lathe(new(0, 0, 0.5f), [new(0.18f, 0), new(0, 0.55f)], Palette.Cream, sides: 4, turn: new(90, 0, 0))
        .Mirrored(side => side.Taper(default, new(0.12f, 1.7f, 0.8f), new(0.05f, 0.35f), Palette.Cocoa, turn: new(0, 0, -72))));

    /// <summary>Birds that wheel around a point, in the measures of the last floor.</summary>
    public static Course Buzzards(this Course course, float x, float z, float y, float radius = 7)
    {
        var wheel = course.Put("Buzzards", x, z, y).Spinning(radius * 1.8f);
        return course.Repeat(Flock, i =>
        {
            float bearing = 100 * i;
            wheel.AddMesh("Buzzard", Buzzard).Placed(Maths.Heading(bearing) * radius + Vector3.UnitY * i, bearing + 90);
        });
    }
}
