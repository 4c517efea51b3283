using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The start, checkpoints, hints and the goal.</summary>
public static class MilestoneSections
{
    private const float TriggerHeight = 4;
    private const float HaloScale = 0.55f;

    /// <summary>The first floor of a level.</summary>
    public static Course Start(this Course course, float length = 9, float width = 8, Deck? deck = null)
    {
        course.Ground(length, width, deck);
        var point = course.AddRespawn("Start", 0, 0);
        point.Owner.Add(new Item_Start { CharacterPosition = point });

        // Nothing may grow between the hero and the camera.
        return course.Reserve(0, -length / 2, 2).Draw(CourseModels.StartPad);
    }

    /// <summary>Makes the last floor a checkpoint. Nothing deadly may reach its middle.</summary>
    public static Course Checkpoint(this Course course, bool flagOnRight = false)
    {
        var slab = course.Last;
        var corner = slab.Nearest(slab.Middle.Moved(flagOnRight ? 2.2f : -2.2f, 0, 1.6f).Position, 0.55f);
        var pole = course.Put("Pole", corner.X, corner.Z, yaw: flagOnRight ? 0 : 180).Showing(CourseModels.FlagPole);
        var flag = pole.AddChild("Hoist", new Vector3(0, 0.85f, 0));
        flag.AddMesh("Flag", CourseModels.Flag).Rocking(new Vector3(0, 16, 0), 0.7f);

        var point = course.AddRespawn("Checkpoint", 0, 0);

        // The halo rises round the flag, beside the way, and scaled down, so that it stays below the passing camera.
        var halo = pole.AddChild("Low").Placed(default, scale: HaloScale).AddMesh("Halo", CourseModels.Halo).Hidden();
        halo.AddEffect(Effects.Glint, scale: 1.4f);
        course.Cover("CheckpointTrigger").Add(new Item_CheckPoint
        {
            Point = point,
            Effect = halo.Transform,
            Flag = flag.Add(new TweenAnimation
            {
                From = flag.Transform.LocalPosition,
                To = new Vector3(0, 1.9f, 0),
                Duration = 0.6f,
                Ease = Ease.OutBack,
                Looping = Looping.Once,
                PlaysAtStart = false,
            }),
        });
        return course.Reserve(corner.X, corner.Z, 1).Draw(CourseModels.CheckpointPad);
    }

    /// <summary>Makes a point of the last floor a checkpoint that is neither seen nor heard.</summary>
    public static Course QuietCheckpoint(this Course course, float x = 0, float z = 0)
    {
        course.Cover("CheckpointTrigger").Add(new Item_CheckPoint_Ender { Point = course.AddRespawn("Checkpoint", x, z) });
        return course;
    }

    /// <summary>Shows a hint to whoever crosses the last floor.</summary>
    public static Course Hint(this Course course, CourseHint hint, float z = 0)
    {
        course.Put("Hint", 0, z).WithTrigger(default, new Vector3(course.Last.Width, TriggerHeight, 1))
            .Add(new Item_Tutorial_Trigger { Id = (int)hint });
        return course;
    }

    /// <summary>The last floor of a level, with its arch.</summary>
    /// <param name="isEscape">For a prison, whose guards must lose sight of the hero at once.</param>
    public static Course Goal(this Course course, bool isEscape = false, Deck? deck = null)
    {
        const float length = 10, width = 8, line = -1;
        course.Ground(length, width, deck).Via(0, line + 1).Reserve(0, line, 3.2f);
        var goal = course.Put("Goal", 0, line).Showing(CourseModels.GoalArch)
            .WithTrigger(new(0, 0, 2), new(width, TriggerHeight, 3.4f));
        goal.Add<Component>(isEscape ? new Item_PrisonEscape_Finish() : new Item_Finish());
        goal.AddMesh("Star", CourseModels.GoalStar, new Vector3(0, 6.5f, 0)).Add<Bobber>();
        course.Root.Require<GameCallback>().FinishCallback += goal.AddEffect(Effects.Confetti, Vector3.UnitY, waits: true).Play;
        var posts = goal.AddChild("Posts");
        posts.AddSolid(new(-CourseModels.ArchSpan, 0, 0), new(0.9f, 4.5f, 0.9f));
        posts.AddSolid(new(CourseModels.ArchSpan, 0, 0), new(0.9f, 4.5f, 0.9f));
        return course;
    }

    private static SceneObject Cover(this Course course, string name) =>
        course.Put(name, 0, 0).WithTrigger(default, new Vector3(course.Last.Width - 1, TriggerHeight, course.Last.Length - 1));

    private static Transform AddRespawn(this Course course, string name, float x, float z)
    {
        var point = course.Put(name, x, z).Transform;
        course.Route.Points.Add(new Waypoint(course.Last, course.Last.At(x, z)) { Respawn = point });
        return point;
    }
}
