/*
 * Builds the floors, props and moving pieces of an ice orchestra and runs what moves on one clock.
 * Bar times the blinking of the chimes, and Beat, a third of it, times their offsets, the
 * metronome's arm and the bell, so a change to Bar keeps them in step. Chime lays a floor of its
 * own and then decorates it, while Metronome measures from the last floor and so has to follow the
 * floor it belongs to. The decks hand over Keys, Cords and Note as Trim, callbacks that draw from
 * a floor's size.
 */
namespace Tamsel.Content;

/// <summary>The giant instruments of the ice orchestra.</summary>
public static class MusicSections
{
    /// <summary>How long every chime stays, and stays away.</summary>
    public const float Bar = 2.85f;

    // A little longer than the hop from one chime to the next, so that the wave never outruns the hero.
    private const float Beat = Bar / 3;
    private const float KeyWidth = 1;

    public static readonly Deck Keyboard = new(
        Palette.Paper, Surface.Snow, Palette.Plum, Palette.Navy.With(Surface.Panels), Underside.Cliff)
    {
        Trim = Keys,
    };

    public static readonly Deck Timpani = new(Palette.Cream, Surface.Snow, Palette.Silver, Palette.Indigo, Underside.Cliff)
    {
        Trim = Cords,
    };

    /// <summary>
    /// The 5.5 of room covers half of the case, which is 10.5 wide.
    /// </summary>
    public static readonly CourseProp Organ = new((mesh, _) =>
    {
        mesh.Block(
            default, new(10.5f, 3, 2.4f), Palette.Plum.With(Surface.Panels).Footed().Topped(Palette.Snow), omit: Faces.Bottom);
        for (int i = -3; i <= 3; i++)
        {
            // The middle pipe is 9 tall and each step outward takes off 1.5, which leaves 4.5 for
            // the outermost.
            float height = 9 - 1.5f * Math.Abs(i);
            ReadOnlySpan<Vector2> pipe = [new(0.2f, 0), new(0.66f, 1.2f), new(0.66f, height), new(0, height - 0.3f)];
            // A six-sided pipe of radius 0.66 has its flats about 0.57 from the axis, so a mouth
            // at 0.58 lies just outside them and is not buried.
            mesh.Lathe(new(1.4f * i, 3, 0), pipe, (i % 2 == 0 ? Palette.Glass : Palette.SkyBlue).Glowing(0.25f), sides: 6)
                .At(new(1.4f * i, 4.4f, 0), mouth =>
                    mouth.Around(2, (side, _) => side.Lancet(new(0, 0, 0.58f), 0.5f, 0.9f, Palette.Navy)));
        }
    }, 5.5f);

    public static readonly CourseProp Quavers = new((mesh, dice) =>
    {
        // Picked once, so that heads, stems and beam share one colour.
        var paint = Palette.Rainbow[dice.Range(4, 8)].Glowing(0.3f);
        mesh.Lathe(default, [new(3, 0), new(2.4f, 1), new(0, 1.2f)], Palette.IceDeep.Topped(Palette.Snow), sides: 6)
            .Box(new(0.7f, 6, 0), new(2.9f, 0.8f, 0.4f), paint, turn: new(0, 0, 8));
        // The stems end at 6, the height of the beam's middle, and the beam's thickness of 0.8
        // hides their tops in spite of its tilt.
        foreach (float x in (ReadOnlySpan<float>)[-1.2f, 1.2f])
            mesh.Egg(new(x, 1.8f, 0), new(0.9f, 0.7f, 0.5f), paint, sides: 6)
                .Block(new(x + 0.7f, 1.8f, 0), new(0.3f, 4.2f, 0.3f), paint);
    }, 3);

    private static readonly Color[] Scale =
        [Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Cyan, Palette.Blue, Palette.Magenta];

    /// <summary>A blinking platform that comes on one of the six beats of the rhythm, and has that beat's colour.</summary>
    public static Course Chime(this Course course, int beat, float width = 3.2f)
    {
        // Only the colour wraps around: beat 7 is yellow like beat 1, but its offset is still
        // seven beats. A negative beat can give a negative index, which throws.
        var color = Scale[beat % Scale.Length];
        var deck = new Deck(color, Surface.Ice, color.Darker(0.3f), Palette.Navy, Underside.Plate) { Trim = Note };
        course.Blinker(Bar, beat * Beat, width, deck).Coin();
        // Read after Blinker, when the last floor is the chime itself and not the one before it.
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // Scenery never moves, so this faint square, the glow on the sea and the shard mark the
        // place even while the platform is away.
        return course.Draw(mesh => mesh
            .Decal(new(0, -0.2f, 0), new(width - 0.3f), color.WithAlpha(0.22f).Glowing(), Faces.Top)
            .Disc(new(0, 0.03f - depth, 0), 1.1f, color.Glowing(0.5f), Faces.Top)
            .Shard(new(0, -depth, 0), 0.6f, depth - 0.7f, color.Lighter(0.3f).Glowing(0.5f).Footed()));
    }

    /// <summary>A metronome in the sea that ticks with the chimes, in the measures of the last floor.</summary>
    public static Course Metronome(this Course course, float x, float z, float yaw)
    {
        // Put counts from the floor, so the difference in height brings the foot to the sea: a
        // floor at 6 over a sea at -20 gives -26.
        var body = course.Put("Metronome", x, z, course.SeaLevel - course.Last.Middle.Position.Y, yaw).Showing(mesh => mesh
            .Block(default, new(7, 2, 5), Palette.Plum.Footed().Topped(Palette.Snow), bevel: 0.2f)
            .Taper(new(0, 2, 0), new(5.6f, 8, 3.6f), new(1.6f, 3.6f), Palette.Teal.With(Surface.Panels).Footed())
            .Taper(new(0, 10, 0), new(2, 1, 4), new(0, 4), Palette.Snow)
            .Patch(
                new(0, 2.8f, 1.8f), [new(-1.8f, 0), new(-0.4f, 6.6f), new(0.4f, 6.6f), new(1.8f, 0)], Palette.Cream, layer: 4));
        // The child's origin is the pivot that the arm rocks about. At 2.1 the weight, 0.4 thick,
        // reaches back to 1.9 and so clears the dial at 1.8.
        body.AddChild("Arm", new Vector3(0, 3.2f, 2.1f)).Rocking(new Vector3(0, 0, 32), Beat).Showing(mesh => mesh
            .Beam(default, new(0, 6.5f, 0), 0.22f, Palette.Navy)
            .Box(new(0, 4.4f, 0), new(1.1f, 0.9f, 0.4f), Palette.Magenta, bevel: 0.12f));
        return course;
    }

    /// <summary>A bell that swings across the floor in time with the chimes.</summary>
    public static Course SwingingBell(this Course course) => course.Swing(seconds: 2 * Beat, head: mesh => mesh
        .Lathe(new(0, -0.6f, 0), [default, new(1, 0), new(0.75f, 0.35f)], Palette.DangerDark)
        .Lathe(new(0, -0.25f, 0), [new(0.75f, 0), new(0.55f, 0.9f), new(0, 1.2f)], Palette.Danger.Glowing(0.35f))
        .Ball(new(0, -0.65f, 0), 0.22f, Palette.Cream, sides: 4));

    /// <summary>
    /// The size is ignored, so the note stays about 1.8 long on a chime of any width. The stem
    /// overlaps the head and is drawn a layer higher.
    /// </summary>
    private static void Note(MeshBuilder mesh, Vector2 size) => mesh
        .Disc(new(-0.2f, 0, -0.55f), 0.42f, Palette.White, Faces.Top)
        .Decal(new(0.12f, 0, 0.15f), new(0.14f, 1.4f), Palette.White, Faces.Top, layer: 2)
        .Decal(new(0.4f, 0, 0.72f), new(0.5f, 0.26f), Palette.White, Faces.Top);

    private static void Keys(MeshBuilder mesh, Vector2 size)
    {
        // Starting at 1 and stopping short of the end keeps lines off both edges: a floor 8 long
        // gets seven, from -3 to 3.
        for (int key = 1; key < size.Y / KeyWidth; key++)
        {
            float z = key * KeyWidth - size.Y / 2;
            mesh.Decal(new(0, 0, z), new(size.X - 0.2f, 0.06f), Palette.Slate, Faces.Top);
            // Leaving out 0 and 3 of every seven joints groups the black keys in twos and threes,
            // as on a piano. Their left end stays 0.1 inside the floor at any width.
            if (key % 7 is not (0 or 3))
                mesh.Block(
                    new(0.1f - size.X * 0.26f, 0, z), new(size.X * 0.48f, 0.06f, KeyWidth * 0.55f), Palette.Ink,
                    omit: Faces.Bottom);
        }
    }

    /// <summary>
    /// Each of the eight sides gets a V of two cords. They spread to 0.2 of the width, just under
    /// half the side of an octagon (about 0.207), so neighbouring pairs almost meet at the corners.
    /// </summary>
    private static void Cords(MeshBuilder mesh, Vector2 size) => mesh.Around(8, (side, _) => side
        .Mirrored(half =>
            half.Beam(new(0, -0.4f, size.X / 2 - 0.1f), new(size.X * 0.2f, -2.1f, size.X / 2 - 0.1f), 0.1f, Palette.Cream)));
}
