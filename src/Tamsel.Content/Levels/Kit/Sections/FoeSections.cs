using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Guards, standing enemies, the siren and the chase.</summary>
public static class FoeSections
{
    private const float SightAngle = 64;
    private const float CatchRadius = 2.1f;
    private const float LairDistance = 11;
    private const float GoalClearance = 5;

    // It is flung far enough ahead of the idol to fly past a hero who is about to be caught.
    private static readonly ParticleStyle Rubble = ParticleStyles.Chunks with
    {
        Colors = [Palette.Stone, Palette.StoneDark, Palette.StoneLight],
        Burst = 12,
        Life = 1,
        Origin = new(0, 0.3f, 1.2f),
        Area = new(1.8f, 0.1f, 0.2f),
        Velocity = new(0, 6, 17),
        Scatter = new(2.5f, 1.5f, 2),
    };

    /// <summary>A guard who walks a round through points of the last floor, or to and fro between two.</summary>
    /// <param name="phase">The share of the round that is already behind the guard at the start.</param>
    public static Course Patrol(
        this Course course, (float X, float Z)[] round, float speed = 2.2f, float phase = 0, float sight = 5.5f)
    {
        var points = round.Select(point => course.Last.At(point.X, point.Z)).ToList();
        if (points is [var here, var there])
        {
            // A narrow loop in place of a line, so that the guard is seen to turn and does not spin on the spot.
            Vector3 ahead = (there - here).Normalized() * 0.6f, aside = Vector3.Cross(Vector3.UnitY, ahead);
            points = [here, here + ahead + aside, there - ahead + aside, there, there - ahead - aside, here + ahead - aside];
        }

        var guard = course.Last.Owner.AddChild(Foes.Guard()).Shadowed(0.6f);
        guard.AddBarrier(default, new Vector3(0.7f, 2, 0.7f));
        var follower = guard.Add(new SplineFollower { Points = points, Speed = speed, IsLooping = true });
        follower.Distance = follower.Curve.Length * phase;
        var sensor = guard.Add(new SightSensor { Range = sight, Angle = SightAngle });
        guard.Add(new SightField { Sight = sensor, Color = Palette.Danger });
        guard.Require<Animator>().Speed = speed / 3.6f;
        var alarm = guard.AddMesh("Alarm", HazardModels.AlarmMark, Vector3.UnitY * 3.1f).Hidden();
        alarm.Add<Bobber>();
        guard.Add(new Enemy_Police { Follow = follower, Sight = sensor, Eye = alarm });
        return course.KeepBare();
    }

    /// <summary>An enemy that keeps its place, facing the near edge unless it is turned. Lead the way around it.</summary>
    public static Course Standing(
        this Course course, float x, float z, float yaw = 0, GameEnum.EnemyAnimationType doing = GameEnum.EnemyAnimationType.Idle)
    {
        var enemy = course.Last.Owner.AddChild(Foes.Brute(course.World.Brute).Placed(course.Last.At(x, z), 180 + yaw))
            .Shadowed(0.7f);
        enemy.AddBarrier(default, new Vector3(0.9f, 2, 0.8f));
        enemy.Add(new Enemy { StartAnimation = doing });
        return course.Reserve(x, z, 1).Draw(mesh =>
            mesh.Lathe(course.Last.At(x, z), [new(1, 0.02f), new(0.82f, 0.05f)], Palette.Danger.Glowing(0.6f), sides: 12));
    }

    /// <summary>The wailing lighthouse, which marks time on the last floor. Give it an islet of its own.</summary>
    public static Course Siren(this Course course, float x = 0, float z = 0, float yaw = 0, float scale = 1)
    {
        var siren = course.Last.Owner.AddChild(Foes.Lighthouse().Placed(course.Last.At(x, z), 180 + yaw, scale));
        siren.Add<Siren>();
        siren.Add(new Item_Animator { Speed = 0.7f });
        return course.Reserve(x, z, 2 * scale);
    }

    /// <summary>
    /// The idol waits in a lair beside the last floor, wakes as the hero crosses that floor, and follows the way that is laid
    /// inside. Put a checkpoint well before it, none inside, and the goal right after.
    /// </summary>
    /// <param name="side">-1 puts the lair on the left, 1 on the right.</param>
    /// <param name="speed">The hero runs at 6.5.</param>
    /// <param name="lair">Furnishes the lair's floor, which is 8 by 8 and lies as the last floor does.</param>
    public static Course Chase(this Course course, int side, float speed, Action<Course> run, Action<Course>? lair = null)
    {
        var start = course.Last;
        float reach = start.Width / 2 + LairDistance, causeway = LairDistance - 4;
        course.Put("ChaseStart", 0, 0).WithTrigger(default, new Vector3(start.Width, 4, 1)).Add<Trigger_TempleStart>();
        course.KeepBare()
            .Islet(new Vector3(side * reach, 0, 0), 8, 8, lair, course.World.Stone)
            .Islet(new Vector3(side * (start.Width + causeway) / 2, 0, 0), 4.5f, causeway, deck: course.World.Stone);

        int first = course.Route.Points.Count;
        run(course);

        List<Vector3> track = [start.Middle.Moved(side * reach, 0, 0).Position, start.Middle.Moved(side * 2, 0, 0).Position];
        var end = course.Cursor.Position;
        foreach (var point in course.Route.Points.Skip(first).Where(point => !point.IsAside && point.Branch < 2))
        {
            if (Vector3.Distance(point.Position, track[^1]) > 2.5f && Vector3.Distance(point.Position, end) > GoalClearance)
                track.Add(point.Position);
        }

        var idol = course.Root.AddChild(Foes.Idol()).Shadowed(2.2f);
        idol.Add(new TempleMonster
        {
            Follow = idol.Add(new SplineFollower { Points = track, Speed = speed, IsFollowing = false }),
            HitPoint = idol.AddChild("HitPoint", new Vector3(0, 1.4f, 0)).Transform,
            AreaHit = CatchRadius,
            Mask = Layers.Player,
        });
        idol.Add(new ChaserMotion { Follow = idol.Require<SplineFollower>(), Anim = idol.Require<Animator>() });
        var dread = new ChaserDread
        {
            Follow = idol.Require<SplineFollower>(),
            Body = idol.Require<Figure>(),
            Rubble = idol.AddChild("Rubble").Add(new ParticleSystem(Rubble) { PlaysOnEnable = false }),
        };
        LevelPanels.AddChase(course.Root, idol.Add(dread));
        return course;
    }
}
