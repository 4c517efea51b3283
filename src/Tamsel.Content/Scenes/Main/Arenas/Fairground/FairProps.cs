/*
 * Draws the props and small shapes that themes share, around their own origin with the foot at y =
 * 0 and the front towards +z. The MeshBuilder extensions hand the builder back so that they can be
 * chained inside a prop's drawing delegate. The ArenaProp methods wrap such a delegate with a size
 * and take their colours from a FairTheme or a single Color. FairLayout places the poles, bunting,
 * gates, stalls and booths, while themes and tables use the smaller pieces.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The furniture that every theme of the fairground has, in its own colours.</summary>
internal static class FairProps
{
    /// <summary>
    /// Passed as omit for things that stand on something; Ends is for posts whose top is hidden or
    /// too thin to matter as well.
    /// </summary>
    public const Faces Below = Faces.Bottom;
    public const Faces Ends = Faces.Bottom | Faces.Top;

    /// <summary>The radius of a ride's round base.</summary>
    public const float RideRadius = 3;

    private const float PoleHeight = 4.2f;

    /// <summary>
    /// Sizes are stated by hand and not measured from the drawing: a RideBase is 6 across, yet
    /// RideSize says 5. Whoever changes a drawing has to judge the size separately.
    /// </summary>
    public static readonly Vector3 RideSize = new(5, 4, 5);
    public static readonly Vector3 PondRideSize = new(2, 3, 2);
    public static readonly Vector3 TreeSize = new(0.7f, 4, 0.7f);
    public static readonly Vector3 TubSize = new(1.2f, 1, 1.2f);

    /// <summary>Lays a round shape down along +z.</summary>
    public static readonly Vector3 Lying = new(90, 0, 0);

    /// <summary>A soft patch of shade that seats a prop on the ground.</summary>
    public static MeshBuilder Shade(this MeshBuilder mesh, float radius) =>
        mesh.Disc(default, radius, Navy.WithAlpha(0.18f), Faces.Top, sides: 12, layer: 4);

    /// <summary>The low round stage that a ride stands on.</summary>
    public static MeshBuilder RideBase(this MeshBuilder mesh, Color rim, Color stripe, Paint top) => mesh.Shade(RideRadius + 0.5f)
        .Lathe(default, [new(RideRadius, 0), new(RideRadius, 0.35f), new(RideRadius - 0.3f, 0.35f)], rim, 16, stripe: stripe)
        .Disc(new(0, 0.35f, 0), RideRadius - 0.25f, top, Faces.Top, sides: 16);

    /// <summary>
    /// The points are the centre, the star's corners and the first corner again. Fanned out from
    /// the centre, they fill the star without bridging its notches, and the repeat closes the last
    /// wedge.
    /// </summary>
    public static MeshBuilder FloorStar(this MeshBuilder mesh, Vector3 center, float radius, Paint paint, int layer = 1)
    {
        var star = Outlines.Star(radius, radius * 0.45f);
        return mesh.Patch(center, [Vector2.Zero, .. star, star[0]], paint, Faces.Top, layer: layer);
    }

    public static MeshBuilder Daisy(this MeshBuilder mesh, Vector3 center, Color heart) =>
        mesh.Disc(center, 0.26f, White, Faces.Top, sides: 6).Disc(center, 0.11f, heart, Faces.Top, sides: 4, layer: 2);

    /// <summary>
    /// The flag is a taper tipped on its side. It is 0.4 broad around a height of 0.6, so its upper
    /// edge meets the top of the 0.8 pole.
    /// </summary>
    public static MeshBuilder Pennant(this MeshBuilder mesh, Vector3 foot, Color color) => mesh
        .Block(foot, new(0.06f, 0.8f, 0.06f), White, omit: Ends)
        .Taper(foot + new Vector3(0, 0.6f, 0), new(0.4f, 0.7f, 0.04f), default, color.Glowing(0.3f), turn: new(0, 0, 90),
            omit: Below);

    /// <summary>Draws something at even steps from one end of a fence to the other.</summary>
    public static MeshBuilder Along(this MeshBuilder mesh, float length, float spacing, Action<MeshBuilder, int> draw)
    {
        // Spacing is a wish: the count is rounded and the steps stretched to fit. A length of 7.1
        // at 1.4 gives 5 steps of 1.42, with posts from -2.84 to 2.84. A length under half the
        // spacing draws nothing.
        int count = (int)MathF.Round(length / spacing);
        // Half a step stays free at both ends, so neighbouring fences do not double a post. The
        // delegate captures the loop's one i, so it has to run before At returns.
        for (int i = 0; i < count; i++)
            mesh.At(new((i + 0.5f) * length / count - length / 2, 0, 0), post => draw(post, i));
        return mesh;
    }

    /// <summary>The same thing in another size, for beyond the fence.</summary>
    public static ArenaProp Resized(ArenaProp prop, float scale) => new(default, m => m.At(default, prop.Draw, scale: scale));

    /// <summary>
    /// The shaft's length is PoleHeight less the 1.2 of the foot, so the ball stays on top when the
    /// height changes.
    /// </summary>
    public static ArenaProp Pole(FairTheme theme) => new(new(0.4f, PoleHeight, 0.4f), m => m
        .Block(default, new(0.55f, 1.2f, 0.55f), theme.Stripes.Bold.Footed().Topped(theme.Stripes.Pale), omit: Below)
        .Block(new(0, 1.2f, 0), new(0.12f, PoleHeight - 1.2f, 0.12f), theme.Stripes.Pale, omit: Ends)
        .Ball(new(0, PoleHeight + 0.05f, 0), 0.16f, theme.Stripes.Bold.Glowing(theme.Glow), 5));

    /// <summary>A string of flags between two poles.</summary>
    public static ArenaProp Bunting(FairTheme theme, float reach) => new(default, m =>
    {
        const int flags = 12;
        // The string hangs in half a sine wave from PoleHeight - 0.1. Knots 0 and 12 are at 4.1
        // beside the poles, and knot 6 in the middle sags to 3.6.
        Vector3 Knot(int i) => new(reach * (2f * i / flags - 1), PoleHeight - 0.1f - 0.5f * float.SinPi((float)i / flags), 0);
        for (int i = 0; i < flags; i++)
        {
            // Each flag is a triangle between two knots, with its tip 0.55 below their midpoint.
            // The lowest tips hang at about 3.06, which is the headroom over the avenue.
            ReadOnlySpan<Vector3> flag = [Knot(i), Knot(i + 1), (Knot(i) + Knot(i + 1)) / 2 - Vector3.UnitY * 0.55f];
            var paint = theme.Colors[i % theme.Colors.Length].Glowing(0.6f + theme.Glow / 2);
            // The triangle has no thickness, so it is drawn once for each side to be seen from
            // both ends of the avenue.
            m.Polygon(flag, Vector3.UnitZ, paint).Polygon(flag, -Vector3.UnitZ, paint);
        }
    });

    /// <summary>The closed gate at the end of an avenue.</summary>
    public static ArenaProp Gate(FairTheme theme, float reach) => new(new(reach * 2, 3, 0.5f), m => m
        .Along(reach * 2 - 1, 0.7f, (bar, _) => bar.Block(default, new(0.12f, 1.7f, 0.12f), theme.Stripes.Pale, omit: Ends))
        .Box(new(0, 1.7f, 0), new(reach * 2, 0.18f, 0.2f), theme.Stripes.Bold)
        .Box(new(0, 3.5f, 0), new(reach * 2 - 1, 1.1f, 0.3f), theme.Stripes.Bold, bevel: 0.1f)
        .Print(new(0, 3.5f, 0.15f), theme.Name, 0.68f, White.Glowing())
        .Mirrored(side => side
            .Lathe(new(reach, 0, -0.3f), [new(0.65f, 0), new(0.65f, 3.9f)], theme.Stripes.Bold.Footed(),
                stripe: theme.Stripes.Pale.Footed())
            .Cone(new(reach, 3.9f, -0.3f), 0.9f, 1.2f, theme.Colors[0])
            .Pennant(new(reach, 5, -0.3f), theme.Colors[1])));

    /// <summary>A counter with prizes, under a striped awning.</summary>
    public static ArenaProp Stall(Color color, FairTheme theme) => new(new(4.2f, 3, 2.2f), m => m
        .Block(new(0, 0, 0.5f), new(4, 1, 1.1f),
            color.With(Surface.Panels.Scaled(0.4f)).Footed().Topped(WoodLight, Surface.Planks), omit: Below)
        .Block(new(0, 0, -1), new(4, 3.1f, 0.15f), color.Darker(0.4f).Footed(), omit: Below)
        .Mirrored(side => side.Block(new(1.9f, 1, 0.3f), new(0.14f, 1.8f, 0.14f), White, omit: Ends))
        .Along(3.4f, 0.85f, (prize, i) =>
            prize.Ball(new(0, 1.24f, 0.7f), 0.26f, theme.Colors[i % theme.Colors.Length].Glowing(theme.Glow), 5))
        .Along(4.4f, 0.55f, (strip, i) =>
        {
            // Eight strips of 0.55 fill the 4.4 exactly. They touch, so their sides are left out,
            // and the scalloped patch hangs where the front would be.
            var cloth = (i % 2 == 0 ? color : White).Glowing(theme.Glow);
            strip.Box(new(0, 3, -0.3f), new(0.55f, 0.08f, 1.7f), cloth, turn: new(16, 0, 0),
                omit: Faces.Left | Faces.Right | Faces.Front)
                .Patch(new(0, 2.8f, 0.52f),
                    [new(-0.275f, 0), new(0.275f, 0), new(0.275f, -0.22f), new(0, -0.4f), new(-0.275f, -0.22f)], cloth);
        }));

    /// <summary>A little round tent.</summary>
    public static ArenaProp Booth(Color color, FairTheme theme) =>
        new(new(2.6f, 3, 2.6f), m => m.At(default, Tent(color, theme.Glow).Draw, scale: 0.6f));

    /// <summary>
    /// With only a colour to pass, this overload fits Func&lt;Color, ArenaProp&gt; and can go
    /// straight into a theme's lists of sights.
    /// </summary>
    public static ArenaProp Tent(Color color) => Tent(color, 0);

    /// <summary>
    /// Declares no size, because Booth states its own for the tent at 0.6 scale: eaves of radius
    /// 2.7 become 1.62.
    /// </summary>
    private static ArenaProp Tent(Color color, float glow) => new(default, m => m.Shade(3.1f)
        .Lathe(default, [new(2.4f, 0), new(2.3f, 2.8f)], color.Footed(), 12, stripe: TentCream.Footed())
        .Lathe(default, [new(2.7f, 2.5f), new(2.7f, 2.9f), new(1, 4), new(0, 5.2f)], TentCream.Glowing(glow), 12,
            stripe: color.Glowing(glow))
        .Patch(new(0, 0, 2.34f), [new(-0.62f, 0), new(0.62f, 0), new(0, 2.3f)], Ink)
        .Pennant(new(0, 5.1f, 0), color));
}
