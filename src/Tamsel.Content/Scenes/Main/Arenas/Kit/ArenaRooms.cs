namespace Tamsel.Content;

/// <summary>Rooms for an arena. Each draws its own half of its walls, so that a wall has a colour on either side.</summary>
public static class ArenaRooms
{
    /// <summary>Low, so that the pitched camera sees over it.</summary>
    public const float WallHeight = 1.9f;

    public const float WallThickness = 0.3f;

    private const float SkirtingHeight = 0.3f;
    private const float FloorBand = 0.9f;
    private const float FrameHeight = 2.4f;
    private const float PostWidth = 0.5f;

    /// <summary>A floor with a darker band around it, and walls that leave the doorways open.</summary>
    public static Arena Room(this Arena arena, Rect area, RoomStyle style, IReadOnlyList<Doorway> doorways, Rect? hole = null)
    {
        foreach (var part in hole is { } gap ? Arena.Around(gap, area) : [area])
            arena.Floor(part, style.Floor);

        var band = Color.Lerp(style.Floor.Color, style.Trim, 0.45f).Darker(0.12f);
        arena.Outline(area, FloorBand, style.Floor with { Color = band });
        return arena.Walls(area, style, doorways);
    }

    /// <summary>Walls along the inside of an area's edge.</summary>
    public static Arena Walls(this Arena arena, Rect area, RoomStyle style, IReadOnlyList<Doorway> doorways)
    {
        Vector2[] corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        for (int i = 0; i < corners.Length; i++)
            arena.Wall(Arena.OnFloor(corners[i]), Arena.OnFloor(corners[(i + 1) % corners.Length]), style, doorways);

        return arena;
    }

    /// <summary>A wall on the left of a line, broken by the doorways that lie on that line.</summary>
    public static Arena Wall(this Arena arena, Vector3 from, Vector3 to, RoomStyle style, IReadOnlyList<Doorway> doorways)
    {
        var along = (to - from).Normalized();
        var gaps = doorways
            .Where(door => LiesBetween(door.Position, from, to))
            .OrderBy(door => Vector3.Distance(from, door.Position));

        foreach (var door in gaps)
        {
            Stretch(arena, from, door.Position - along * door.Width / 2, style);
            from = door.Position + along * door.Width / 2;
        }

        Stretch(arena, from, to, style);
        return arena;
    }

    /// <summary>Two lamp posts and a threshold. A lintel would hide the player from the camera.</summary>
    public static Arena Frame(this Arena arena, Doorway door, Color color)
    {
        float reach = door.Width / 2 + PostWidth / 2 - 0.05f;
        arena.Scenery.At(door.Position, frame => frame
            .Decal(default, new Vector2(door.Width, 1.8f), color.Lighter(0.45f).With(Surface.Tiles.Scaled(0.5f)), Faces.Top,
                layer: 3)
            .Mirrored(side => side
                .Block(new(reach, 0, 0), new(PostWidth, FrameHeight, 0.9f), color.Footed().Topped(color.Lighter(0.3f)),
                    omit: Faces.Bottom)
                .Block(new(reach, FrameHeight, 0), new(0.4f), Palette.LampLight.Glowing(), omit: Faces.Bottom | Faces.Top)
                .Taper(new(reach, FrameHeight + 0.4f, 0), new(0.62f, 0.3f, 0.62f), new(0.1f), color, omit: Faces.Bottom)),
                door.Yaw);
        return arena;
    }

    private static bool LiesBetween(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(from, point) + Vector3.Distance(point, to) < Vector3.Distance(from, to) + 0.001f;

    private static void Stretch(Arena arena, Vector3 from, Vector3 to, RoomStyle style)
    {
        const Faces unseen = Faces.Bottom | Faces.Back;
        float length = Vector3.Distance(from, to);
        float yaw = (to - from).Yaw() - 90;
        var foot = (from + to) / 2 + Maths.Heading(yaw) * WallThickness / 2;

        arena.Barrier(foot, new Vector3(length, WallHeight, WallThickness), yaw);
        arena.Scenery.At(foot, wall => wall
            .Block(default, new(length, WallHeight, WallThickness), style.Wall.Footed().Topped(style.Trim), omit: unseen)
            .Block(new(0, 0, 0.03f), new(length, SkirtingHeight, WallThickness + 0.06f), style.Trim.Darker(0.35f), omit: unseen)
            .Decal(new(0, WallHeight - 0.14f, WallThickness / 2), new(length, 0.28f), style.Trim.Darker(0.12f)), yaw);
    }
}
