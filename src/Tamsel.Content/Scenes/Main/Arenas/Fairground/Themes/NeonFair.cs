/*
 * Dresses the fairground in glowing shapes on nearly black ground. Theme gathers everything that
 * FairLayout, FairProps and FairSurroundings ask for: paints, rides, and delegates that draw a
 * prop in whatever colour they are given. The rides are static fields that every Theme shares,
 * whereas the record around them is made anew at each read. A ride pairs a standing prop with a
 * moving part, and the two must agree on heights because nothing links them.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>A fair of glowing tubes, at night, in the middle of a city.</summary>
internal static class NeonFair
{
    /// <summary>
    /// Static fields are filled from top to bottom, so this stays above the rides whose drawings
    /// read it. They index it without wrapping, up to Colors[3], so it needs at least four entries.
    /// </summary>
    private static readonly Color[] Colors = [Cyan, Magenta, Lime, Lilac];

    /// <summary>
    /// Four corner posts carry the bars, and three cars circle on the floor at height 0.4. A car's
    /// mast ends at 0.4 + 0.6 + 1.8 = 2.8, below the bars at 3.1.
    /// </summary>
    private static readonly Ride Dodgems = new(
        new ArenaProp(RideSize, m => m.Shade(4)
            .Block(default, new(5.2f, 0.4f, 5.2f), Magenta.Glowing().Topped(Slate, Surface.Checker), omit: Below)
            .Around(4, (side, i) => side.Block(new(2.45f, 0.4f, 2.45f), new(0.2f, 2.7f, 0.2f), Silver, omit: Ends)
                .Box(new(0, 3.1f, 2.45f), new(5.1f, 0.2f, 0.2f), Colors[i].Glowing()))),
        RidePart.Turning(4, m => m.Around(3, (floor, i) => floor.At(new(0, 0.4f, 1.5f), yaw: 80, draw: car => car
            .Block(default, new(1, 0.2f, 1.4f), Ink, omit: Below)
            .Taper(new(0, 0.2f, 0), new(0.9f, 0.4f, 1.3f), new(0.7f, 0.9f), Colors[i].Glowing(0.8f), new(0, -0.15f), omit: Below)
            .Decal(new(0, 0.6f, -0.2f), new(0.5f), Ink, Faces.Top)
            .Block(new(0, 0.6f, -0.55f), new(0.06f, 1.8f, 0.06f), White.Glowing(), omit: Below)))));

    /// <summary>
    /// The arms alternate between heights 1.5 and 2.1. The sum stands in both the beam and the
    /// ship, so change both. A ship is 2.6 long, or 1.56 at 0.6 scale; laid along x from -0.7, it
    /// sits roughly centred on its arm.
    /// </summary>
    private static readonly Ride Rockets = new(
        new ArenaProp(RideSize, m => m.RideBase(Cyan, Navy, Indigo.With(Surface.Tiles))
            .At(new(0, 0.35f, 0), ship => Rocket(ship, Magenta), scale: 1.45f)),
        RidePart.Turning(6, m => m.Around(4, (arm, i) => arm
            .Beam(new(0, 1, 0), new(0, 1.5f + i % 2 * 0.6f, 2.2f), 0.12f, Silver)
            .Push(new(-0.7f, 1.5f + i % 2 * 0.6f, 2.3f), new(90, 90, 0), 0.6f)
            .At(default, ship => Rocket(ship, Colors[i]))
            .Pop())));

    /// <summary>
    /// Along rounds 1.5 / 0.38 to four bars on the chest, 0.5, 0.8, 1.1 and 0.5 high. The head is
    /// drawn from its pivot at 2.3, slightly inside the body that ends at 2.35, so no gap opens
    /// while it rocks.
    /// </summary>
    private static readonly Ride Robot = new(
        new ArenaProp(RideSize, m => m.RideBase(Lime, Navy, Plum.With(Surface.Checker).Glowing(0.6f))
            .Block(new(0, 0.35f, 0), new(2, 2, 1.5f), Steel.Footed().Glowing(0.3f), bevel: 0.2f)
            .Along(1.5f, 0.38f, (bar, i) => bar.Decal(new(0, 1.3f, 0.75f), new(0.26f, 0.5f + i % 3 * 0.3f), Colors[i].Glowing()))
            .Mirrored(side => side.Block(new(1.85f, 0.35f, 0.4f), new(1.1f, 1.7f, 1.1f), Ink.Topped(Navy), omit: Below)
                .Disc(new(1.85f, 0.9f, 0.95f), 0.42f, Magenta.Glowing()).Disc(new(1.85f, 1.65f, 0.95f), 0.24f, Cyan.Glowing()))),
        RidePart.Rocking(0.5f, 12, new(0, 2.3f, 0), m => m
            .Block(default, new(1.6f, 1.2f, 1.3f), Silver.Glowing(0.3f), bevel: 0.18f)
            .Decal(new(0, 0.35f, 0.65f), new(0.8f, 0.14f), Magenta.Glowing())
            .Mirrored(side => side.Disc(new(0.36f, 0.75f, 0.65f), 0.22f, Cyan.Glowing())
                .Box(new(0.9f, 0.6f, 0), new(0.3f, 0.7f, 0.7f), Magenta.Glowing(0.7f))
                .Beam(new(1, -0.2f, 0), new(1.9f, 0.9f, 0), 0.3f, Steel.Glowing(0.3f)))));

    /// <summary>
    /// The ring shares the ball's centre at 2.1 and starts at 1.35, clear of its radius of 1.05.
    /// The moon circles 2.8 out, beyond the ring's edge at 1.85.
    /// </summary>
    private static readonly Ride Planet = new(
        new ArenaProp(PondRideSize, m => m.Cone(default, 1.1f, 1.2f, Navy, top: 0.3f)
            .Ball(new(0, 2.1f, 0), 1.05f, Lilac.Glowing(0.7f), 10)),
        RidePart.Turning(8, m => m.Ring(new(0, 2.1f, 0), 1.35f, 1.85f, 0.06f, Magenta.Glowing(), turn: new(18, 0, 0))
            .Ball(new(2.8f, 2.6f, 0), 0.3f, White.Glowing(), 6)));

    /// <summary>
    /// Order matters in two lists: Yards begins with the pond's quarter and goes clockwise, and
    /// Rides does the same from the next one. Dodgems thus lands in the south-east, Robot in the
    /// south-west and Rockets in the north-west.
    /// </summary>
    public static FairTheme Theme => new("NEON", Skies.Night)
    {
        Stripes = (Cyan, Lilac),
        Avenue = BasaltDark.Lighter(0.06f).With(Surface.Tiles.Scaled(2)),
        Plaza = BasaltDark.With(Surface.Tiles.Scaled(2)),
        Yards = [DanceFloor(Indigo), DanceFloor(Teal), DanceFloor(Purple), DanceFloor(Magenta)],
        Rides = [Dodgems, Robot, Rockets],
        Water = Cyan.With(Surface.Water).Glowing(0.6f),
        Shore = Magenta.Glowing(0.8f),
        PondRide = Planet,
        Fence = (m, length) => m.Block(default, new(length, 0.5f, 0.36f), Indigo.Footed().Topped(Lilac), omit: Below)
            .Box(new(0, 0.98f, 0), new(length, 0.14f, 0.14f), Magenta.Glowing(), omit: Below)
            .Along(length, 1.4f, (post, _) => post.Block(new(0, 0.5f, 0), new(0.12f, 0.45f, 0.12f), Cyan.Glowing(), omit: Ends)),
        Tree = NeonStar,
        Tub = Spotlight,
        Litter = (m, color) => m.FloorStar(default, 0.3f, color.Glowing()),
        Colors = Colors,
        Outside = Ink.With(Surface.Slabs.Scaled(2)),
        Near = [color => Tower(color, 2), NeonStar, color => Tower(color, 3)],
        Far = [color => Resized(Tower(color, 5), 1.8f), color => Resized(Tower(color, 7), 1.6f)],
        Glow = 0.8f,
    };

    // Nearly black, so that the tubes and whoever runs between them are the brightest things in sight.
    private static Paint DanceFloor(Color hue) => Color.Lerp(Ink, hue, 0.3f).With(Surface.Checker.Scaled(2));

    /// <summary>
    /// Serves both as a yard's tree and as a sight in the near row. The pool of light on the ground
    /// has radius 2, far wider than TreeSize, which only covers the stem.
    /// </summary>
    private static ArenaProp NeonStar(Color color) => new(TreeSize, m => m
        .Disc(default, 2, color.WithAlpha(0.25f).Glowing(), Faces.Top, sides: 12, layer: 4)
        .Taper(default, new(0.45f, 2.6f, 0.45f), new(0.12f), Silver.Footed(), omit: Ends)
        .Plate(new(0, 3.1f, 0), Outlines.Star(0.95f, 0.45f), 0.2f, color.Glowing()));

    /// <summary>
    /// The dome is slightly narrower than the cone's top, 0.55 against 0.6, so a dark rim shows
    /// around the light.
    /// </summary>
    private static ArenaProp Spotlight(Color color) => new(TubSize, m => m
        .Cone(default, 0.7f, 0.55f, Slate.Footed(), top: 0.6f)
        .Dome(new(0, 0.55f, 0), 0.55f, 0.5f, color.Glowing()));

    /// <summary>
    /// Each floor is 1.2 high. The glowing band juts out 0.075 on every side so that it does not
    /// coincide with the walls.
    /// </summary>
    private static ArenaProp Tower(Color color, int floors) => new(default, m => m
        .Block(default, new(4, floors * 1.2f + 0.3f, 4), Indigo.Footed(0.6f).Topped(Navy), omit: Below)
        .Block(new(0, floors * 1.2f, 0), new(4.15f, 0.15f, 4.15f), color.Glowing(), omit: Ends)
        .Around(4, (wall, side) =>
        {
            // Side 2 is the back, which Row turns away from the fairground, so it gets no windows.
            // On the others, (floor + side) % 3 shifts each strip by -0.5, 0 or 0.5; at 2.4 wide
            // it reaches 1.7 at most and stays on the 4-wide wall.
            for (int floor = 0; floor < floors && side != 2; floor++)
                wall.Decal(new((floor + side) % 3 * 0.5f - 0.5f, 0.65f + floor * 1.2f, 2), new(2.4f, 0.55f),
                    LampLight.With(Surface.Panels.Scaled(0.4f)).Glowing());
        }));

    /// <summary>
    /// Stands upright on its origin, 2.6 tall; callers scale and lay it down. The profile starts at
    /// radius 0 to close the bottom and ends at 0.45, the radius of the nose cone.
    /// </summary>
    private static void Rocket(MeshBuilder m, Color color) => m
        .Lathe(default, [new(0, 0), new(0.35f, 0), new(0.55f, 0.8f), new(0.45f, 1.8f)], White.Glowing(0.5f))
        .Cone(new(0, 1.8f, 0), 0.45f, 0.8f, color.Glowing())
        .Around(3, (fin, _) =>
            fin.Taper(new(0, 0, 0.6f), new(0.08f, 0.9f, 0.6f), new(0.08f, 0), color.Glowing(), new(0, -0.15f), omit: Ends));
}
