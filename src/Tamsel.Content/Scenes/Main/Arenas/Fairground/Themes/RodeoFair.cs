/*
 * Describes a desert fairground as data and drawing callbacks, with Theme collecting the paints,
 * rides, fence and scenery for the code that builds the arena. WindPump is the one ride here with
 * a moving part; the other rides are still props. Small props are reused by passing their Draw to
 * another prop's builder: Bale makes up HayStack, and Butte serves as pond ride, near scenery and
 * far scenery at different scales. HayStack is not part of Theme and has to be asked for
 * separately.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A rodeo in the desert at sundown, where the bull has got loose.</summary>
internal static class RodeoFair
{
    private static readonly Color[] Colors = [Teal, Indigo, Amber, Pink];

    /// <summary>
    /// One wheel is drawn and repeated: mirrored for the other side, then turned half round for the
    /// other end, which makes four. Its centre height equals its radius of 0.75, so the rim just
    /// touches the floor. The dark disc at z 1.2 closes the canvas, which runs from -1.9 for 3.1.
    /// </summary>
    private static readonly ArenaProp Wagon = new(RideSize, m => m.RideBase(WoodDark, Wood, Straw.With(Surface.Sand))
        .At(new(0, 0.35f, 0), yaw: 65, draw: wagon => wagon
        .Block(new(0, 0.7f, 0), new(2.1f, 0.8f, 4), Teal.With(Surface.Planks).Topped(WoodLight))
        .Prism(new(0, 1.9f, -1.9f), 1.15f, 3.1f, Cream.With(Surface.Planks), 10, Lying)
        .Disc(new(0, 1.95f, 1.2f), 0.75f, Cocoa)
        .Around(2, (end, _) => end.Mirrored(side => side
            .Lathe(new(1.1f, 0.75f, 1.2f), [new(0.75f, 0), new(0.75f, 0.18f), new(0, 0.25f)], WoodDark, 12, new(90, 90, 0),
                Amber)))));

    /// <summary>
    /// The cross beams meet the legs by sum: at height 1.5 a leg is 1.2 / 3.3 of the way up, so it
    /// has come in from 1.3 to 0.9. Push lays the frame down so that Around circles the axle along
    /// z instead of the upright, and Pop must close it. Ten blades, an even count, keep the two
    /// colours alternating all the way round.
    /// </summary>
    private static readonly Ride WindPump = new(
        new ArenaProp(RideSize, m => m.RideBase(WoodDark, Wood, Oasis.With(Surface.Water))
            .Around(4, (side, _) => side.Beam(new(1.3f, 0.3f, 1.3f), new(0.2f, 3.6f, 0.2f), 0.2f, WoodDark)
                .Beam(new(-0.9f, 1.5f, 0.9f), new(0.9f, 1.5f, 0.9f), 0.14f, Wood))
            .Box(new(0, 3.7f, -0.2f), new(0.5f, 0.4f, 1.6f), Teal)),
        RidePart.Turning(5, pivot: new(0, 3.7f, 0.75f), axis: Vector3.UnitZ, draw: m => m.Push(default, Lying)
            .Around(10, (blade, i) => blade.Taper(default, new(0.08f, 1.35f, 0.05f), new(0.6f, 0.05f), i % 2 == 0 ? Cream : Teal,
                turn: Lying, omit: Below)).Pop()));

    /// <summary>
    /// Flat details depend on the faces behind them. The sign board's front is at 1.2 + 0.125 =
    /// 1.325, so the lettering is at 1.33; the door and windows use z 1.2, the front of the house
    /// at -0.6 + 1.8. The posts end at 2.35, where the awning has dropped about 0.1 from its middle
    /// because of its 14 degree tilt.
    /// </summary>
    private static readonly ArenaProp Saloon = new(RideSize, m => m.Shade(3.8f)
        .Block(default, new(5, 0.25f, 5), WoodDark.Topped(Wood, Surface.Planks), omit: Below)
        .Block(new(0, 0, -0.6f), new(4.8f, 2.8f, 3.6f),
            Indigo.Lighter(0.2f).With(Surface.Planks).Footed().Topped(Wood, Surface.Planks), omit: Below)
        .Block(new(0, 2.6f, 1.2f), new(4.9f, 1.3f, 0.25f), Cream.With(Surface.Planks))
        .Print(new(0, 3.3f, 1.33f), "SALOON", 0.62f, Cocoa)
        .Box(new(0, 2.45f, 1.75f), new(5, 0.1f, 1.1f), Amber.With(Surface.Checker.Scaled(0.5f)), turn: new(14, 0, 0))
        .Decal(new(0, 1.05f, 1.2f), new(1.1f, 1.6f), Cocoa)
        .Mirrored(side => side.Block(new(2.3f, 0.25f, 2.15f), new(0.16f, 2.1f, 0.16f), Cream, omit: Ends)
            .Decal(new(1.5f, 1.3f, 1.2f), new(1, 0.9f), LampLight.Glowing())));

    /// <summary>Stands where the other themes have their table: something to run round.</summary>
    public static ArenaProp HayStack => new(new(4, 2, 2.6f), m => m.FloorStar(default, 4.4f, Teal, layer: 4)
        .Along(3.9f, 1.3f, (row, _) => row.At(new(0, 0, 0.65f), Bale.Draw).At(new(0, 0, -0.65f), Bale.Draw))
        .Along(2.6f, 1.3f, (row, _) => row.At(new(0, 0.85f, 0), Bale.Draw))
        .Lathe(new(0, 1.7f, 0), [new(1.2f, 0.2f), new(0.6f, 0.05f), new(0.5f, 0.8f), new(0, 0.65f)], Brown, 10)
        .Prism(new(0, 1.8f, 0), 0.61f, 0.2f, Teal, 10));

    /// <summary>
    /// Glow is set here and in none of the sibling themes. Saguaro is passed as a method and so
    /// gets a colour for its flower, while the bales, buttes and litter ignore theirs.
    /// </summary>
    public static FairTheme Theme => new("RODEO", Skies.Dusk)
    {
        Stripes = (Indigo, Cream),
        Avenue = Cream.With(Surface.Sand),
        Plaza = Sand.Lighter(0.35f).With(Surface.Sand),
        Yards = [LeafLight.With(Surface.Turf), Mesa.Lighter(0.2f).With(Surface.Rock), Straw.With(Surface.Sand),
            SkyBlue.With(Surface.Slabs)],
        Rides = [Wagon, WindPump, Saloon],
        Water = Oasis.With(Surface.Water),
        Shore = Sandstone.With(Surface.Rock),
        PondRide = new ArenaProp(PondRideSize, m => m.At(default, Butte.Draw, scale: 0.22f)),
        Fence = (m, length) => m.Box(new(0, 0.85f, 0), new(length, 0.22f, 0.14f), Brown, omit: Below)
            .Box(new(0, 0.42f, 0), new(length, 0.22f, 0.14f), Brown, omit: Below)
            .Along(length, 1.5f, (post, _) =>
                post.Block(default, new(0.28f, 1.1f, 0.28f), WoodDark.Footed().Topped(Wood), omit: Below)),
        Tree = Saguaro,
        Tub = _ => Bale,
        Litter = (m, _) => m.Around(3, (tuft, _) =>
            tuft.Taper(default, new(0.14f, 0.45f, 0.08f), default, Cactus, turn: new(28, 0, 0), omit: Ends)),
        Colors = Colors,
        Outside = Sand.With(Surface.Sand.Scaled(2)),
        Near = [Saguaro, _ => Resized(Butte, 0.33f), Saguaro, Tent],
        Far = [_ => Butte, _ => Resized(Butte, 0.7f)],
        Glow = 0.35f,
    };

    /// <summary>
    /// HayStack relies on these sizes: its top row starts at 0.85, the height of a bale, and its
    /// spacing of 1.3 leaves a small gap beside a width of 1.25. The straps are 0.02 taller than
    /// the straw so that they show on top.
    /// </summary>
    private static ArenaProp Bale => new(TubSize, m => m
        .Block(default, new(1.25f, 0.85f, 1.2f), Straw.With(Surface.Sand.Scaled(0.3f)).Footed(), omit: Below)
        .Mirrored(side => side.Block(new(0.3f, 0, 0), new(0.08f, 0.87f, 1.23f), Brown, omit: Below | Faces.Left | Faces.Right)));

    /// <summary>
    /// The last profile point brings the radius to 0 at the same height, 8.5, which closes the flat
    /// top. At the pond's scale of 0.22 the foot is 1.43 in radius and the top 1.87 high.
    /// </summary>
    private static ArenaProp Butte => new(default, m => m
        .Lathe(default, [new(6.5f, 0), new(4.4f, 3), new(4, 8.5f), new(0, 8.5f)],
            Mesa.With(Surface.Rock).Footed().Topped(Sandstone), 7));

    /// <summary>
    /// The arms stand opposite each other, at heights 1.3 and 1.8 through i * 0.5. Each starts at x
    /// 0.15, inside the trunk's radius of 0.42, so no gap shows at the joint.
    /// </summary>
    private static ArenaProp Saguaro(Color flower) => new(TreeSize, m => m.Shade(1.1f)
        .Lathe(default, [new(0.42f, 0), new(0.42f, 3), new(0, 3.35f)], Cactus.Footed(), 6, stripe: Hedge.Footed())
        .Ball(new(0, 3.4f, 0), 0.2f, flower, 4)
        .Around(2, (arm, i) => arm.Box(new(0.6f, 1.3f + i * 0.5f, 0), new(0.9f, 0.36f, 0.36f), Cactus)
            .Block(new(0.9f, 1.3f + i * 0.5f, 0), new(0.38f, 1, 0.38f), Cactus, omit: Below)));
}
