/*
 * Supplies the look of a mine and its moving parts: carts that carry the hero, a deadly tub, and
 * the lamps and tower beside the way. CartRide and CrossingCart each add a moving floor with a
 * Cart deck and then have CartTrack draw the still trestle below its path. RunawayTub crosses the
 * last floor instead, and joins a sliding hazard, two solid tunnels and their drawing, which have
 * to agree in their measures.
 */
using static Tamsel.Content.CanyonProps;
using static Tamsel.Content.CanyonRailway;

namespace Tamsel.Content;

/// <summary>
/// An open mine of violet rock over a dark pit: carts to ride, carts to dodge, and the timber that holds it all up.
/// </summary>
public static class CanyonMine
{
    /// <summary>
    /// Side of the cart's floor. CartTrack adds it to the length of the rails, so they reach half a
    /// cart past both stops.
    /// </summary>
    private const float CartSize = 3.2f;
    /// <summary>
    /// How far the rails lie below the cart's floor. Cart hangs its axles by it and CartTrack
    /// lowers the trestle by it, so wheels and rails stay together.
    /// </summary>
    private const float RailDrop = 1.75f;

    public static readonly Deck Spoil = Canyon.Rock(Palette.Adobe, Palette.Basalt, Palette.Ash);

    public static readonly CourseProp Crystals = new((mesh, dice) =>
    {
        // Chosen once per cluster, so its three shards share a colour. They get shorter and lean
        // further with i: 1.7, 1.35 and 1 high, at 10, 22 and 34 degrees.
        var glow = (dice.Chance(0.5f) ? Palette.Diamond : Palette.Magenta).Glowing(0.55f).Footed();
        mesh.Around(3, (shard, i) => shard.Lathe(
            new(0, -0.1f, 0.15f), [new(0.16f, 0), new(0.3f, 1.2f - 0.3f * i), new(0, 1.7f - 0.35f * i)], glow, 4,
                new(10 + 12 * i, 0, 0)));
    }, 0.6f, CourseProp.Column(0.6f, 0, 1.2f));

    public static readonly CourseProp MineSign = new((mesh, _) => mesh
        .Mirrored(side => side.Block(new(1, 0, -0.1f), new(0.2f, 2.2f, 0.2f), Palette.WoodDark.Footed()))
        .Box(new(0, 1.7f, 0.05f), new(2.8f, 1, 0.15f), Palette.Wood)
        .Print(new(0, 1.7f, 0.13f), "MINE", 0.55f, Palette.Cream.Glowing(0.6f)), 1.4f, CourseProp.Solid(2.4f, 2.2f, 0.4f));

    /// <summary>The winding tower over a shaft, without its wheel.</summary>
    private static readonly CourseProp Headframe = new((mesh, _) => mesh
        .Decal(default, new(3.4f), Palette.Ink, Faces.Top)
        .Around(4, (side, _) => side
            .Beam(new(2.3f, 0, 2.3f), new(1, 10, 1), 0.45f, Palette.Wood.Footed())
            .Beam(new(-2.3f, 0.3f, 2.3f), new(1.7f, 4.8f, 1.7f), 0.22f, Palette.WoodDark)
            .Beam(new(1.7f, 4.8f, 1.7f), new(-1.1f, 9.4f, 1.1f), 0.22f, Palette.WoodDark)
            .Box(new(0, 4.8f, 1.7f), new(3.8f, 0.3f, 0.3f), Palette.Wood))
        .Block(new(0, 10, 0), new(3.4f, 0.35f, 3.4f), Palette.Teal)
        .Beam(default, new(0, 10, 0), 0.1f, Palette.Rope), 3);

    /// <summary>
    /// Reuses the small crystals at 2.5 to 4.5 times their size, on a rock that stands in the pit
    /// as part of the skyline.
    /// </summary>
    private static readonly CourseProp CrystalReef = new((mesh, dice) => mesh
        .Taper(default, new(4.5f, 2, 4), new(2.5f), Spoil.Under.Footed(), omit: Faces.Bottom)
        .At(new(0, 1.8f, 0), top => Crystals.Draw(top, dice), scale: dice.Range(2.5f, 4.5f)), 3);

    /// <summary>
    /// The surface called Sea is the dark pit here, and the trestles, tunnels and other footings
    /// measure their depth down to it.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Ground = Spoil,
        Stone = Spoil with { IsWild = false },
        Trail = Palette.Tan,
        Sea = Palette.Plum.Glowing(0.4f).With(Surface.Water),
        Shore = Palette.Lilac,
        Depth = 9,
        Props = [Crystals, Crystals, Barrel, Crate],
        Tufts = [Pebble],
        Skyline = [CanyonRocks.Butte(Spoil, 12, 22), CrystalReef],
    };

    /// <summary>A cart that carries the hero ahead, or aside, along a trestle.</summary>
    public static Course CartRide(this Course course, float ahead, float side = 0, float seconds = 2.6f, float phase = 0)
    {
        var travel = new Vector3(side, 0, ahead);
        // Once the ferry is laid, positions are measured from where it arrives, so the track runs
        // from -travel back there to zero. The deck is turned by the same yaw as the travel, which
        // lines its axles up with the rails.
        return course.Ferry(ahead, 0, side, seconds, phase, CartSize, Cart(travel.Yaw())).Coin().CartTrack(-travel, default);
    }

    /// <summary>A cart that runs to and fro across the way, to be used as a stepping stone.</summary>
    public static Course CrossingCart(this Course course, float sweep, float seconds, float phase = 0) => course
        .Shuttle(Vector3.UnitX * sweep, seconds, phase, CartSize, Cart(90)).Coin()
        .CartTrack(new(-sweep / 2, 0, 0), new(sweep / 2, 0, 0));

    /// <summary>A deadly tub of hot ore that thunders across the last floor, from one tunnel to another.</summary>
    public static Course RunawayTub(this Course course, float z, float seconds, float phase = 0)
    {
        // The tub turns round 3.2 beyond each edge, inside the tunnels: a floor 8 wide has its
        // edge at 4 and the tub's reach at 7.2.
        float edge = course.Last.Width / 2, reach = edge + 3.2f, depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // The mesh is cached under its name and shared by the tubs, so Tub must not depend on the
        // course or the floor. The tub starts at -reach and slides twice that far, which brings it
        // to the other tunnel.
        course.Put("Tub", -reach, z).Showing(Meshes.Cached("mine tub", Tub))
            .Sliding(Vector3.UnitX * (2 * reach), seconds, phase, Ease.InOutSine)
            .Deadly(default, new Vector3(2, 1.5f, 1.3f));
        foreach (float yaw in (ReadOnlySpan<float>)[-90, 90])
        {
            // The sign is turned round so that yaw -90 stands on the right and 90 on the left,
            // each with its mouth towards the floor.
            var tunnel = course.Put("Tunnel", -MathF.Sign(yaw) * (reach + 0.6f), z, yaw: yaw);
            // The plinth reaches 3.8 forward from the tunnel's middle, which lies 3.8 beyond the
            // edge, so it meets the floor without a gap. Its top is level with the floor.
            tunnel.AddSolid(new(0, -depth, 0.9f), new(3.4f, depth, 5.8f));
            // The rock around the mouth. Both boxes follow the shapes in TunnelMouth and have to
            // change along with them.
            tunnel.AddSolid(new(0, 0, -0.6f), new(3, 2.9f, 2.8f));
        }

        // The mouths are drawn at the same distance and yaw as the solid tunnels above, with the
        // second one mirrored. The rails span the whole slide between them.
        return course.KeepBare().Draw(mesh => mesh.At(new(0, 0, z), line => line
            .At(new(0, 0.13f, 0), track => Track(track, 2 * reach, 0.55f), yaw: 90)
            .Mirrored(side => side.At(new(reach + 0.6f, 0, 0), end => TunnelMouth(end, depth), yaw: -90))));
    }

    /// <summary>A pit prop with a lamp on each side of the last floor. No beam joins them: the camera passes there.</summary>
    public static Course PitLamps(this Course course, float z) => course.Draw(mesh => mesh.Mirrored(side => side
        .At(new(course.Last.Width / 2 + 0.1f, 0, z), post => post
            .Block(new(0, -1, 0), new(0.35f, 3.6f, 0.35f), Palette.WoodDark.Footed())
            .Box(new(0.3f, 2.5f, 0), new(1.1f, 0.22f, 0.25f), Palette.Wood)
            .Taper(new(0.65f, 1.85f, 0), new(0.28f, 0.5f, 0.28f), new(0.42f), Palette.LampLight.Glowing()))));

    /// <summary>A winding tower with a turning wheel, on a rock of its own beside the way.</summary>
    public static Course WindingTower(this Course course, float x, float z) => course.Islet(new(x, -1, z), 9, 9, islet => islet
        .Prop(Headframe, 0, 0)
        .Put("Wheel", 0, 0, 12.3f).Spinning(6, axis: Vector3.UnitZ).Showing(mesh => mesh
            .Push(new(0, 0, -0.15f), new(90, 0, 0))
            .Ring(default, 1.75f, 2.1f, 0.3f, Palette.Cream)
            .Around(3, (spoke, _) => spoke.Block(new(0, 0.05f, 0), new(0.2f, 0.2f, 3.6f), Palette.Teal))
            .Pop()), isRound: true);

    /// <summary>
    /// Builds the deck of a cart whose rails run along yaw. Only the trim is turned, as the floor
    /// itself is square, and the tub below is fitted to the size the deck is given.
    /// </summary>
    private static Deck Cart(float yaw) => new(Palette.Navy, Surface.Planks, Palette.Blue, Palette.Blue, Underside.Plate)
    {
        Trim = (mesh, size) => mesh.At(default, cart => cart
            .Taper(new(0, -1.35f, 0), new(1.9f, 0.95f, 2.4f), size - new Vector2(0.2f),
                Palette.Blue.With(Surface.Panels).Footed())
            .Around(4, (side, _) => side
                .Box(new(0.12f, 0.02f, size.Y / 2 - 0.08f), new(size.X - 0.16f, 0.36f, 0.24f), Palette.Cyan)
                .Taper(new(1.1f, 0, 1.1f), new(0.7f, 0.36f, 0.6f), new(0.3f), Palette.Diamond.Glowing(0.5f), omit: Faces.Bottom))
            .Axle(new(0, 0.42f - RailDrop, -0.8f), Gauge, 0.45f)
            .Axle(new(0, 0.42f - RailDrop, 0.8f), Gauge, 0.45f), yaw),
    };

    private static Course CartTrack(this Course course, Vector3 from, Vector3 to)
    {
        // A ride of 8 needs 11.2 of track. The depth is taken from the rails and not from the
        // floor, so RailDrop comes off it.
        float length = Vector3.Distance(from, to) + CartSize, depth = course.Last.Middle.Position.Y - course.SeaLevel - RailDrop;
        // The trestle is drawn about its middle, so it needs the point halfway between both stops,
        // lowered to the rails.
        var middle = (from + to) / 2 - Vector3.UnitY * RailDrop;
        return course.Draw(mesh => mesh.At(middle, line => Trestle(line, length, depth), (to - from).Yaw()));
    }

    /// <summary>
    /// Modelled along z and then turned by 90 to run along x, which is why the deadly box in
    /// RunawayTub has its longer side on x.
    /// </summary>
    private static void Tub(MeshBuilder mesh) => mesh.At(default, tub => tub
        .Taper(new(0, 0.45f, 0), new(1.1f, 0.95f, 1.7f), new(1.5f, 2.3f), Palette.Danger.Glowing(0.3f).Footed())
        .Block(new(0, 1.3f, 0), new(1.62f, 0.16f, 2.42f), Palette.DangerDark)
        .Taper(new(0, 1.46f, 0), new(1.3f, 0.45f, 2), new(0.4f, 0.9f), Palette.Ember.Glowing(0.7f).With(Surface.Leaves))
        .Axle(new(0, 0.46f, -0.6f), 0.6f, 0.35f)
        .Axle(new(0, 0.46f, 0.6f), 0.6f, 0.35f), yaw: 90);

    /// <summary>
    /// Drawn about a point level with the floor, with the mouth towards positive z. The plinth goes
    /// down to the pit, and the opening is only a dark decal on the front of the rock, so the tub
    /// seems to vanish into it.
    /// </summary>
    private static void TunnelMouth(MeshBuilder mesh, float depth) => mesh
        .Taper(new(0, -depth, 0.9f), new(3.4f, depth - 0.02f, 4.6f), new(3.4f, 5.8f), Spoil.Under.Footed().Topped(Palette.Tan))
        .Taper(new(0, 0, -0.6f), new(3.4f, 2.9f, 2.8f), new(2.8f, 2), Spoil.Under.Topped(Spoil.Top), new(0, 0.4f))
        .Decal(new(0, 1.1f, 0.8f), new(2, 2.2f), Palette.Ink)
        .Ball(new(0, 2.75f, 0.95f), 0.24f, Palette.Danger.Glowing(), sides: 4)
        .Box(new(0, 2.3f, 0.9f), new(2.9f, 0.35f, 0.35f), Palette.Wood)
        .Mirrored(side => side.Block(new(1.1f, 0, 0.9f), new(0.3f, 2.2f, 0.3f), Palette.WoodDark,
            omit: Faces.Top | Faces.Bottom));
}
