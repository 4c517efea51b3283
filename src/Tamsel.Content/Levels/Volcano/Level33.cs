/*
 * Lays a chain bridge of short slabs between firm piers, and defines its world. Lay runs four
 * sections in the order of play, and each wraps its slabs in Span. Span first lets the given
 * function lay them, then measures from start to end and draws pylons, chains and hangers to fit.
 * Because of this, lengths and gaps can be changed without touching the chains, as long as the run
 * keeps its heading and its sideways steps cancel out.
 */
namespace Tamsel.Content;

/// <summary>An old chain bridge whose spans fall away behind the hero: only its piers allow a rest.</summary>
internal static class Level33
{
    private const float SlabLength = 3;
    private const float PylonHeight = 3.1f;
    /// <summary>
    /// Runs longer than this get a pair of sentinels. Eight slabs make 24 and stay below it; ten
    /// slabs with two gaps of 2.2 make 34.4 and pass it.
    /// </summary>
    private const float GuardedSpan = 28;

    /// <summary>
    /// Must stay above the decks and props that read it, as static fields are filled in order.
    /// </summary>
    private static readonly Color Limestone = Palette.StoneLight;

    private static readonly Deck Pier =
        new(Palette.StoneLight, Surface.Slabs, Palette.Blue, Limestone.With(Surface.Bricks.Scaled(1.5f)), Underside.Cliff);

    private static readonly Deck Roadway = new(Palette.Cream, Surface.Tiles, Palette.SandDark, Palette.Iron, Underside.Plate);

    private static readonly CourseProp Tower = VolcanoProps.Turret(1.7f, 7, Limestone, Palette.Blue);

    /// <summary>
    /// The posts reach in to 3 from the middle and up to 7, which is where the ring of radius 3
    /// takes over.
    /// </summary>
    private static readonly CourseProp BrokenArch = new(
        (mesh, _) => mesh
            .Mirrored(side => side.Block(new(4, 0, 0), new(2, 7, 2.4f), Limestone.With(Surface.Bricks.Scaled(2)).Footed(0.5f)))
            .ArchRing(new(0, 7, 0), 3, new(1.6f, 2.4f), Limestone),
        5);

    public static readonly World Crossing = Volcano.World with
    {
        Ground = Pier,
        Stone = Pier,
        Wood = Roadway,
        Frame = Palette.Blue,
        Depth = 8,
        Skyline = [VolcanoProps.Crag, BrokenArch, VolcanoProps.Mountain],
    };

    public static void Lay(Course course)
    {
        WholeSpans(course);
        BrokenSpans(course);
        NarrowSpans(course);
        LastSpan(course);
        course.Smouldering();
    }

    private static void WholeSpans(Course course) => course
        .Start(10, 9).Flanked(VolcanoProps.FireBowl(Palette.Flame), 3.6f, 1)
        .Span(span => span.Slabs(3, 4))
        .Ground(7, 7).Coin()
        .Span(span => span.Slabs(8, 4))
        .Island(9).Prop(Tower, -4, 5.5f).Turn(45)
        .Span(span => span.Slabs(4, 3.6f).Gap(2.2f).Slabs(3, 3.6f).Gap(2.2f).Slabs(3, 3.6f))
        .Island(9).Checkpoint().Prop(Tower, -4, 5.5f).Turn(45);

    /// <summary>
    /// The three rises of 0.8 lift the first span by 2.4. In the second the side steps of 1.4, -2.8
    /// and 1.4 cancel out, which puts the far pylons straight ahead.
    /// </summary>
    private static void BrokenSpans(Course course) => course
        .Span(span => span.Slabs(3).Gap(2, rise: 0.8f).Slabs(2).Gap(2, rise: 0.8f).Slabs(2).Gap(2, rise: 0.8f).Slabs(2))
        .Ground(12, 4).Swing(-1.5f, head: WreckingBall).Swing(2.5f, phase: 0.75f, head: WreckingBall)
        .Island(9).Checkpoint().Prop(Tower, 4, 5.5f)
        .SideTrip(trip => trip.Right().Slabs(2, 2.4f).Gap(2.2f).Slabs(1, 2.4f).Island(6).Chest().Prop(Tower, 0, 4.6f))
        .Turn(-45)
        .Span(span => span.Slabs(2).Gap(2, side: 1.4f).Slabs(2).Gap(2, side: -2.8f).Slabs(2).Gap(2, side: 1.4f).Slabs(2))
        .Island(9).Checkpoint().Prop(Tower, 5, 4).Turn(-90);

    /// <summary>
    /// The last run is two slabs, three single ones and two more, with a gap of 2.4 before each of
    /// the last four groups.
    /// </summary>
    private static void NarrowSpans(Course course) => course
        .Span(span => span.Slabs(4, 2).Gap(2.4f, rise: -1).Slabs(3, 2).Gap(2.4f, rise: -1).Slabs(3, 2))
        .Ground(8, 4).Thorns()
        .Island(8).Prop(Tower, -5, 3.5f).Turn(45)
        .Span(span => span.Slabs(2).Repeat(4, _ => span.Gap(2.4f).Slabs(1)).Slabs(1))
        .Island(9).Checkpoint().Prop(Tower, -4, 5.5f).Turn(45);

    // The weight swings over the falling slabs themselves, so the moment to set off is chosen on the pier.
    private static void LastSpan(Course course) => course
        .Span(span => span.Slabs(2).Swing(seconds: 2.1f, head: WreckingBall).Slabs(2).Gap(2.6f).Slabs(3))
        .Island(7).Prop(Tower, 4.5f, 3).Turn(-45)
        .Span(span => span
            .Slabs(3).Gap(2.4f, rise: 0.7f, side: -1.2f).Slabs(1).Gap(2.4f, rise: 0.7f, side: 2.4f).Slabs(1)
            .Gap(2.4f, rise: 0.7f, side: -1.2f).Slabs(3, 2).Gap(3, rise: -1).Slabs(2, 4))
        .Goal().Flanked(VolcanoProps.Turret(2.4f, 8, Limestone, Palette.Blue), 6.4f, 3);

    /// <summary>
    /// Counting starts afresh with each call, so the first slab has a coin and then every second
    /// one. Three slabs get two coins, and a single slab gets one.
    /// </summary>
    private static Course Slabs(this Course course, int count, float width = 3) => course.Repeat(count, i =>
    {
        course.Plank(SlabLength, width);
        if (i % 2 == 0)
            course.Coin();
    });

    /// <summary>Hangs a straight run of slabs from chains, between a pair of pylons at either end.</summary>
    private static Course Span(this Course course, Action<Course> lay)
    {
        const float Half = 3.7f;
        // Both are taken before the slabs are laid: the cursor as the origin of the span, and the
        // count to tell its slabs from earlier ones.
        var (start, first) = (course.Cursor, course.Route.Slabs.Count);
        lay(course);
        // Seen from the start, Z is the length of the run and Y its rise. The run has to lead
        // forwards, as Z is a divisor below.
        var end = start.ToLocal(course.Cursor.Position);
        Vector3 near = new(Half, PylonHeight - 0.4f, 0), far = near + end;
        if (end.Z > GuardedSpan)
            course.Flanked(VolcanoRelics.Sentinel, 11, -end.Z / 2, y: -3);

        // The sag is a tenth of the length, up to 1.7, which is reached at 17. A run of 9 sags by
        // 0.9.
        float sag = MathF.Min(1.7f, end.Z / 10);
        // The scenery mesh is shared, so the Push has to be undone by the Pop below. The far
        // pylons stand at the height where the run ends, and the chains slope with it.
        var mesh = course.Scenery.Push(start.Position, new Vector3(0, start.Heading, 0))
            .Mirrored(side => side.At(near with { Y = 0 }, Pylon).At(far with { Y = end.Y }, Pylon).HeavyChain(near, far, sag));
        foreach (var slab in course.Route.Slabs.Skip(first))
        {
            var middle = start.ToLocal(slab.Middle.Position);
            // How far along the run the slab's middle lies, from 0 at the near pylons to 1 at the
            // far ones.
            float share = middle.Z / end.Z;
            // The sine is 0 at the pylons and 1 halfway. On a level run of 24 the middle hanger
            // meets the chain at 2.7 - 1.7 = 1.
            var link = Vector3.Lerp(near, far, share) - Vector3.UnitY * sag * float.SinPi(share);
            // Hangers rise from both edges of the slab, leaning out to the chain at 3.7. Fixing X
            // to that value is why the side steps have to cancel out.
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                mesh.Beam(middle + new Vector3(side * slab.Width / 2, -0.2f, 0), link with { X = side * Half }, 0.05f,
                    Palette.Navy);
        }

        mesh.Pop();
        return course;
    }

    // It ends below the camera, which swings out over it at every turn.
    private static void Pylon(MeshBuilder mesh) => mesh
        .Pedestal(1.2f, Limestone)
        .Block(default, new(0.7f, PylonHeight, 0.7f), Limestone.With(Surface.Bricks), omit: Faces.Top | Faces.Bottom)
        .Taper(new(0, PylonHeight, 0), new(1.05f, 0.8f, 1.05f), default, Palette.Blue)
        .Box(new(0, PylonHeight - 0.4f, 0), new(0.78f, 0.45f, 0.78f), Palette.LampLight.Glowing(), omit: Faces.Top | Faces.Bottom)
        .Box(new(0, 1.4f, 0), new(0.4f, 1.4f, 0.76f), Palette.Blue, omit: Faces.Top | Faces.Bottom | Faces.Left | Faces.Right);

    /// <summary>
    /// Each spike is turned 90 degrees about X, which lays the upright cone flat so that it points
    /// outwards.
    /// </summary>
    private static void WreckingBall(MeshBuilder mesh) => mesh
        .Egg(default, new(0.85f, 0.75f, 0.7f), Palette.Iron)
        .Around(6, (spoke, _) => spoke.Cone(new(0, 0, 0.55f), 0.28f, 0.55f, Palette.Danger.Glowing(0.4f), sides: 4,
            turn: new(90, 0, 0)));
}
