namespace Tamsel.Content;

/// <summary>
/// Lays a level out piece by piece, like a turtle, and records the way through it. A floor begins at the cursor and leaves it
/// on its far edge; everything else is put on the last floor, in that floor's measures. The sections are extension methods.
/// </summary>
public sealed class Course
{
    private const float TakeOffInset = 0.45f;
    private const float LandingInset = 0.85f;
    private const float StrideInset = 0.5f;
    private const float DoorInset = 2.5f;
    private const float FinestFarFace = 0.4f;

    private readonly List<Action> _finishingTouches = [];

    public Course(SceneObject root, LevelRow row)
    {
        (Root, Row, World) = (root, row, row.World);
        Dice = new Dice((ulong)row.Number);
        Route = root.Add(new Route { SeaLevel = SeaLevel });
    }

    public SceneObject Root { get; }

    public LevelRow Row { get; }

    public World World { get; private set; }

    public Route Route { get; }

    /// <summary>The luck of the scenery, the same at every load.</summary>
    public Dice Dice { get; }

    /// <summary>Everything that is drawn and never moves.</summary>
    public Scenery Scenery { get; } = new(chunkSize: 14);

    public Spot Cursor { get; set; }

    /// <summary>The floor that the way has come to.</summary>
    public Slab Last { get; set; } = null!;

    public float SeaLevel => -Row.World.Depth;

    /// <summary>The next floor is reached by a jump.</summary>
    public bool IsAcrossGap { get; set; }

    /// <summary>The circles of ground on which nothing is to be strewn.</summary>
    public List<(Vector3 Middle, float Radius)> Reserved { get; } = [];

    /// <summary>The circles in which something covers the sea, so that no crust need be drawn there.</summary>
    public List<(Vector3 Middle, float Radius)> Lakes { get; } = [];

    /// <summary>The floors that are to stay bare, so that nothing hides or clutters what happens on them.</summary>
    public HashSet<SceneObject> Bare { get; } = [];

    /// <summary>The floors that were laid in the look of another world.</summary>
    internal Dictionary<SceneObject, World> Borrowed { get; } = [];

    /// <summary>Takes the way onto a floor, by a step or a jump, and moves the cursor to its far edge.</summary>
    public Course Enter(Slab slab)
    {
        if (Last is not null)
        {
            bool isJump = IsAcrossGap || slab.IsMoving || Last.IsMoving;

            // A wide floor may have been shifted so far that its middle no longer meets the last one.
            bool isOffset = !isJump && Last.DistanceTo(Cursor.Position) > StrideInset;
            var joint = isOffset ? Last.Middle.ToWorld(Last.Nearest(Cursor.Position, DoorInset)) : Cursor.Position;
            var arrival = slab.Nearest(joint, isJump ? LandingInset : StrideInset);
            Route.Points.Add(new Waypoint(Last, Last.Nearest(slab.Middle.ToWorld(arrival), TakeOffInset)));
            Route.Points.Add(new Waypoint(slab, arrival, isJump));

            // The way that leaves a floor last is the way on, and that is where the reborn hero looks.
            foreach (var point in Route.Points.Where(point => point.Floor == Last))
                point.Respawn?.Yaw = Cursor.Heading;
        }

        (Last, IsAcrossGap) = (slab, false);
        Cursor = slab.Middle.Moved(slab.At(0, slab.Length / 2));
        return this;
    }

    /// <summary>Leads the way over a point of the last floor: around a wall, a trap or a post.</summary>
    public Course Via(float x, float z, bool byJump = false)
    {
        Route.Points.Add(new Waypoint(Last, Last.At(x, z), byJump));
        return this;
    }

    /// <summary>Makes an empty object that stands on the last floor.</summary>
    public SceneObject Put(string name, float x, float z, float y = 0, float yaw = 0) =>
        Last.Owner.AddChild(name).Placed(Last.At(x, z) + Vector3.UnitY * y, yaw);

    /// <summary>Adds to the scenery, in the measures of the last floor.</summary>
    public Course Draw(Action<MeshBuilder> draw)
    {
        Scenery.At(Last.Middle.Position, draw, Last.Middle.Heading);
        return this;
    }

    /// <summary>Keeps a circle of the last floor free of strewn props.</summary>
    public Course Reserve(float x, float z, float radius)
    {
        Reserved.Add((Last.Middle.ToWorld(Last.At(x, z)), radius));
        return this;
    }

    /// <summary>Keeps all of the last floor free of strewn props and of the trail.</summary>
    public Course KeepBare()
    {
        Bare.Add(Last.Owner);
        return this;
    }

    /// <summary>Puts something off until the whole way is known. It finds the last floor as it is now.</summary>
    public Course Later(Action touch)
    {
        var slab = Last;
        _finishingTouches.Add(() =>
        {
            Last = slab;
            touch();
        });
        return this;
    }

    /// <summary>Lays the same thing several times, counting from 0.</summary>
    public Course Repeat(int count, Action<int> lay)
    {
        for (int i = 0; i < count; i++)
            lay(i);

        return this;
    }

    /// <summary>Lays a stretch in the look of another world. The sea and the skyline stay those of the level.</summary>
    public Course In(World world, Action<Course> lay)
    {
        World = world with { Shore = Row.World.Shore };
        int first = Route.Slabs.Count;
        lay(this);
        Route.Slabs.Skip(first).ToList().ForEach(slab => Borrowed[slab.Owner] = world);
        World = Row.World;
        return this;
    }

    internal void Finish()
    {
        foreach (var touch in _finishingTouches)
            touch();

        this.DressGround();
        this.ThinOutFarAway();
        this.AddSea();
        this.AddSkyline();
        Scenery.AddTo(Root, finestFar: FinestFarFace);
    }
}
