/*
 * Describes each toy by a box and a drawing, for Arena.Put to place. Toys that move are a Ride:
 * the Frame is drawn and made solid like any prop, while each part becomes an object of its own
 * that turns about its pivot. The box belongs to the frame and does not follow the parts. Track
 * and Bucket have no size and are run across; the other boxes are higher than 1.2, so Barrier
 * raises them to 6 and nobody climbs on.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The toys of the playground.</summary>
internal static class PlaygroundProps
{
    private const Faces Below = Faces.Bottom;
    private const Faces Ends = Faces.Bottom | Faces.Top;

    public static readonly ArenaProp Track = new(default, m =>
    {
        const int sides = 28;
        const int lanes = 3;
        const float inner = 4.4f, lane = 1.15f, line = 0.1f;
        void Band(float from, float width, Paint paint) =>
            m.Lathe(Vector3.UnitY * FlatShapes.Lift * 4, [new(from + width, 0), new(from, 0)], paint, sides);

        // The bands share one height, so they must meet without overlapping. A lane's 1.15
        // includes its line: white from 4.4 to 4.5, peach to 5.55, white to 5.65, and so on out to
        // 7.95. The loop draws only outer lines, so the innermost comes first.
        Band(inner, line, White);
        for (int i = 0; i < lanes; i++)
        {
            Band(inner + i * lane + line, lane - line, Peach.Darker(0.04f * i));
            Band(inner + (i + 1) * lane, line, White);
        }
    });

    public static readonly Ride Roundabout = new(
        new ArenaProp(new(2.8f, 1.4f, 2.8f), m => m.Prism(default, 1.5f, 0.2f, Navy, 12)),
        RidePart.Turning(5, m => m.Lathe(default, [new(1.8f, 0.2f), new(1.8f, 0.38f), new(0, 0.42f)], Yellow, 12, stripe: Blue)
            .Prism(default, 0.16f, 1.3f, White, 6)
            .Ball(new(0, 1.4f, 0), 0.28f, Magenta, 6)
            .Around(4, (rail, _) => rail.Beam(new(0, 1.15f, 0), new(0, 1.15f, 1.5f), 0.1f, White)
                .Beam(new(0, 0.35f, 1.5f), new(0, 1.2f, 1.5f), 0.1f, White))));

    /// <summary>
    /// The chute's tilt is what joins it to the tower: half its length, 2.05, at 24 degrees gives
    /// 0.83 in height, so it falls from 1.83, just under the platform's top at 1.9, to 0.17. The
    /// side rails repeat its length and tilt and must change with it.
    /// </summary>
    public static readonly ArenaProp Slide = new(new(2.2f, 4, 6), m => m
        .Box(new(0, 1.8f, -1.9f), new(2.1f, 0.2f, 2.1f), Wood.Topped(WoodLight, Surface.Planks))
        .Taper(new(0, 3.3f, -1.9f), new(2.5f, 1, 2.5f), default, Magenta.With(Surface.Planks))
        .At(new(0, 0, -1.9f), tower => tower.Around(4, (corner, _) =>
            corner.Block(new(0.92f, 0, 0.92f), new(0.22f, 3.3f, 0.22f), Blue.Footed(), omit: Ends)))
        .Box(new(0, 1, 0.95f), new(1.4f, 0.12f, 4.1f), Yellow, turn: new(24, 0, 0))
        .Mirrored(side => side.Box(new(0.75f, 1.15f, 0.95f), new(0.16f, 0.42f, 4.1f), Amber, turn: new(24, 0, 0))
            .Box(new(0.95f, 2.3f, -1.9f), new(0.08f, 0.7f, 1.7f), Lime)));

    public static readonly ArenaProp ClimbingFrame = new(new(4.4f, 3, 4.4f), m => m
        .Around(4, (side, i) =>
        {
            var color = Rainbow[2 + i];
            side.Beam(new(2.1f, 0, 2.1f), new(0.6f, 3, 0.6f), 0.2f, White);
            for (int rung = 1; rung <= 4; rung++)
            {
                // The posts lean in by 1.5 over a height of 3, so a rung loses 0.375 at either end
                // for every 0.75 it is higher: 1.725 for the first, 0.6 for the fourth, where the
                // posts end.
                float reach = 2.1f - rung * 0.375f;
                side.Beam(new(-reach, rung * 0.75f, reach), new(reach, rung * 0.75f, reach), 0.16f, color);
            }
        })
        .Ball(new(0, 0.7f, 0), 0.7f, Pink)
        .Pennant(new(0.6f, 3, 0.6f), Magenta));

    public static readonly ArenaProp SandCastle = new(new(2.8f, 2, 2.8f), m => m
        .Block(default, new(2.2f, 0.8f, 2.2f), SandDark.With(Surface.Bricks.Scaled(0.5f)).Footed().Topped(Sand), omit: Below)
        .Cone(new(0, 0.8f, 0), 0.65f, 1, SandDark.Topped(Sand), top: 0.5f)
        .Decal(new(0, 0.3f, 1.1f), new(0.5f, 0.6f), Brown)
        .Pennant(new(0, 1.8f, 0), Blue)
        .Around(4, (corner, _) =>
            corner.Cone(new(1.05f, 0, 1.05f), 0.48f, 1.2f, SandDark.Footed().Topped(Sand), top: 0.34f, sides: 6)));

    public static ArenaProp Bucket(Color color) => new(default, m => m
        .Cone(default, 0.22f, 0.42f, color.Topped(SandDark), top: 0.3f)
        .Beam(new(0.5f, 0.05f, 0.1f), new(1, 0.05f, 0.5f), 0.07f, Yellow, tip: 0.25f));

    /// <summary>
    /// The plank lies along x because Rocking turns about z. At 13 degrees its ends, 2.2 out, move
    /// about 0.5 up and down from 0.72, so the lower one stays off the ground.
    /// </summary>
    public static Ride Seesaw(Color color) => new(
        new ArenaProp(new(4.4f, 1.3f, 0.7f), m =>
            m.Taper(default, new(0.9f, 0.7f, 0.7f), new(0.15f, 0.7f), White.Footed(), omit: Below)),
        RidePart.Rocking(1.1f, 13, new(0, 0.72f, 0), m => m.Box(default, new(4.4f, 0.14f, 0.5f), color)
            .Mirrored(side => side.Box(new(1.85f, 0.1f, 0), new(0.7f, 0.1f, 0.62f), Yellow)
                .Block(new(1.35f, 0, 0), new(0.08f, 0.5f, 0.08f), White, omit: Ends)
                .Box(new(1.35f, 0.5f, 0), new(0.1f, 0.1f, 0.55f), White))));

    /// <summary>
    /// The pivot is at the foot, so spring, body and head lean as one, by about 0.27 at the head's
    /// height of 1.3. The head points along x, the way Rocking leans.
    /// </summary>
    public static Ride SpringRider(Color color) => new(
        new ArenaProp(new(1.2f, 1.3f, 0.7f), m => m.Prism(default, 0.4f, 0.08f, Navy)),
        RidePart.Rocking(0.6f, 12, default, m => m.Prism(default, 0.14f, 0.6f, Silver.With(Surface.Planks.Scaled(0.2f)), 6)
            .Egg(new(0, 0.85f, 0), new(0.65f, 0.36f, 0.32f), color, 6)
            .Ball(new(0.5f, 1.3f, 0), 0.3f, color, 6)
            .Beam(new(0.7f, 1.28f, 0), new(1.05f, 1.24f, 0), 0.18f, Amber, tip: 0.05f)
            .Box(new(0.58f, 1.38f, 0), new(0.09f, 0.09f, 0.54f), Ink)));
}
