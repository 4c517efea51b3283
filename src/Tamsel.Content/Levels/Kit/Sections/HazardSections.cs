using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>
/// What kills or shoves, put on the last floor. Times are for one way or one turn, and a phase is the share of the whole
/// cycle that is already over at the start.
/// </summary>
public static class HazardSections
{
    public const float SwingHeight = 6.2f;

    private const float ArmHeight = 0.55f;
    private const float SwingAngle = 48;
    private const float SawRadius = 1;
    private const float SpikeHeight = 0.85f;
    private const float CrusherLift = 3.1f;

    /// <summary>Low arms that turn about a hub in the middle. The way passes the hub on the side that runs with them.</summary>
    /// <param name="seconds">Positive turns clockwise and is passed on the left; negative is passed on the right.</param>
    public static Course Spinner(this Course course, float seconds = 5, int arms = 2, float phase = 0)
    {
        float reach = MathF.Min(course.Last.Width, course.Last.Length) / 2, side = -MathF.Sign(seconds) * reach * 0.55f;
        return course.Sweeper(0, 0, reach - 0.1f, seconds, arms, phase).Via(side, -reach * 0.4f).Via(side, reach * 0.4f);
    }

    /// <summary>Turning arms whose hub stands anywhere, even on a post beside the floor. The way is not changed.</summary>
    public static Course Sweeper(
        this Course course, float x, float z, float reach, float seconds = 5, int arms = 2, float phase = 0)
    {
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        bool isBeside = course.Last.DistanceTo(course.Last.Middle.Moved(x, 0, z).Position) > 0;
        var hub = course.Put("Sweeper", x, z).Showing(mesh => HazardModels.Hub(mesh, isBeside ? depth : 0, course.World.Frame));
        hub.AddSolid(default, new Vector3(0.9f, 1.2f, 0.9f));
        var rotor = hub.AddChild("Rotor", Vector3.UnitY * ArmHeight).Spinning(seconds, phase);
        var arm = Meshes.Of(mesh => HazardModels.StripedArm(mesh, reach));
        for (int i = 0; i < arms; i++)
            rotor.AddMesh("Arm", arm).Placed(default, 360f * i / arms)
                .Deadly(new(0, -0.12f, reach / 2), new(0.24f, 0.24f, reach - 0.2f));

        return course.KeepBare();
    }

    /// <summary>A <see cref="Pendulum"/> with a gantry to hang from.</summary>
    public static Course Swing(
        this Course course, float z = 0, float seconds = 1.6f, float phase = 0, Action<MeshBuilder>? head = null) =>
        course.Pendulum(z, seconds, phase, head).Gantry(z, SwingHeight, spread: 1.05f);

    /// <summary>A weight that swings across the floor from a point <see cref="SwingHeight"/> above it.</summary>
    /// <param name="head">Draws the weight around its middle, about 2 wide and 1.2 thick; a studded log by default.</param>
    public static Course Pendulum(
        this Course course, float z = 0, float seconds = 1.6f, float phase = 0, Action<MeshBuilder>? head = null)
    {
        const float drop = SwingHeight - 1;
        var pivot = course.Put("Swing", 0, z, SwingHeight).AddChild("Pivot")
            .Rocking(new Vector3(0, 0, SwingAngle), seconds, phase);
        pivot.Showing(mesh => mesh.Beam(default, -Vector3.UnitY * drop, 0.07f, Palette.Rope));
        pivot.AddChild("Head", -Vector3.UnitY * drop).Showing(head ?? HazardModels.Log).Shadowed(1)
            .Deadly(new(0, -0.5f, 0), new(1.9f, 1, 1));
        return course.KeepBare();
    }

    /// <summary>A saw that runs from side to side in a slot.</summary>
    public static Course Saw(this Course course, float z = 0, float seconds = 1.6f, float phase = 0)
    {
        float reach = course.Last.Width / 2 - SawRadius / 2;
        return course.Saw(new Vector2(-reach, z), new Vector2(reach, z), seconds, phase);
    }

    /// <summary>A saw that runs to and fro between two points, given as x and z.</summary>
    public static Course Saw(this Course course, Vector2 from, Vector2 to, float seconds = 1.6f, float phase = 0)
    {
        var way = new Vector3(to.X - from.X, 0, to.Y - from.Y);
        var slot = course.Put("Saw", from.X, from.Y, yaw: way.Yaw()).Showing(mesh => HazardModels.Slot(mesh, way.Length()));
        var carriage = slot.AddChild("Carriage", Vector3.UnitY * 0.15f)
            .Sliding(Vector3.UnitZ * way.Length(), seconds, phase, Ease.InOutSine);
        carriage.Deadly(default, new Vector3(0.15f, SawRadius * 0.8f, SawRadius * 1.4f));
        carriage.AddMesh("Blade", HazardModels.SawBlade(SawRadius)).Spinning(0.8f, axis: Vector3.UnitX);
        return course.KeepBare();
    }

    /// <summary>A bed of spikes that shoot up and sink again; across the whole floor unless a width is given.</summary>
    /// <param name="seconds">How long it stays up, and down; null leaves that to chance at every load.</param>
    public static Course Spikes(
        this Course course, float z = 0, float? seconds = 1.4f, float phase = 0, float length = 2, float x = 0,
        float? width = null)
    {
        var size = new Vector2(width ?? course.Last.Width - 0.3f, length);
        var plate = course.Put("Spikes", x, z).Showing(mesh => HazardModels.SpikePlate(mesh, size));
        var bed = AddSpikes(plate, size).Placed(-Vector3.UnitY * (SpikeHeight - 0.06f));
        var pace = bed.Sliding(-bed.Transform.LocalPosition, seconds ?? 0, phase, Ease.Snap).Require<Item_Spikes>();
        pace.IsRandomDuration = pace.IsRandomDelay = seconds is null;
        (pace.DurationRandoms, pace.DelayRandoms) = ([1.3f, 1.9f], [0, 1.5f]);
        return course.KeepBare();
    }

    /// <summary>A strip of spikes across the floor that never sink. The way jumps it.</summary>
    public static Course Thorns(this Course course, float z = 0)
    {
        var size = new Vector2(course.Last.Width - 0.3f, 0.8f);
        AddSpikes(course.Put("Thorns", 0, z).Showing(mesh => HazardModels.SpikePlate(mesh, size)), size);
        return course.KeepBare().Via(0, z - 2).Via(0, z + 2, byJump: true);
    }

    /// <summary>A tile, marked only by pinholes, that springs spikes when it is stepped on. Lead the way around it.</summary>
    public static Course HiddenTrap(this Course course, float x, float z, float size = 2)
    {
        var tile = course.Put("HiddenTrap", x, z)
            .Showing(mesh => HazardModels.Pinholes(mesh, new Vector2(size), course.Last.Deck.Top.Darker(0.45f)));
        tile.AddSolid(new(0, -0.17f, 0), new(size - 0.5f, 0.2f, size - 0.5f));
        var trap = AddSpikes(tile, new Vector2(size)).Placed(-Vector3.UnitY * SpikeHeight).Hidden();
        trap.Add(new TweenAnimation { From = trap.Transform.LocalPosition, Duration = 0.08f, Looping = Looping.Once });
        tile.Add(new Item_TrapHide { Trap = trap });
        return course.KeepBare();
    }

    /// <summary>A block as wide as the floor that slams down on it.</summary>
    /// <param name="look">Draws the block on its foot at the given size; studded iron by default.</param>
    /// <param name="lift">How high it waits.</param>
    public static Course Crusher(
        this Course course, float z = 0, float seconds = 1.4f, float phase = 0, Action<MeshBuilder, Vector3>? look = null,
        float lift = CrusherLift)
    {
        var size = new Vector3(course.Last.Width - 0.2f, 1.3f, 1.7f);
        var block = course.Put("Crusher", 0, z, lift).Showing(mesh => (look ?? HazardModels.Crusher)(mesh, size));
        block.Sliding(-Vector3.UnitY * lift, seconds, phase, Ease.Snap)
            .Deadly(default, size - new Vector3(0.2f, 0.3f, 0.2f));
        block.AddSolid(Vector3.UnitY * 0.5f, size - new Vector3(0.3f, 0.5f, 0.3f));
        course.Draw(mesh => HazardModels.WarningStripes(mesh, course.Last.At(0, z), new Vector2(size.X, size.Z)));
        return course.Gantry(z, lift + size.Y + 0.6f, spread: 0);
    }

    /// <summary>A wall that slides out across the floor and shoves the hero off.</summary>
    /// <param name="side">-1 comes from the left, 1 from the right.</param>
    public static Course Pusher(this Course course, float z, int side, float seconds = 1.8f, float phase = 0)
    {
        // It reaches past the far edge, or the hero would be left teetering there.
        float stroke = course.Last.Width + 0.6f;
        var size = new Vector3(2, 2, stroke);
        var housing = course.Put("Pusher", side * ((course.Last.Width + stroke) / 2 + 0.1f), z, yaw: -90 * side);
        housing.Showing(mesh =>
            mesh.Block(new(0, -0.7f, -0.3f), size + new Vector3(0.6f, 1, 0.2f), course.World.Wall.Footed(), bevel: 0.12f));
        housing.AddSolid(new(0, -0.7f, -0.3f), size + new Vector3(0.6f, 1, 0.2f));
        housing.AddChild("Ram").Showing(mesh => HazardModels.Ram(mesh, size)).Sliding(Vector3.UnitZ * stroke, seconds, phase)
            .AddSolid(default, size);
        return course.KeepBare();
    }

    /// <summary>A boulder that rolls up and down the length of the floor.</summary>
    public static Course RollingStone(
        this Course course, out Transform stone, float seconds = 3.5f, float x = 0, float radius = 1.4f, float phase = 0)
    {
        float reach = course.Last.Length / 2 - radius;
        var boulder = course.Put("RollingStone", x, reach, radius)
            .Sliding(course.Last.At(0, -2 * reach), seconds, phase, Ease.InOutSine);
        boulder.Add(new SphereCollider { IsTrigger = true, Radius = radius - 0.15f });
        boulder.Shadowed(radius).Add<Obstacles>();
        boulder.AddChild("Model").Showing(mesh => HazardModels.Boulder(mesh, radius)).Add(new Roller { Radius = radius });
        stone = boulder.Transform;
        return course.KeepBare();
    }

    /// <summary>A green plate that stops a rolling stone for good. The way leads over it.</summary>
    /// <param name="rest">Where the stone's middle is put, in the measures of the stone's own floor.</param>
    public static Course StoneSwitch(this Course course, Transform stone, Vector3 rest, float x = 0, float z = 0)
    {
        course.Put("StoneSwitch", x, z).Showing(CourseModels.Switch).WithTrigger(default, new Vector3(1.4f, 1, 1.4f))
            .Add(new WallStone_Trigger { Target = stone, Position = rest });
        return course.Via(x, z).Reserve(x, z, 1);
    }

    private static Course Gantry(this Course course, float z, float height, float spread) => course.KeepBare()
        .Draw(mesh => mesh.At(course.Last.At(0, z), frame =>
            HazardModels.Gantry(frame, course.Last.Width / 2 + 0.2f, height, spread, course.World.Frame)));

    private static SceneObject AddSpikes(SceneObject parent, Vector2 size) => parent.AddChild("Bed")
        .Showing(mesh => HazardModels.Spikes(mesh, size, SpikeHeight))
        .Deadly(default, new Vector3(size.X - 0.3f, SpikeHeight - 0.25f, size.Y - 0.5f));
}
