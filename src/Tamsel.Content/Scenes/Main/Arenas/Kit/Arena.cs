namespace Tamsel.Content;

/// <summary>Lays out an arena on the floor plan, in x and z: everything it is told is drawn and made solid at once.</summary>
public sealed class Arena(SceneObject root)
{
    private const float FloorDepth = 2;

    // The monsters are broad, and must not brush through the walls.
    private const float WallClearance = 0.75f;

    // Whatever is too high to jump on is fenced up to here, so that nobody climbs out of the monsters' reach.
    private const float FenceHeight = 6;
    private const float HighestPerch = 1.2f;

    private static readonly Color Shade = Palette.Navy.WithAlpha(0.22f);

    private Bounds _ground = Bounds.Empty;

    public SceneObject Root => root;

    /// <summary>Holds all that is seen, apart from all that is solid.</summary>
    public SceneObject Looks { get; } = root.AddChild("Looks");

    /// <summary>For whatever is only drawn.</summary>
    public Scenery Scenery { get; } = new();

    public static Rect Area(float west, float south, float east, float north) => new(new(west, south), new(east, north));

    /// <summary>The four strips of an area that are left around a hole in it.</summary>
    public static Rect[] Around(Rect hole, Rect area) =>
    [
        Area(area.Min.X, area.Min.Y, area.Max.X, hole.Min.Y),
        Area(area.Min.X, hole.Max.Y, area.Max.X, area.Max.Y),
        Area(area.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y),
        Area(hole.Max.X, hole.Min.Y, area.Max.X, hole.Max.Y),
    ];

    public static Vector3 OnFloor(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Ground to walk on, at height 0.</summary>
    public Arena Floor(Rect area, Paint paint) => Ground(area).Patch(area, paint, layer: 0);

    /// <summary>A floor that is not drawn, for where something else covers it.</summary>
    public Arena Ground(Rect area)
    {
        var slab = root.AddChild("Floor", OnFloor(area.Center) - Vector3.UnitY * FloorDepth / 2);
        slab.Add(new BoxCollider { Size = new Vector3(area.Size.X, FloorDepth, area.Size.Y) });
        _ground = _ground.Including(OnFloor(area.Min)).Including(OnFloor(area.Max));
        return this;
    }

    /// <summary>Paint on the ground. A higher layer lies on a lower one.</summary>
    public Arena Patch(Rect area, Paint paint, int layer = 1)
    {
        Scenery.Decal(OnFloor(area.Center), area.Size, paint, Faces.Top, layer: layer);
        return this;
    }

    /// <summary>A painted line along the inside of an area's edge.</summary>
    public Arena Outline(Rect area, float width, Paint paint, int layer = 1)
    {
        foreach (var strip in Around(Inset(area, width), area))
            Patch(strip, paint, layer);

        return this;
    }

    /// <summary>Something that stops runners but not the camera, which would otherwise jump at every wall.</summary>
    public Arena Barrier(Vector3 foot, Vector3 size, float yaw = 0)
    {
        if (size.Y > HighestPerch)
            size.Y = FenceHeight;

        var barrier = root.AddChild("Barrier").Placed(foot + Vector3.UnitY * size.Y / 2, yaw);
        barrier.Layer = Layers.Barrier;
        barrier.Add(new BoxCollider { Size = size });
        return this;
    }

    /// <summary>Stands a prop at each of the places, facing a yaw.</summary>
    public Arena Put(ArenaProp prop, float yaw, params ReadOnlySpan<(float X, float Z)> places)
    {
        foreach (var (x, z) in places)
        {
            Scenery.At(new Vector3(x, 0, z), prop.Draw, yaw);
            if (prop.Size == Vector3.Zero)
                continue;

            var shadow = Outlines.Rounded(new Vector2(prop.Size.X, prop.Size.Z) + new Vector2(0.45f), 0.3f);
            Scenery.Patch(new Vector3(x, 0, z), shadow, Shade, Faces.Top, roll: yaw, layer: 5);
            Barrier(new Vector3(x, 0, z), prop.Size, yaw);
        }

        return this;
    }

    /// <summary>Stands a ride at a place and sets it going.</summary>
    public Arena Put(Ride ride, float yaw, float x, float z)
    {
        var holder = Looks.AddChild("Ride").Placed(new Vector3(x, 0, z), yaw);
        foreach (var part in ride.Parts)
            part.AddTo(holder);
        return Put(ride.Frame, yaw, (x, z));
    }

    /// <summary>Marks places for a spawner.</summary>
    public List<Transform> Points(string name, params (float X, float Z)[] places)
    {
        var holder = root.AddChild(name);
        return [.. places.Select(place => holder.AddChild("Point", new Vector3(place.X, 0, place.Z)).Transform)];
    }

    /// <summary>Merges the scenery and lets bots and monsters find their way. The origin must be walkable.</summary>
    public void Finish()
    {
        Scenery.AddTo(Looks);
        root.Add(new NavSurface { Area = _ground, Seed = Vector3.Zero, Clearance = WallClearance });
    }

    internal static Rect Inset(Rect area, float by) => new(area.Min + new Vector2(by), area.Max - new Vector2(by));
}
