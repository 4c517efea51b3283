/*
 * Builds the look of a seaside fairground from drawing callbacks: a prop pairs a size with a
 * lambda that adds shapes to a MeshBuilder, and a ride joins a still prop to a moving part. Theme
 * is the way in, and gathers paints, fence, rides and scenery into one FairTheme. The large rides
 * sit in static fields and are shared by each theme built, while the palm, barrel and islet are
 * made anew on each read. Ship is drawn by the swing boat and again in the near and far scenery.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A pirates' fair on a sandbank in the sea. Its pond is the purple monster's.</summary>
internal static class PirateFair
{
    /// <summary>
    /// Litter in Theme tests for Navy by value, so if Navy is replaced here, no colour from this
    /// list will match that test.
    /// </summary>
    private static readonly Color[] Colors = [Blue, TentRed, Teal, Navy];

    /// <summary>
    /// The moving part is drawn relative to its pivot, which lies on the axle at height 4.2. The
    /// mast in Ship ends at 0.9 + 2.6 = 3.5, so lowering the hull by 3.5 puts the mast top right on
    /// the axle; change one and the other must follow.
    /// </summary>
    private static readonly Ride SwingBoat = new(
        new ArenaProp(RideSize, m => m.RideBase(WoodDark, Wood, Water.With(Surface.Water))
            .Beam(new(0, 4.2f, -1.3f), new(0, 4.2f, 1.3f), 0.22f, Navy)
            .Around(2, (frame, _) => frame.Mirrored(side => side.Beam(new(1.9f, 0.3f, 1.5f), new(0, 4.2f, 1.2f), 0.2f, White)))),
        RidePart.Rocking(1.7f, 20, new(0, 4.2f, 0), m => m.At(new(0, -3.5f, 0), ship => Ship(ship, TentRed))));

    /// <summary>
    /// Heights stack by hand: the wall ends at 1.8, the tower adds 1.4 to reach 3.2, and its roof
    /// starts there. The door's z of 2.56 clears the wall's foot at 5.1 / 2 = 2.55, which keeps it
    /// from sinking into the bricks.
    /// </summary>
    private static readonly ArenaProp Fort = new(RideSize, m => m.Shade(3.8f)
        .Taper(default, new(5.1f, 1.8f, 5.1f), new(4.6f), Sandstone.With(Surface.Bricks).Footed().Topped(Sand, Surface.Slabs),
            omit: Below)
        .Prism(new(0, 1.8f, -0.5f), 1.1f, 1.4f, Sandstone.With(Surface.Bricks).Footed())
        .Cone(new(0, 3.2f, -0.5f), 1.4f, 1, Teal)
        .Pennant(new(0, 4.1f, -0.5f), Ink)
        .Decal(new(0, 0.65f, 2.56f), new(1.2f, 1.3f), Cocoa.With(Surface.Panels.Scaled(0.2f)))
        .Around(4, (wall, _) => wall.Block(new(1.9f, 1.8f, 1.9f), new(0.9f, 0.7f, 0.9f), Sandstone.Topped(Sand), omit: Below)
            .Cone(new(0, 2.15f, 1.2f), 0.36f, 1.5f, Iron, top: 0.26f, sides: 6, turn: new(80, 0, 0))));

    /// <summary>
    /// The spout's pivot height is the top of the body, 0.3 + 2.2 = 2.5, so it must move with the
    /// body. White and ink discs share a centre in each eye, and the higher layer keeps the pupil
    /// in front.
    /// </summary>
    private static readonly Ride Whale = new(
        new ArenaProp(RideSize, m => m.RideBase(White, Blue, Water.With(Surface.Water))
            .Block(new(0, 0.3f, 0.5f), new(3, 2.2f, 3.2f), Blue.Footed(), bevel: 0.6f)
            .Block(new(0, 0.3f, 0.6f), new(3.1f, 0.8f, 3.2f), Foam.With(Surface.Panels.Scaled(0.3f)), bevel: 0.3f)
            .Beam(new(0, 1, -0.8f), new(0, 2.4f, -2.3f), 1.4f, Blue, tip: 0.5f)
            .Mirrored(side => side.Beam(new(0, 2.4f, -2.3f), new(1.2f, 3, -2.4f), 0.6f, Blue, tip: 0.1f)
                .Beam(new(1.4f, 0.9f, 0.6f), new(2.4f, 0.5f, 0.1f), 0.6f, Blue, tip: 0.15f)
                .Disc(new(0.6f, 1.55f, 2.1f), 0.26f, White).Disc(new(0.6f, 1.55f, 2.1f), 0.13f, Ink, layer: 2))),
        RidePart.Turning(3, pivot: new(0, 2.5f, 0.7f), draw: m =>
            m.Cone(default, 0.1f, 0.9f, Foam.Glowing(0.6f), top: 0.25f, sides: 5)
            .Around(5, (spray, _) => spray.Beam(new(0, 0.95f, 0), new(0, 0.7f, 0.8f), 0.15f, Foam.Glowing(0.6f), tip: 0.3f))));

    // Solid, so that no load is dropped too deep in the pond to be snatched back.
    private static readonly Ride Lair = new(
        new ArenaProp(new(2.4f, 3, 2.4f), m => m.Disc(default, 1.9f, Plum, Faces.Top, sides: 12, layer: 3)
            .Dome(default, 1, 0.45f, Purple)),
        RidePart.Turning(30, m => m.Around(5, (ring, i) => ring
            .Disc(new(0, 0, 3.2f + i % 2 * 0.5f), 0.42f, Mint, Faces.Top, layer: 4)
            .Ball(new(0.1f, 0.1f, 3.2f + i % 2 * 0.5f), 0.14f, Pink, 4))));

    /// <summary>
    /// Each read makes a new FairTheme around the same static rides. Entries written with a discard
    /// ignore the colour they are handed, so those props look alike wherever they stand. Fence
    /// posts alternate between heights 1 and 1.12 through i % 2.
    /// </summary>
    public static FairTheme Theme => new("PIRATES", Skies.Sky2)
    {
        Stripes = (Blue, White),
        Avenue = Boardwalk.With(Surface.Planks),
        Plaza = Sand.Lighter(0.3f).With(Surface.Slabs),
        Yards = [Sand.With(Surface.Sand), Mint.With(Surface.Slabs), Sand.With(Surface.Slabs), LeafLight.With(Surface.Turf)],
        Rides = [Fort, Whale, SwingBoat],
        Water = Palette.Pond.Lighter(0.25f).With(Surface.Water),
        Shore = Plum.With(Surface.Rock),
        PondRide = Lair,
        Fence = (m, length) => m.Box(new(0, 0.8f, 0), new(length, 0.16f, 0.16f), Navy, omit: Below)
            .Box(new(0, 0.4f, 0), new(length, 0.16f, 0.16f), Navy, omit: Below)
            .Along(length, 1.3f, (post, i) =>
                post.Block(default, new(0.38f, 1 + i % 2 * 0.12f, 0.38f), WoodDark.Footed().Topped(WoodLight), omit: Below)),
        Tree = _ => Palm,
        Tub = _ => Barrel,
        Litter = (m, color) => m.FloorStar(default, 0.32f, color == Navy ? White : Coral),
        Colors = Colors,
        Outside = Oasis.With(Surface.Water.Scaled(1.5f)),
        Near = [Buoy, color => new(default, m => Ship(m, color)), _ => Islet],
        Far = [_ => Resized(Islet, 2), color => new(default, m => m.At(default, ship => Ship(ship, color), scale: 2.4f))],
    };

    /// <summary>
    /// A frond is two blades end to end. The first is 0.95 long and tilted 68 degrees, so it ends
    /// at 0.95 * cos 68 = 0.36 up and 0.95 * sin 68 = 0.88 out, just where the second begins; a new
    /// tilt or length needs a new start there.
    /// </summary>
    private static ArenaProp Palm => new(TreeSize, m => m.Shade(1.4f)
        .Beam(default, new(0.3f, 3.3f, 0), 0.5f, Wood.With(Surface.Planks), tip: 0.28f)
        .At(new(0.3f, 3.3f, 0), crown => crown.Ball(default, 0.36f, Brown, 4).Around(6, (frond, i) => frond
            .Taper(default, new(0.2f, 0.95f, 0.08f), new(0.8f, 0.08f), i % 2 == 0 ? Leaf : LeafLight, turn: new(68, 0, 0),
                omit: ~(Faces.Front | Faces.Back))
            .Taper(new(0, 0.36f, 0.88f), new(0.8f, 1.1f, 0.08f), default, i % 2 == 0 ? Leaf : LeafLight, turn: new(120, 0, 0),
                omit: ~(Faces.Front | Faces.Back)))));

    /// <summary>
    /// Profile points are radius, then height. The iron hoop's 0.67 stands just outside the staves'
    /// widest 0.66, and both have 10 sides so that their flat faces line up.
    /// </summary>
    private static ArenaProp Barrel => new(TubSize, m => m
        .Lathe(default, [new(0.52f, 0), new(0.66f, 0.5f), new(0.52f, 1), new(0, 1)], Wood.Topped(WoodLight), 10,
            stripe: WoodDark.Topped(WoodLight))
        .Lathe(default, [new(0.67f, 0.42f), new(0.67f, 0.58f)], Iron, 10));

    /// <summary>
    /// The palm's foot is at 0.3 inside a dome 0.6 high, so the trunk comes out of the sand with no
    /// gap.
    /// </summary>
    private static ArenaProp Islet => new(default, m => m.Disc(default, 2.9f, Foam, Faces.Top, sides: 10, layer: 2)
        .Dome(default, 2.5f, 0.6f, Sand, 10).At(new(0, 0.3f, 0), Palm.Draw));

    /// <summary>
    /// The pennant starts at 1.6, inside the tip that ends at 1.8, and so looks fixed to it.
    /// </summary>
    private static ArenaProp Buoy(Color color) => new(default, m => m.Disc(default, 1.1f, Foam, Faces.Top, layer: 2)
        .Lathe(default, [new(0.8f, 0), new(0.8f, 0.35f), new(0.35f, 0.5f), new(0, 1.8f)], color, stripe: White)
        .Pennant(new(0, 1.6f, 0), Yellow));

    // It lies along x.
    private static void Ship(MeshBuilder m, Color sail) => m
        .Taper(default, new(2.8f, 0.9f, 0.9f), new(4.2f, 1.6f),
            WoodDark.With(Surface.Planks.Scaled(0.6f)).Topped(WoodLight, Surface.Planks))
        .Block(new(-1.55f, 0.9f, 0), new(1.1f, 0.55f, 1.6f), sail.Topped(WoodLight), omit: Below)
        .Beam(new(1.9f, 0.8f, 0), new(2.9f, 1.4f, 0), 0.2f, WoodDark, tip: 0.08f)
        .Block(new(0, 0.9f, 0), new(0.14f, 2.6f, 0.14f), WoodDark, omit: Below)
        .Along(2, 0.4f, (cloth, i) =>
            cloth.Block(new(0, 1.5f, 0), new(0.4f, 1.6f, 0.2f), i % 2 == 0 ? White : sail, omit: Below));
}
