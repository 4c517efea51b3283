/*
 * Draws a frozen river with its fall, the mountains beside it and the lifts that climb it. Each
 * method works from the last floor and takes its height above the sea as the depth that ice, rock
 * or masts must span. FrozenFall and Gorge dress a floor that is already laid, whereas Hoist lays
 * its own lift first and then builds the frame around it. Curtain draws the falling ice for
 * FrozenFall, from an origin moved to the floor's near edge.
 */
namespace Tamsel.Content;

/// <summary>The frozen waterfall and the hoists that climb it.</summary>
public static class WaterfallSections
{
    private const float StrandPitch = 1.1f;
    private const float StrandLength = 5;
    private const float HoistWidth = 3.4f;
    private const float HeadRoom = 7.6f;

    private static readonly Color[] Strands = [Palette.Ice, Palette.Cyan, Palette.Foam, Palette.IceDeep, Palette.Glass];

    /// <summary>A frozen river along the last floor, which pours over its near edge all the way to the sea.</summary>
    public static Course FrozenFall(this Course course, float x, float width)
    {
        float length = course.Last.Length, depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // Two rows of circles keep strewn props off the ice. For a width of 8 they have radius 2
        // and lie 2 to either side of x, so together they reach from bank to bank.
        for (float z = -length / 2; z <= length / 2; z += 2)
            course.Reserve(x - width / 4, z, width / 4).Reserve(x + width / 4, z, width / 4);

        return course.Draw(mesh =>
        {
            mesh.Decal(new(x, 0, 0), new(width, length), Palette.Cyan.Lighter(0.35f).With(Surface.Ice), Faces.Top, layer: 2);
            for (float across = 0.6f - width / 2; across < width / 2; across += 0.9f)
            {
                // The middle strays at most a quarter of the length and half a streak is at most
                // another quarter, so no streak passes the ends of the floor. The dice are shared
                // by the whole level, so one throw more or less here changes later scenery.
                var streak = new Vector3(x + across, 0, course.Dice.Range(-0.25f, 0.25f) * length);
                var size = new Vector2(course.Dice.Range(0.1f, 0.3f), course.Dice.Range(0.2f, 0.5f) * length);
                mesh.Decal(streak, size, course.Dice.Pick(Strands), Faces.Top, layer: 3);
            }

            mesh.At(new(x, 0, -length / 2), fall => Curtain(fall, width, depth, course.Dice));
        });
    }

    /// <summary>A mountain at either end of the last floor, between which the river has cut its bed.</summary>
    public static Course Gorge(this Course course)
    {
        // The peaks rise 12 above the floor, and taller ones are wider: 20 above the sea gives a
        // height of 32 and a radius of about 9.2.
        float height = course.Last.Middle.Position.Y - course.SeaLevel + 12, radius = 5 + height * 0.13f;
        // The dice go unused, so both mountains have one shape, and the yaw of 30 tells them
        // apart.
        var wall = new CourseProp((mesh, _) => mesh.Horn(default, radius, height), 0);
        return course.InSea(wall, -course.Last.Width / 2 - 3.5f, 1).InSea(wall, course.Last.Width / 2 + 3.5f, 1, yaw: 30);
    }

    /// <summary>A lift between two masts, under a beam with its winding wheels.</summary>
    /// <param name="rise">Negative for one that takes the way down.</param>
    public static Course Hoist(this Course course, float rise, float seconds, float phase = 0)
    {
        course.Lift(rise, seconds, phase, HoistWidth).Coin();
        // Heights count from the end of the ride. Going down by 6, the start is 6 higher and the
        // beam goes to 13.6; going up, it stays at 7.6. Either way it clears the upper stop by
        // HeadRoom.
        float top = MathF.Max(0, -rise) + HeadRoom, depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // The masts stand 0.2 outside the platform's edge, so that it can pass between them.
        const float post = HoistWidth / 2 + 0.2f;
        // The ropes do not move with the lift, so they are drawn over its whole travel, down to
        // 0.4 below the lower stop.
        return course.Draw(mesh => mesh
            .Box(new(0, top, 0), new(2 * post + 1, 0.4f, 0.5f), Palette.WoodDark.Topped(Palette.Snow))
            .Mirrored(side => side
                .Block(new(post, -depth, 0), new(0.24f, depth + top, 0.28f), Palette.Wood.With(Surface.Bricks),
                    omit: Faces.Bottom)
                .Beam(new(post - 0.3f, -MathF.Max(0, rise) - 0.4f, 0), new(post - 0.3f, top, 0), 0.06f, Palette.Ink)
                .Plate(new(post - 0.8f, top, -0.35f), Outlines.Star(0.7f, 0.52f, points: 6), 0.14f, Palette.Indigo)));
    }

    private static void Curtain(MeshBuilder mesh, float width, float depth, Dice dice)
    {
        // Rounded down, then spread evenly: a width of 8 gives 7 columns about 1.14 apart. Below
        // 1.1 there are none, and only the block behind is drawn.
        int count = (int)(width / StrandPitch);
        mesh.Block(new(0, -depth, 0.35f), new(width, depth - 0.1f, 1.3f), Palette.IceDeep.Glowing(0.3f), omit: Faces.Bottom);
        for (int i = 0; i < count; i++)
        {
            float x = width * ((i + 0.5f) / count - 0.5f);
            // Icicles are 5 to 8 long and begin 3.5 to 5.5 below the one above, so they usually
            // overlap; the block behind shows through any gap.
            for (float y = 0; y < depth - 1; y += StrandLength * dice.Range(0.7f, 1.1f))
            {
                float length = StrandLength * dice.Range(1f, 1.6f);
                ReadOnlySpan<Vector2> profile = [default, new(0.75f, length - 0.6f), new(0, length)];
                // The profile grows upward from its tip, so the origin is lowered by the full
                // length to hang the icicle from y.
                mesh.Lathe(
                    new(x, -y - length + 0.05f, -0.2f), profile, dice.Pick(Strands).Glowing(0.35f), sides: 4, new(0, 45, 0));
            }

            if (i % 2 == 0)
                mesh.Dome(new(x, -depth, -0.7f), dice.Range(1.1f, 1.7f), dice.Range(0.8f, 1.5f), Palette.Foam, sides: 5);
        }
    }
}
