namespace Tamsel.Content;

/// <summary>Floors that move. The way always jumps on and off them, so leave a small gap before and after.</summary>
public static class MovingSections
{
    private const float Size = 3.2f;
    private const float UsualSpeed = 2.6f;
    private const float ShortestTrip = 2;

    /// <summary>Carries the hero ahead, and perhaps up or aside; the cursor goes on from where it arrives.</summary>
    /// <param name="seconds">The time for one way; by default as long as a stroll would take.</param>
    /// <param name="phase">The share of the round trip that is already over at the start.</param>
    public static Course Ferry(
        this Course course, float ahead, float rise = 0, float side = 0, float? seconds = null, float phase = 0,
        float width = Size, Deck? deck = null)
    {
        var travel = new Vector3(side, rise, ahead);
        course.Carrier(width, width, deck).Sliding(
            travel, seconds ?? MathF.Max(ShortestTrip, travel.Length() / UsualSpeed), phase);
        return course.Arrive(travel);
    }

    public static Course Lift(
        this Course course, float rise, float? seconds = null, float phase = 0, float width = Size, Deck? deck = null) =>
        course.Ferry(0, rise, 0, seconds, phase, width, deck);

    /// <summary>Goes to and fro across the way, or up and down, around the place where it is laid.</summary>
    /// <param name="sweep">From one end of its travel to the other.</param>
    public static Course Shuttle(
        this Course course, Vector3 sweep, float seconds = 3, float phase = 0, float width = Size, Deck? deck = null)
    {
        course.Carrier(width, width, deck).Placed(-sweep / 2).Sliding(sweep, seconds, phase, Ease.InOutSine);
        return course;
    }

    /// <summary>A bar that turns about its middle, to be crossed while it points the right way.</summary>
    /// <param name="seconds">The time for one turn; a negative one turns it anticlockwise.</param>
    public static Course TurningBridge(
        this Course course, float length, float seconds = 10, float phase = 0, float width = 2.4f, Deck? deck = null)
    {
        course.Carrier(length, width, deck).Spinning(seconds, phase);
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        return course.Via(0, 0).Draw(mesh =>
            mesh.Prism(new(0, -depth, 0), 0.6f, depth - DeckShapes.CapDepth, course.World.Frame.Footed()));
    }

    /// <summary>
    /// Lays a floor with a mesh of its own and hands back its object, to be given any motion of <see cref="Fittings"/>.
    /// </summary>
    public static SceneObject Carrier(this Course course, float length, float width, Deck? deck = null, bool isRound = false)
    {
        var slab = course.Ahead(length, width, deck ?? course.World.Mover, isRound) with { IsMoving = true };
        course.Route.Slabs[^1] = slab;
        slab.Owner.Showing(mesh => mesh.Slab(slab, slab.Middle.Position.Y - course.SeaLevel, course.World.Shore))
            .AddFooting(slab);
        course.Enter(slab);
        return slab.Owner;
    }

    /// <summary>Goes on from where the last floor will have carried the hero.</summary>
    public static Course Arrive(this Course course, Vector3 travel)
    {
        course.Last = course.Last with { Middle = course.Last.Middle.Moved(travel) };
        course.Route.Slabs.Add(course.Last);
        course.Cursor = course.Cursor.Moved(travel);
        return course;
    }
}
