/*
 * Supplies the look of a river gorge and the sections for crossing it: spans of slats, and logs
 * that swing across the way. RopeSpan makes a floor of its own and draws slats and ropes over it.
 * The log sections all end in GorgeLog, which pairs a pendulum with the frame it hangs from:
 * LogPier lays a landing first, while LogGap hangs the log half a gap beyond the last floor and
 * only then adds the gap, because z is measured from that floor.
 */
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>A green gorge with a fast river, crossed by rope bridges under carved poles.</summary>
public static class CanyonGorge
{
    /// <summary>
    /// The wished distance between slats; Slats stretches or shrinks it a little so that a whole
    /// number fits the span.
    /// </summary>
    private const float SlatPitch = 0.62f;
    private const float PostHeight = 1.3f;
    private const float RopeSag = 0.5f;
    /// <summary>
    /// How far the ropes under the slats run on past each end of the span.
    /// </summary>
    private const float RopeOverrun = 2.4f;
    /// <summary>
    /// Distance of the log's poles from the middle of the way. LogPier makes its crossbeam twice as
    /// long, so that it reaches both.
    /// </summary>
    private const float FrameReach = 5.8f;
    private const int RopePieces = 4;

    /// <summary>
    /// CarvedPole steps through these in order, so neighbours in the list end up on top of each
    /// other.
    /// </summary>
    private static readonly Color[] Dyes = [Palette.Teal, Palette.Cream, Palette.Indigo, Palette.Pink];

    public static readonly Deck Sage = Canyon.Rock(Palette.Moss.Lighter(0.25f), Palette.Moss, Palette.Brick);

    /// <summary>A pole of three painted faces under a pair of wings.</summary>
    public static readonly CourseProp CarvedPole = new((mesh, dice) =>
    {
        // Only the first dye is drawn by chance and the others follow it, wrapping at the end: a
        // first of 3 gives pink, teal and cream. With four dyes, the three faces always differ.
        int first = dice.Range(0, Dyes.Length);
        for (int i = 0; i < 3; i++)
        {
            // Each face is 1.3 high, and Push lifts the origin by that much for each one below.
            // The Pop at the end is needed, or the lifts would add up.
            mesh.Push(Vector3.UnitY * (1.3f * i))
                .Taper(default, new(0.95f, 1.3f, 0.95f), new(1.1f), Dyes[(first + i) % Dyes.Length].Footed(), omit: Faces.Bottom)
                .Decal(new(0, 0.3f, 0.52f), new(0.6f, 0.16f), Palette.Ink)
                .Mirrored(side => side
                    .Decal(new(0.25f, 0.9f, 0.55f), new(0.34f), Palette.White)
                    .Decal(new(0.25f, 0.9f, 0.55f), new(0.16f), Palette.Ink, layer: 2))
                .Pop();
        }

        mesh.Lathe(new(0, 3.25f, 0.5f), [new(0.22f, 0), new(0, 0.7f)], Palette.Amber, 4, new(100, 0, 0))
            .Mirrored(side => side.Taper(new(0.5f, 3.2f, 0), new(0.9f, 1.4f, 0.16f), new(0.3f, 0.16f), Palette.Amber,
                turn: new(0, 0, -72)));
    }, 0.9f, CourseProp.Column(1, 0, 3.9f));

    /// <summary>The river coming over the rim, between two bluffs.</summary>
    public static readonly CourseProp Falls = new((mesh, dice) => mesh
        .Mirrored(side => side
            .At(new(10, 0, 0), bank => CanyonRocks.Bluff(Sage, new(13, 20, 12)).Draw(bank, dice))
            .Box(new(1.8f, 0.4f, 6.5f), new(4.4f, 2.4f, 3), Palette.Foam.Glowing(0.5f), bevel: 0.7f))
        .Block(default, new(7, 19.5f, 11),
            Palette.Cyan.Glowing(0.4f).With(Surface.Water with { CellSize = new(0.7f, 3), Flow = new(0, 2) })), 16);

    public static readonly CourseProp GorgeWall = CanyonRocks.Bluff(Sage, new(12, 19, 20));

    /// <summary>
    /// RopeSpan and LogPier take Wood and Mover from the course's world. Neither is set here, so
    /// they keep the values of Canyon.World.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Ground = Sage,
        Stone = Sage with { IsWild = false },
        Trail = Palette.Sand,
        Sea = Palette.WaterDeep.With(Surface.Water with { Flow = new(1.2f, 0) }),
        Shore = Palette.Foam,
        Depth = 13,
        Props = [Saguaro, PricklyPear, Rubble],
        Skyline = [CanyonRocks.Butte(Sage, 15, 25), CanyonRocks.Butte(Sage, 9, 17)],
    };

    /// <summary>One span of slats between two pairs of posts. Its ropes are only to look at.</summary>
    public static Course RopeSpan(this Course course, float length, float width = 2.8f)
    {
        var slab = course.Ahead(length, width, course.World.Wood);
        // The slab gets its footing by hand here, before the course moves on to it.
        slab.Owner.AddFooting(slab);
        return course.Enter(slab).Draw(mesh =>
        {
            Slats(mesh, length, width, course.Dice);
            // The 0.3 taken off the length puts the posts 0.15 in from both ends of the slab.
            mesh.Mirrored(side => Ropes(side, length - 0.3f, width / 2));
        });
    }

    /// <summary>A landing between two spans, with a log that swings across it.</summary>
    public static Course LogPier(this Course course, float seconds, float phase = 0, float width = 2.8f) => course
        .Ground(2.6f, width, course.World.Mover).GorgeLog(0, seconds, phase)
        .Draw(mesh => mesh
            .Box(new(0, -0.75f, 0), new(2 * FrameReach, 0.25f, 0.25f), Palette.WoodDark)
            .Decal(default, new(width - 0.2f, 1.3f), Palette.Coral, Faces.Top));

    /// <summary>A log that swings through a gap after the last floor.</summary>
    public static Course LogGap(this Course course, float length, float seconds, float phase = 0) =>
        course.GorgeLog((course.Last.Length + length) / 2, seconds, phase).Gap(length);

    /// <summary>A log that swings across the last floor, slung between poles far enough apart to stay out of the view.</summary>
    public static Course GorgeLog(this Course course, float z, float seconds, float phase = 0)
    {
        // SwingHeight is the height the ropes are drawn to, shared with the hazard so that the
        // frame fits the swing. The poles rise 2.4 higher, so the ropes slope up and outwards.
        const float height = HazardSections.SwingHeight, top = height + 2.4f;
        // The poles and the rings of foam at their feet start at the sea, however high the floor
        // lies.
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // Picked once, outside the drawing, so that both poles of a frame match.
        var dye = course.Dice.Pick(Dyes);
        // Pendulum brings the moving log; the drawing adds only the still frame around it. The
        // foam takes its colour from the course's world, so the section also suits places other
        // than the gorge.
        return course.Pendulum(z, seconds, phase).Draw(mesh => mesh
            .Mirrored(side => side
                .Beam(new(0, height, z), new(FrameReach, top, z), 0.07f, Palette.Rope)
                .Lathe(new(FrameReach, -depth, z), [new(0.4f, 0), new(0.2f, depth + top)], Palette.Wood.Footed(), sides: 5)
                .Lathe(new(FrameReach, top - 1.5f, z), [new(0.26f, 0), new(0.36f, 2), new(0, 2.7f)], dye, sides: 5)
                .Disc(new(FrameReach, 0.04f - depth, z), 1, course.World.Shore, Faces.Top, sides: 6)));
    }

    private static void Slats(MeshBuilder mesh, float length, float width, Dice dice)
    {
        // A span of 8 gives 12.9, rounded to 13 slats about 0.615 apart. A span too short for one
        // slat gives 0, and nothing is drawn.
        int count = (int)MathF.Round(length / SlatPitch);
        for (int i = 0; i < count; i++)
        {
            // The half step centres each slat in its share of the length, so both ends look alike.
            // The small shifts and turns keep the row from looking too even.
            var foot = new Vector3(dice.Range(-0.07f, 0.07f), -0.14f, length * ((i + 0.5f) / count - 0.5f));
            var wood = Color.Lerp(Palette.Wood, Palette.WoodLight, dice.Range(0f, 1));
            // The 0.1 taken off each slat is the slit between it and the next.
            mesh.Block(foot, new(width, 0.14f, length / count - 0.1f), wood, turn: new(0, dice.Range(-1.5f, 1.5f), 0),
                omit: Faces.Bottom);
        }
    }

    private static void Ropes(MeshBuilder mesh, float length, float x)
    {
        Vector3 Knot(int i)
        {
            // Runs from -1 at one post to 1 at the other. The square makes the sag a parabola: the
            // rope hangs at 1.15 by the posts, 0.775 at the knots next to them and 0.65 in the
            // middle.
            float along = 2f * i / RopePieces - 1;
            return new(x, PostHeight - 0.15f - RopeSag * (1 - along * along), length / 2 * along);
        }

        // The ropes under the slats run on, to carry the span over whatever gap follows it.
        mesh.Box(new(x - 0.1f, -0.22f, 0), new(0.1f, 0.1f, length + 2 * RopeOverrun), Palette.Rope);
        for (int i = 0; i < RopePieces; i++)
        {
            mesh.Beam(Knot(i), Knot(i + 1), 0.09f, Palette.Rope);
            // Knots 0 and RopePieces are at the posts, so only those between get a hanger, which
            // reaches from just under the slats up to the rope.
            if (i > 0)
                mesh.Lathe(Knot(i) with { Y = -0.1f }, [new(0.04f, 0), new(0.04f, Knot(i).Y + 0.1f)], Palette.Rope, sides: 3);
        }

        // The posts start 0.5 below the slats and still end PostHeight above them.
        foreach (float z in (ReadOnlySpan<float>)[-length / 2, length / 2])
            mesh.Block(new(x, -0.5f, z), new(0.18f, PostHeight + 0.5f, 0.18f), Palette.WoodDark.Topped(Palette.Teal));
    }
}
