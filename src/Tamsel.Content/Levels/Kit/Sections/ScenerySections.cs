namespace Tamsel.Content;

/// <summary>Props and walls on the last floor. Lead the way around them with <see cref="Course.Via"/>.</summary>
public static class ScenerySections
{
    /// <summary>Too high to jump onto, and low enough for the camera to look over.</summary>
    public const float WallHeight = 2.4f;

    private const float WallThickness = 0.7f;
    private const float DoorWidth = 3.4f;
    private const float FenceHeight = 1;
    private const float FencePitch = 1.8f;
    private const float LargestShaded = 2;

    private static readonly Color Shade = Palette.Navy.WithAlpha(0.16f);

    public static Course Prop(this Course course, CourseProp prop, float x, float z, float yaw = 0, float scale = 1, float y = 0)
    {
        var foot = course.Last.At(x, z) + Vector3.UnitY * y;
        if (prop.Solids.Length > 0)
        {
            // The look stays behind when a floor moves, and so must the body.
            var body = course.Last.IsMoving
                ? course.Root.AddChild("Prop").Placed(course.Last.Middle.ToWorld(foot), course.Last.Middle.Heading + yaw, scale)
                : course.Last.Owner.AddChild("Prop").Placed(foot, yaw, scale);
            foreach (var solid in prop.Solids)
                body.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });

            if (y == 0 && prop.Radius < LargestShaded)
                course.Draw(mesh => mesh.Disc(foot, prop.Radius * scale * 1.15f, Shade, Faces.Top, layer: 3));
        }

        return course.Reserve(x, z, prop.Radius * scale)
            .Draw(mesh => mesh.At(foot, placed => prop.Draw(placed, course.Dice), yaw, scale));
    }

    /// <summary>The same prop on both sides of the last floor, each turned toward it.</summary>
    public static Course Flanked(this Course course, CourseProp prop, float x, float z, float y = 0) =>
        course.Prop(prop, -x, z, yaw: 90, y: y).Prop(prop, x, z, yaw: -90, y: y);

    /// <summary>Stands a prop in the sea, in the measures of the last floor.</summary>
    public static Course InSea(this Course course, CourseProp prop, float x, float z, float yaw = 0, float scale = 1) =>
        course.Prop(prop, x, z, yaw, scale, y: course.SeaLevel - course.Last.Middle.Position.Y);

    /// <summary>Puts weather all along the way, once that is known: sources of particles that lie a pitch apart.</summary>
    public static Course AlongTheWay(this Course course, ParticleStyle style, float pitch, float y = 0) => course.Later(() =>
    {
        List<Vector3> sources = [];
        foreach (var place in course.Route.Points.Select(point => point.Position))
        {
            if (sources.Exists(source => Vector3.Distance(source, place) < pitch))
                continue;

            sources.Add(place);
            course.Root.AddChild("Weather", place + Vector3.UnitY * y).Add(new ParticleSystem(style));
        }
    });

    /// <summary>A wall from one point to another. It blocks the hero, the camera and the sight of guards.</summary>
    public static Course Wall(
        this Course course, float x1, float z1, float x2, float z2, float height = WallHeight, Paint? paint = null,
        float thickness = WallThickness)
    {
        var stuff = paint ?? course.World.Wall;
        var (middle, yaw, length) = course.Span(x1, z1, x2, z2);

        // Walls that meet overlap at their ends, and differ by a hair so that their faces do not flicker there.
        float hair = MathF.Abs(MathF.Sin(yaw * Maths.ToRadians)) * 0.02f;
        var size = new Vector3(thickness + hair, height + hair, length + thickness - 0.02f);
        course.Last.Owner.AddChild("Wall").Placed(middle, yaw).AddSolid(default, size);
        return course.Draw(mesh => mesh.At(middle, wall => CourseModels.Wall(wall, size, stuff), yaw));
    }

    /// <summary>A rail fence, low enough to be jumped and seen over.</summary>
    public static Course Fence(this Course course, float x1, float z1, float x2, float z2, Color? color = null)
    {
        var (middle, yaw, length) = course.Span(x1, z1, x2, z2);
        course.Last.Owner.AddChild("Fence").Placed(middle, yaw).AddBarrier(default, new Vector3(0.2f, FenceHeight, length));
        int bays = Math.Max(1, (int)MathF.Round(length / FencePitch));
        return course.Draw(mesh =>
            mesh.At(middle, fence => CourseModels.Fence(fence, length, bays, FenceHeight, color ?? course.World.Frame), yaw));
    }

    /// <summary>A fence along both sides of the last floor.</summary>
    public static Course Rails(this Course course, Color? color = null)
    {
        float x = course.Last.Width / 2 - 0.2f, z = course.Last.Length / 2 - 0.2f;
        return course.Fence(-x, -z, -x, z, color).Fence(x, -z, x, z, color);
    }

    /// <summary>Walls all around a square-cornered floor, with a doorway wherever the way comes or goes.</summary>
    public static Course Walled(this Course course, float height = WallHeight, Paint? paint = null) =>
        course.Around(WallThickness / 2 + 0.05f, (from, to) => course.Wall(from.X, from.Z, to.X, to.Z, height, paint));

    /// <summary>Like <see cref="Walled"/>, with a fence.</summary>
    public static Course Fenced(this Course course, Color? color = null) =>
        course.Around(0.25f, (from, to) => course.Fence(from.X, from.Z, to.X, to.Z, color));

    private static Course Around(this Course course, float inset, Action<Vector3, Vector3> build) => course.Later(() =>
    {
        var slab = course.Last;
        var doors = course.Route.Legs().Where(leg => leg.From.Floor == slab != (leg.To.Floor == slab))
            .Select(leg => leg.From.Floor == slab ? leg.From.At : leg.To.At).ToList();
        float x = slab.Width / 2 - inset, z = slab.Length / 2 - inset;
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 start = corners[i], side = corners[(i + 1) % corners.Length] - start, way = side.Normalized();
            float from = 0;
            var openings = doors.Where(door => Vector3.Cross(door - start, way).Length() < 1)
                .Select(door => Vector3.Dot(door - start, way));
            foreach (float opening in openings.Order().Append(side.Length() + DoorWidth / 2 + inset))
            {
                float to = opening - DoorWidth / 2 - inset;
                if (to - from > 0.3f)
                    build(start + way * from, start + way * to);

                from = opening + DoorWidth / 2 + inset;
            }
        }
    });

    private static (Vector3 Middle, float Yaw, float Length) Span(this Course course, float x1, float z1, float x2, float z2)
    {
        var way = new Vector3(x2 - x1, 0, z2 - z1);
        for (float along = 0; along <= way.Length(); along += 0.8f)
            course.Reserve(x1 + way.Normalized().X * along, z1 + way.Normalized().Z * along, 0.3f);

        return (course.Last.At((x1 + x2) / 2, (z1 + z2) / 2), way.Yaw(), way.Length());
    }
}
