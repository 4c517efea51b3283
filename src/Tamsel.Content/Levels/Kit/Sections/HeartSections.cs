using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The hearts and the gate of a heart-collecting level.</summary>
public static class HeartSections
{
    private const float GateWidth = 3.6f;
    private const float BarrierHeight = 9;
    private const float BarrierOverhang = 5;

    public static Course Heart(this Course course, float x = 0, float z = 0)
    {
        // Taking a heart hides its parent, so each gets one of its own.
        var heart = course.Prize("Heart", x, z, PickupModels.Heart);
        course.Last.Owner.AddChild("HeartHolder").AddChild(heart);
        course.Hearts().Items.Add(heart.Add<Item_Love>());
        return course;
    }

    /// <summary>The gate that the hearts open, across the last floor. Nothing gets over or around it.</summary>
    public static Course HeartGate(this Course course, float z = 0)
    {
        float half = course.Last.Width / 2 - 0.4f, post = GateWidth / 2 + 0.5f;
        var gate = course.Put("Gate", 0, z).Showing(mesh => CourseModels.GateArch(mesh, GateWidth, course.World.Frame));
        var leaves = gate.AddChild("Lock").Showing(mesh => CourseModels.GateLock(mesh, GateWidth));
        leaves.AddBarrier(-Vector3.UnitY * 2, new Vector3(course.Last.Width + 2 * BarrierOverhang, BarrierHeight, 0.4f));
        course.Hearts().GateLock = leaves;
        if (half > post)
            course.Wall(-half, z, -post, z).Wall(post, z, half, z);

        return course.Via(0, z - 1.5f).Via(0, z + 1.5f);
    }

    private static Level_Love Hearts(this Course course)
    {
        if (course.Root.Get<Level_Love>() is { } level)
            return level;

        LevelPanels.AddHearts(course.Root);
        return course.Root.Add<Level_Love>();
    }
}
