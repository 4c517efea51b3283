namespace Tamsel.Content;

/// <summary>Gaps, turns, side trips and forks: what moves the cursor without laying anything.</summary>
public static class WaySections
{
    private const float StonePitch = 4.8f;
    private const float StoneWidth = 2.4f;

    /// <summary>Leaves air before the next floor, which may lie higher or lower and to one side.</summary>
    public static Course Gap(this Course course, float length, float rise = 0, float side = 0)
    {
        course.Cursor = course.Cursor.Moved(side, rise, length);
        course.IsAcrossGap = true;
        return course;
    }

    /// <summary>Leaves the last floor in another direction, counted clockwise from its own.</summary>
    /// <param name="z">Where along it the way turns off; by default as near its far end as its width allows.</param>
    public static Course Turn(this Course course, float degrees, float? z = null, float x = 0)
    {
        var slab = course.Last;
        var pivot = slab.At(x, z ?? MathF.Max(0, (slab.Length - slab.Width) / 2));
        var way = Maths.Heading(degrees);
        course.Cursor = slab.Middle.Moved(pivot + way * slab.ToEdge(pivot, way)).Turned(degrees);
        return course;
    }

    public static Course Left(this Course course, float? z = null) => course.Turn(-90, z);

    public static Course Right(this Course course, float? z = null) => course.Turn(90, z);

    /// <summary>Slides the cursor along the edge it is on, to the right.</summary>
    public static Course Shift(this Course course, float x)
    {
        course.Cursor = course.Cursor.Moved(x, 0, 0);
        return course;
    }

    /// <summary>Lays a dead end from the last floor, which the way follows out and back. Begin it with a turn.</summary>
    public static Course SideTrip(this Course course, Action<Course> trip)
    {
        var (last, cursor, points) = (course.Last, course.Cursor, course.Route.Points);
        int first = points.Count;
        trip(course);
        for (int i = points.Count - 2; i >= first; i--)
            points.Add(points[i] with { IsJump = points[i + 1].IsJump, Respawn = null });

        Mark(points, first, point => point with { IsAside = true });
        (course.Last, course.Cursor) = (last, cursor);
        return course;
    }

    /// <summary>Lays two ways from the last floor. Whatever must be collected belongs on the first.</summary>
    /// <param name="first">Ends with the floor on which the two meet.</param>
    /// <param name="second">Is told that floor, and ends within a jump of it.</param>
    public static Course Fork(this Course course, Action<Course> first, Action<Course, Slab> second)
    {
        var (start, startCursor, points) = (course.Last, course.Cursor, course.Route.Points);
        int count = points.Count;
        first(course);
        Mark(points, count, point => point with { Branch = 1 });

        var (meeting, cursor) = (course.Last, course.Cursor);
        (course.Last, course.Cursor, count) = (start, startCursor, points.Count);
        second(course, meeting);
        course.Rejoin(meeting);
        Mark(points, count, point => point with { Branch = 2 });
        course.Cursor = cursor;
        return course;
    }

    /// <summary>Takes the way back onto an earlier floor that lies beside the last one or within a jump of it.</summary>
    public static Course Rejoin(this Course course, Slab slab)
    {
        var near = course.Last.Middle.ToWorld(
            course.Last.Nearest(slab.Middle.ToWorld(slab.Nearest(course.Cursor.Position, 0)), 0));
        var far = slab.Middle.ToWorld(slab.Nearest(near, 0));
        course.Cursor = course.Cursor with { Position = near };
        course.IsAcrossGap = Vector3.Distance(near, far) > 0.1f;
        return course.Enter(slab);
    }

    /// <summary>Lays evenly spaced stones from the last floor to within a jump of an earlier one.</summary>
    public static Course StonesTo(this Course course, Slab slab, Deck? deck = null)
    {
        var goal = slab.Middle.ToWorld(slab.Nearest(course.Last.Middle.Position, 0));
        course.Turn((goal - course.Last.Middle.Position).Yaw() - course.Last.Middle.Heading, z: 0);
        var way = goal - course.Cursor.Position;
        int stones = (int)MathF.Ceiling((way.Flat().Length() + StoneWidth) / StonePitch) - 1;
        float gap = (way.Flat().Length() - stones * StoneWidth) / (stones + 1);
        return course.Repeat(stones, _ => course.Stone(gap, way.Y / (stones + 1), width: StoneWidth, deck: deck));
    }

    /// <summary>Hands out the last floor, to come back to.</summary>
    public static Course Remember(this Course course, out Slab slab)
    {
        slab = course.Last;
        return course;
    }

    private static void Mark(List<Waypoint> points, int first, Func<Waypoint, Waypoint> mark)
    {
        for (int i = first; i < points.Count; i++)
            points[i] = mark(points[i]);
    }
}
