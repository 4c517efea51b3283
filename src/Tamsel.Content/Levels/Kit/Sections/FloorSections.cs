namespace Tamsel.Content;

/// <summary>Floors that stay where they are.</summary>
public static class FloorSections
{
    private const float StepHeight = 0.33f;
    private const float StepLength = 0.6f;
    private const float LeastHeight = 0.5f;

    public static Course Ground(this Course course, float length, float width = 5, Deck? deck = null) =>
        course.Enter(course.Fix(course.Ahead(length, width, deck ?? course.World.Ground)));

    /// <summary>An eight-sided floor, which can be left in any direction.</summary>
    public static Course Island(this Course course, float width, Deck? deck = null) =>
        course.Enter(course.Fix(course.Ahead(width, width, deck ?? course.World.Ground, isRound: true)));

    public static Course Paving(this Course course, float length, float width = 4) =>
        course.Ground(length, width, course.World.Stone);

    public static Course Bridge(this Course course, float length, float width = 3) =>
        course.Ground(length, width, course.World.Wood);

    public static Course Beam(this Course course, float length) => course.Bridge(length, width: 1.1f);

    /// <summary>A gap and a stepping stone beyond it.</summary>
    public static Course Stone(
        this Course course, float gap, float rise = 0, float side = 0, float width = 2.6f, Deck? deck = null) =>
        course.Gap(gap, rise, side).Island(width, deck ?? course.World.Stone);

    /// <summary>A slope, up or down.</summary>
    public static Course Ramp(this Course course, float length, float rise, float width = 3, Deck? deck = null)
    {
        var slab = course.Ahead(length, width, (deck ?? course.World.Wood) with { Underside = Underside.Plate }, rise: rise);
        var slope = AddSlope(slab);
        return course.Enter(slab).Draw(mesh =>
        {
            mesh.Push(default, slope.Turn).Slab(slab with { Length = slope.Length }, 0, default);
            mesh.Pop();
        });
    }

    /// <summary>A flight of steps, up or down; it is nearly twice as long as it is high.</summary>
    public static Course Stairs(this Course course, float rise, float width = 3.5f, Deck? deck = null)
    {
        int steps = (int)MathF.Ceiling(MathF.Abs(rise) / StepHeight);
        var slab = course.Ahead(steps * StepLength, width, deck ?? course.World.Stone, rise: rise);
        var slope = AddSlope(slab);
        return course.Enter(slab).Draw(mesh =>
        {
            for (int i = 0; i < steps; i++)
                mesh.Block(
                    slab.At(0, (i + 0.5f - steps / 2f) * StepLength) - Vector3.UnitY * 0.6f, new(width, 0.6f, StepLength),
                    slab.Deck.Cap.Footed());

            mesh.Push(default, slope.Turn).Mirrored(side =>
                side.Box(new(width / 2, -0.3f, 0), new(0.3f, 0.9f, slope.Length), slab.Deck.Under)).Pop();
        });
    }

    /// <summary>Ground beside the way, for a landmark or a view. Whatever is put on it is measured from its own middle.</summary>
    /// <param name="place">Its middle, in the measures of the last floor.</param>
    public static Course Islet(
        this Course course, Vector3 place, float length, float width, Action<Course>? furnish = null, Deck? deck = null,
        bool isRound = false)
    {
        var (last, cursor) = (course.Last, course.Cursor);
        course.Cursor = last.Middle.Moved(place - Vector3.UnitZ * (length / 2));
        course.Last = course.Fix(course.Ahead(length, width, deck ?? course.World.Ground, isRound));
        furnish?.Invoke(course);
        (course.Last, course.Cursor) = (last, cursor);
        return course;
    }

    /// <summary>Makes the bare object of a floor that begins at the cursor, for a section to give a shape and a look.</summary>
    public static Slab Ahead(this Course course, float length, float width, Deck deck, bool isRound = false, float rise = 0)
    {
        var middle = course.Cursor.Moved(0, rise / 2, length / 2);
        if (middle.Position.Y < course.SeaLevel + LeastHeight)
            throw new InvalidOperationException(
                $"A floor at {middle.Position} lies in the sea: give the level's world more depth.");

        // The mount keeps the place and the heading, so that the floor's own motion is in the floor's measures.
        var mount = course.Root.AddChild($"Floor {course.Route.Slabs.Count}").Placed(middle.Position, middle.Heading);
        var slab = new Slab(mount.AddChild("Slab"), middle, length, width, deck) { IsRound = isRound, Rise = rise };
        course.Route.Slabs.Add(slab);
        return slab;
    }

    /// <summary>Gives an object the solid shape of a slab.</summary>
    public static void AddFooting(this SceneObject owner, Slab slab, float depth = DeckShapes.CapDepth)
    {
        var foot = -Vector3.UnitY * depth;
        if (!slab.IsRound)
        {
            owner.AddSolid(foot, new Vector3(slab.Width, depth, slab.Length));
            return;
        }

        // Four bars, each from one side to the opposite one, make up the octagon exactly.
        float side = slab.Width * MathF.Tan(MathF.PI / 8);
        for (int i = 0; i < 4; i++)
            owner.AddChild("Bar").Placed(default, 45 * i).AddSolid(foot, new Vector3(side, depth, slab.Width));
    }

    private static Slab Fix(this Course course, Slab slab)
    {
        float depth = slab.Middle.Position.Y - course.SeaLevel;
        slab.Owner.AddFooting(slab, slab.Deck.Underside switch
        {
            Underside.Cliff => depth + 2,
            Underside.Floating => DeckShapes.FloatingDepth,
            _ => DeckShapes.CapDepth,
        });
        course.Scenery.At(slab.Middle.Position, mesh => mesh.Slab(slab, depth, course.World.Shore), slab.Middle.Heading);
        return slab;
    }

    private static (Vector3 Turn, float Length) AddSlope(Slab slab)
    {
        var turn = new Vector3(-MathF.Atan2(slab.Rise, slab.Length) * Maths.ToDegrees, 0, 0);
        float length = float.Hypot(slab.Length, slab.Rise);
        var slope = slab.Owner.AddChild("Slope");
        slope.Transform.LocalRotation = Maths.Euler(turn);
        slope.AddFooting(slab with { Length = length });
        return (turn, length);
    }
}
