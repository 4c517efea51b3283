/*
 * Composes a snowy market from drawing callbacks, and Theme offers it as one FairTheme. Fir,
 * Snowman and Skaters each join a still prop to a part that turns or rocks, and that part is drawn
 * relative to its own pivot. PineTree is shared: it is the theme's tree, its near and far scenery,
 * and the body of Fir, whose baubles are placed to suit its tiers. Present likewise serves as the
 * tub and lies in small copies round the fir.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A winter market in the mountains.</summary>
internal static class WinterFair
{
    /// <summary>
    /// Skaters gives each penguin a hat from index 0 to 2, so at least three entries are needed.
    /// </summary>
    private static readonly Color[] Colors = [Crimson, Teal, Blue, Magenta];

    /// <summary>
    /// Nine baubles fall into three per tier, as i % 3 picks the tier: heights 1.15, 2.15 and 3.15
    /// at radii 1.6, 1.22 and 0.84. They follow the rims of PineTree, whose second tier starts at
    /// 0.2 + 1.15 * 1.68 = 2.13. The presents read Rainbow[3] to Rainbow[7] without wrapping, so
    /// Rainbow must hold eight colours.
    /// </summary>
    private static readonly Ride Fir = new(
        new ArenaProp(RideSize, m => m.RideBase(Crimson, White, Snow).At(new(0, 0.2f, 0), PineTree.Draw, scale: 1.15f)
            .Around(9, (bough, i) =>
                bough.Ball(new(0, 1.15f + i % 3, 1.6f - i % 3 * 0.38f), 0.2f, Rainbow[i % Rainbow.Count].Glowing(0.7f), 4))
            .Around(5, (floor, i) => floor.At(new(0, 0.35f, 2.15f), Present(Rainbow[i + 3]).Draw, 20 * i, 0.7f))),
        RidePart.Turning(5, pivot: new(0, 4.9f, 0), draw: m =>
            m.Plate(default, Outlines.Star(0.55f, 0.25f), 0.1f, Lemon.Glowing(), bulge: 0.1f)));

    /// <summary>
    /// The head rocks about height 2.5, inside the scarf that spans 2.35 to 2.7, so the joint stays
    /// hidden. Hat, nose and eyes are given from that pivot: the hat's 1.5 is really 4.
    /// </summary>
    private static readonly Ride Snowman = new(
        new ArenaProp(RideSize, m => m.RideBase(Teal, White, SnowShade)
            .Egg(new(0, 1.3f, 0), new(1.7f, 1.35f, 1.7f), Snow.Footed(), 10)
            .Prism(new(0, 2.35f, 0), 1, 0.35f, Crimson, 10)
            .Beam(new(0.5f, 2.5f, 0.9f), new(0.8f, 1.5f, 1.5f), 0.35f, Crimson)
            .Mirrored(side => side.Beam(new(1.3f, 1.8f, 0), new(2.6f, 2.7f, 0), 0.16f, Bark)
                .Ball(new(2.6f, 2.7f, 0), 0.28f, Teal, 5))),
        RidePart.Rocking(1.4f, 8, new(0, 2.5f, 0), m => m.Ball(new(0, 0.8f, 0), 0.9f, Snow, 10)
            .Cone(new(0, 0.75f, 0.75f), 0.18f, 0.8f, Amber, sides: 5, turn: Lying)
            .Mirrored(side => side.Ball(new(0.32f, 1.05f, 0.74f), 0.12f, Ink, 4))
            .Lathe(new(0, 1.5f, 0), [new(0.85f, 0), new(0.85f, 0.1f), new(0.5f, 0.1f), new(0.55f, 0.75f), new(0, 0.75f)], Navy)));

    /// <summary>
    /// The lit doorway is at z 2.8, the front of the tunnel at 2 + 1.6 / 2, and must follow it.
    /// </summary>
    private static readonly ArenaProp Igloo = new(RideSize, m => m.Shade(3.5f)
        .Dome(new(0, 0, -0.1f), 2.85f, 2.7f, Ice.With(Surface.Bricks).Footed().Topped(Snow, Surface.Tiles), 12)
        .Block(new(0, 0, 2), new(2, 1.6f, 1.6f), Ice.With(Surface.Bricks).Topped(Snow), bevel: 0.35f)
        .Decal(new(0, 0.6f, 2.8f), new(1.1f, 1.2f), LampLight.Glowing())
        .Pennant(new(0, 2.65f, -0.1f), Crimson));

    /// <summary>
    /// Beak and white belly point along z before the turn of 90 degrees, so the penguins look along
    /// the circle they skate.
    /// </summary>
    private static readonly Ride Skaters = new(
        new ArenaProp(PondRideSize, m => m.Cone(default, 0.9f, 2.8f, Ice.Glowing(0.4f), sides: 5)
            .Around(3, (shard, _) => shard.Cone(new(0, 0, 0.6f), 0.5f, 1.6f, Foam.Glowing(0.3f), sides: 4, turn: new(15, 0, 0)))),
        RidePart.Turning(9, m => m.Around(3, (rink, i) => rink.At(new(0, 0, 2.7f), yaw: 90, draw: penguin => penguin
            .Egg(new(0, 0.5f, 0), new(0.36f, 0.52f, 0.34f), Navy, 6)
            .Egg(new(0, 0.42f, 0.14f), new(0.26f, 0.36f, 0.26f), White, 6)
            .Cone(new(0, 0.8f, 0.2f), 0.09f, 0.28f, Amber, sides: 4, turn: Lying)
            .Cone(new(0, 0.92f, 0), 0.22f, 0.35f, Colors[i], sides: 5)))));

    /// <summary>
    /// On the fence each drift is 1.7 long at a spacing of 1.6, so neighbours overlap and leave no
    /// bare wall. Each flake is three strips through one centre, 120 degrees apart, which shows as
    /// six arms.
    /// </summary>
    public static FairTheme Theme => new("WINTER", Skies.Sky4)
    {
        Stripes = (Pine, Snow),
        Avenue = Color.Lerp(StoneLight, Tan, 0.45f).With(Surface.Slabs),
        Plaza = Snow.With(Surface.Ice),
        Yards = [Snow.With(Surface.Snow), Ice.With(Surface.Ice), Lilac.Lighter(0.5f).With(Surface.Snow),
            SnowShade.With(Surface.Snow)],
        Rides = [Igloo, Snowman, Fir],
        Water = IceDeep.With(Surface.Ice),
        Shore = Snow,
        PondRide = Skaters,
        Fence = (m, length) =>
            m.Block(default, new(length, 0.85f, 0.36f), IceDeep.With(Surface.Bricks.Scaled(0.85f)).Footed(), omit: Ends)
            .Along(length, 1.6f, (drift, i) =>
                drift.Taper(new(0, 0.82f, 0), new(1.7f, 0.2f + i % 2 * 0.12f, 0.55f), new(1.3f, 0.3f), Snow, omit: Below)),
        Tree = _ => PineTree,
        Tub = Present,
        Litter = (m, _) => m.Around(3, (flake, _) => flake.Decal(default, new(0.8f, 0.1f), IceDeep.Lighter(0.3f), Faces.Top)),
        Colors = Colors,
        Outside = Snow.With(Surface.Snow.Scaled(2)),
        Near = [_ => PineTree, color => Resized(Chalet(color), 0.62f), _ => PineTree],
        Far = [_ => Peak, _ => Resized(PineTree, 2), Chalet],
    };

    private static ArenaProp PineTree => new(TreeSize, m =>
    {
        m.Shade(1.5f).Block(default, new(0.45f, 0.9f, 0.45f), Bark, omit: Ends);
        // Each snow cap ends 1.4 above its foot, but the next tier starts after 0.88, so the lower
        // tips are buried. Fir depends on this count and these steps.
        for (int tier = 0; tier < 3; tier++)
        {
            // The last tier has radius 0.79 and foot 2.56, so the tree's tip is at 3.96.
            float radius = 1.45f - tier * 0.33f, foot = 0.8f + tier * 0.88f;
            // Green skirt and snow meet at radius * 0.65 and height 0.5; both calls must keep the
            // same values and sides.
            m.Lathe(new(0, foot, 0), [new(radius, 0), new(radius * 0.65f, 0.5f)], Pine, 7)
                .Lathe(new(0, foot, 0), [new(radius * 0.65f, 0.5f), new(0, 1.4f)], Snow, 7);
        }
    });

    /// <summary>
    /// Rock and snow meet at radius 3.6 and height 7, so the snow line moves only if both profiles
    /// change.
    /// </summary>
    private static ArenaProp Peak => new(default, m => m
        .Lathe(default, [new(8, 0), new(3.6f, 7)], FrostRock.With(Surface.Rock).Footed(), 6)
        .Lathe(default, [new(3.6f, 7), new(0, 12)], Snow, 6));

    private static ArenaProp Chalet(Color color) => OutdoorProps.House(color.Lighter(0.15f), Snow);

    /// <summary>
    /// Around already turns the second ribbon by 180 degrees, which would lay it over the first;
    /// the extra 90 * i makes them cross. The ribbons are slightly larger than the box, 0.87
    /// against 0.85 in height, so they stay visible.
    /// </summary>
    private static ArenaProp Present(Color color) => new(TubSize, m => m
        .Block(default, new(1.1f, 0.85f, 1.1f), color.Footed(), omit: Below)
        .Around(2, (ribbon, i) => ribbon.Block(default, new(0.24f, 0.87f, 1.14f), White, turn: new(0, 90 * i, 0), omit: Below)
            .Beam(new(0, 0.85f, 0), new(0.35f, 1.1f, 0), 0.08f, White, tip: 0.3f)));
}
