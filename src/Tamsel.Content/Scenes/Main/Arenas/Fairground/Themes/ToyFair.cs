/*
 * Sets out a bright toy fairground, with Theme handing over its rides, paints, fence and scenery
 * as one FairTheme. Each moving ride has a still prop and a turning part, and the turning part
 * repeats one seat, car or boat round the centre with Around. Horse and Wagon draw straight into
 * the builder they are given, facing z, so their callers place them and turn them 90 degrees to
 * point along the circle. Trees and houses in the background come from OutdoorProps.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A sunny toy fair on the village green.</summary>
internal static class ToyFair
{
    /// <summary>
    /// The carousel and the boats both read indexes 0 to 4, so fewer than five entries would fail
    /// there.
    /// </summary>
    private static readonly Color[] Colors = [Blue, Pink, Yellow, Purple, Teal];

    /// <summary>
    /// The pillar, roof and horses turn together above a still base. Horses stand at 0.55 and 0.85
    /// in turn through i % 2; since there are five, the last and the first are both low. The poles
    /// end at 3.05, just inside the roof's edge at 3.
    /// </summary>
    private static readonly Ride Carousel = new(
        new ArenaProp(RideSize, m => m.RideBase(TentRed, TentCream, WoodLight.With(Surface.Planks))),
        RidePart.Turning(12, m => m
            .Lathe(default, [new(0.5f, 0), new(0.5f, 3.3f)], Blue, stripe: White)
            .Lathe(default, [new(2.3f, 3), new(2.3f, 3.35f), new(0.8f, 3.9f), new(0, 4.7f)], TentRed, 12, stripe: TentCream)
            .Pennant(new(0, 4.6f, 0), Yellow)
            .Around(5, (seat, i) => seat.Block(new(0, 0.35f, 2.1f), new(0.08f, 2.7f, 0.08f), Brass, omit: Ends)
                .At(new(0, 0.55f + i % 2 * 0.3f, 2.1f), horse => Horse(horse, Colors[i]), yaw: 90))));

    /// <summary>
    /// The track is a flat ring from radius 1.7 to 2.5, and the cars run on its middle, 2.1. Its 28
    /// sides with a stripe give the look of sleepers.
    /// </summary>
    private static readonly Ride Train = new(
        new ArenaProp(RideSize, m => m.RideBase(Blue, White, Grass.With(Surface.Turf))
            .Lathe(new(0, 0.38f, 0), [new(2.5f, 0), new(1.7f, 0)], Wood, 28, stripe: Cocoa)
            .Lathe(new(0, 0.35f, 0), [new(1, 0), new(0.75f, 2.4f)], Yellow.Footed(), stripe: White.Footed())
            .Cone(new(0, 2.75f, 0), 1.15f, 1.2f, Blue)
            .Pennant(new(0, 3.85f, 0), Pink)),
        RidePart.Turning(7, m => m.Around(7, (track, i) =>
        {
            // The circle is cut in seven but only four places are filled, so the cars stay about
            // 51 degrees apart and the rest of the track is empty. The engine is place 3, at one
            // end of the run, with the other cars all on one side of it.
            if (i < 4)
                track.At(new(0, 0.4f, 2.1f), car => Wagon(car, i == 3 ? TentRed : Colors[i], isEngine: i == 3), yaw: 90);
        })));

    /// <summary>
    /// Walls stand at the back and both sides, which leaves the front open towards z. They start at
    /// 0.6, inside the 0.7 floor, so that the rounded edges show no gap beneath.
    /// </summary>
    private static readonly ArenaProp BouncyCastle = new(RideSize, m => m.Shade(3.8f)
        .Block(default, new(5, 0.7f, 5), Blue.Topped(Lemon, Surface.Checker), bevel: 0.25f)
        .Block(new(0, 0.6f, -2.1f), new(4, 1.9f, 0.7f), TentRed.With(Surface.Planks), bevel: 0.25f)
        .Ball(new(0.6f, 1.15f, 0.5f), 0.5f, Teal)
        .Ball(new(-0.7f, 1.05f, -0.5f), 0.4f, Pink)
        .Mirrored(side => side.Block(new(2.1f, 0.6f, 0), new(0.7f, 1.1f, 4), TentRed.With(Surface.Planks), bevel: 0.25f))
        .Around(4, (corner, i) => corner.Prism(new(2.1f, 0, 2.1f), 0.62f, 2.6f, Yellow.Footed())
            .Cone(new(2.1f, 2.6f, 2.1f), 0.8f, 1.2f, i % 2 == 0 ? Blue : Purple)));

    /// <summary>
    /// Each sail starts at 0.28, the height of its hull, and must be moved if the hull changes.
    /// </summary>
    private static readonly Ride Boats = new(
        new ArenaProp(PondRideSize, m => m
            .Lathe(default, [new(1.1f, 0), new(0.4f, 0.5f), new(0.3f, 1.1f), new(1.2f, 1.6f), new(1, 1.6f)], StoneLight.Footed())
            .Disc(new(0, 1.55f, 0), 1.05f, Cyan, Faces.Top)
            .Lathe(new(0, 1.5f, 0), [new(0.12f, 0), new(0.15f, 0.8f), new(0.6f, 0.7f), new(0.4f, 1.1f), new(0, 1.2f)],
                Foam.Glowing(0.5f))),
        RidePart.Turning(16, m => m.Around(5, (ring, i) => ring
            .Taper(new(0, 0, 2.7f), new(0.7f, 0.28f, 0.3f), new(1.2f, 0.5f), Colors[i].Topped(Cream), omit: Below)
            .Taper(new(0, 0.28f, 2.7f), new(0.7f, 0.8f, 0.08f), default, White, new(0.2f, 0), omit: Below))));

    /// <summary>
    /// In Water = Water.With, the left name is the theme's property and the right one the palette's
    /// colour. Pickets take i % Rainbow.Count, so a fence of any length starts the colours over
    /// instead of running out.
    /// </summary>
    public static FairTheme Theme => new("TOY FAIR", Skies.Day)
    {
        Stripes = (TentRed, TentCream),
        Avenue = Sawdust.With(Surface.Slabs),
        Plaza = Plaster.With(Surface.Slabs),
        Yards = [Grass.With(Surface.Turf), Mint.With(Surface.Turf), Paving.With(Surface.Slabs),
            LeafLight.With(Surface.Turf)],
        Rides = [BouncyCastle, Train, Carousel],
        Water = Water.With(Surface.Water),
        Shore = StoneLight.With(Surface.Tiles),
        PondRide = Boats,
        Fence = (m, length) => m.Box(new(0, 0.55f, 0), new(length, 0.18f, 0.16f), White, omit: Below)
            .Along(length, 0.85f, (picket, i) => picket.Taper(default, new(0.5f, 1.05f, 0.26f), new(0.3f, 0.26f),
                Rainbow[i % Rainbow.Count].Lighter(0.2f).Footed(), omit: Below)),
        Tree = Balloons,
        Tub = Drum,
        Litter = (m, color) => m.Daisy(default, color),
        Colors = Colors,
        Outside = GrassDark.With(Surface.Turf.Scaled(2)),
        Near = [_ => OutdoorProps.Tree(Leaf), SpinningTop, _ => OutdoorProps.Tree(LeafLight), Tent],
        Far = [color => OutdoorProps.House(Cream, color), Tent],
    };

    /// <summary>
    /// The first balloon has the given colour and the others Rainbow[2] and Rainbow[4]. Each step
    /// of i raises string and balloon alike by 0.4; a string ends 0.12 above its balloon's lowest
    /// point, so the two always meet.
    /// </summary>
    private static ArenaProp Balloons(Color color) => new(TreeSize, m => m.Shade(0.9f)
        .Block(default, new(0.6f, 0.4f, 0.6f), White.Footed(), omit: Below)
        .Around(3, (bunch, i) => bunch.Beam(default, new(0, 2.3f + i * 0.4f, 0.5f), 0.04f, White)
            .Egg(new(0, 2.8f + i * 0.4f, 0.55f), new(0.52f, 0.62f, 0.52f), (i == 0 ? color : Rainbow[i * 2]).Glowing(0.3f), 6)));

    /// <summary>
    /// The lid's 0.72 overhangs the body's 0.66 and closes its open top.
    /// </summary>
    private static ArenaProp Drum(Color color) => new(TubSize, m => m
        .Lathe(default, [new(0.66f, 0), new(0.66f, 0.8f)], color.Footed(), 10, stripe: White.Footed())
        .Prism(new(0, 0.8f, 0), 0.72f, 0.16f, TentRed.Topped(Cream), 10));

    /// <summary>
    /// Shade comes before Push so that the shadow is not tilted with the toy. Pop ends the 14
    /// degree lean, or it would carry over to whatever is drawn next on the same builder.
    /// </summary>
    private static ArenaProp SpinningTop(Color color) => new(default, m => m.Shade(1.6f).Push(default, new(0, 0, 14))
        .Lathe(default, [new(0, 0), new(1.9f, 1.5f), new(1.9f, 1.9f), new(0, 2.5f)], color, 10, stripe: White)
        .Prism(new(0, 2.3f, 0), 0.22f, 1.1f, TentRed, 5)
        .Pop());

    /// <summary>
    /// The head is towards z, which the carousel's turn of 90 degrees relies on. The coloured
    /// saddle is 0.06 wider than the body so that it shows on both sides.
    /// </summary>
    private static void Horse(MeshBuilder m, Color color) => m
        .Box(new(0, 0.65f, 0), new(0.42f, 0.42f, 1.05f), White)
        .Box(new(0, 0.7f, -0.05f), new(0.48f, 0.4f, 0.42f), color)
        .Beam(new(0, 0.7f, 0.35f), new(0, 1.3f, 0.55f), 0.28f, color)
        .Box(new(0, 1.25f, 0.72f), new(0.3f, 0.28f, 0.5f), White)
        .Beam(new(0, 0.55f, 0.35f), new(0, 0.1f, 0.65f), 0.2f, White)
        .Beam(new(0, 0.55f, -0.35f), new(0, 0.1f, -0.65f), 0.2f, White);

    /// <summary>
    /// Cars and engine share the chassis and body, so a change of length here affects the spacing
    /// of the whole train.
    /// </summary>
    private static void Wagon(MeshBuilder m, Color color, bool isEngine)
    {
        m.Block(default, new(0.85f, 0.22f, 1.1f), Ink, omit: Below)
            .Block(new(0, 0.2f, 0), new(0.75f, 0.5f, 1.35f), color.Topped(color.Lighter(0.4f)));
        // Cab and funnel stand on the body's top, 0.2 + 0.5 = 0.7. The funnel is at positive z,
        // which marks that end as the front.
        if (isEngine)
            m.Block(new(0, 0.7f, -0.35f), new(0.8f, 0.55f, 0.6f), Yellow.Topped(Navy))
                .Cone(new(0, 0.7f, 0.4f), 0.12f, 0.6f, Navy, top: 0.25f, sides: 6);
    }
}
