/*
 * Adds rocks, plants and lava to a MeshBuilder, as extension methods that can be chained. Most
 * shapes are lathed from a profile of radius and height pairs or put together from beams and
 * boxes, and frames that are pushed are popped again before the return. Variation comes from Dice
 * in OrganPipes and from the place itself in the crystals and trees. SmokingMountain is the most
 * involved: it draws in unit size, hands its profile to Stream for the lava, and adds the plume in
 * world size.
 */
namespace Tamsel.Content;

/// <summary>What grows and lies about in the volcano world. Each stands with its foot on the given place.</summary>
public static class VolcanoNature
{
    public static readonly Paint Rock = Palette.Basalt.Lighter(0.12f).With(Surface.Rock).Topped(Palette.Ash, Surface.Turf);

    /// <summary>
    /// Half of this, 0.55, is how high the glowing skirt climbs, whatever the height of the column.
    /// </summary>
    private const float Scorch = 1.1f;

    private static readonly Paint Falling =
        Palette.Ember.With(Surface.Lava with { CellSize = new(0.6f, 2), Flow = new(0, 0.9f) });

    /// <summary>A six-sided column that stands in the lava and glows where it meets it.</summary>
    public static MeshBuilder BasaltColumn(this MeshBuilder mesh, Vector3 foot, float radius, float height, Paint paint) => mesh
        .Lathe(foot, [new(radius * 1.25f, 0), new(radius, Scorch / 2)], Palette.LavaBright.Glowing(), sides: 6)
        .Lathe(foot, [new(radius, 0), new(radius, height), new(0, height)], paint.Footed(), sides: 6);

    /// <summary>A tall column with shorter ones packed round it, like organ pipes.</summary>
    public static MeshBuilder OrganPipes(this MeshBuilder mesh, Vector3 foot, float radius, float height, Dice dice)
    {
        mesh.BasaltColumn(foot, radius, height, Rock);
        // Four neighbouring directions out of six are filled from a random start, so two stay
        // open. A start of 4 gives 240, 300, 360 and 420 degrees; running past a full turn does no
        // harm.
        int first = dice.Range(0, 6);
        // Six-sided columns touch face to face when their centres are 1.732 radii apart, so 1.74
        // packs them with a mere hair between.
        for (int side = first; side < first + 4; side++)
            mesh.BasaltColumn(foot + Maths.Heading(side * 60) * radius * 1.74f, radius, height * dice.Range(0.3f, 0.85f), Rock);
        return mesh;
    }

    public static MeshBuilder Crag(this MeshBuilder mesh, Vector3 foot, float radius, float height, float yaw = 0) => mesh.Lathe(
        foot, [new(radius, 0), new(radius * 0.62f, height * 0.45f), new(radius * 0.4f, height * 0.8f), new(0, height)],
        Palette.Basalt.With(Surface.Rock.Scaled(2)).Footed(), sides: 5, new(0, yaw, 0));

    /// <summary>
    /// The yaw is worked out from the place, so clusters differ from each other yet look the same
    /// each time: x = 2, z = 1 gives 106 + 31 = 137 degrees. At the origin it is 0, and the caller
    /// has to turn the cluster itself.
    /// </summary>
    public static MeshBuilder Crystals(this MeshBuilder mesh, Vector3 foot, Color color, float size = 1) => mesh
        .Push(foot, new(0, foot.X * 53 + foot.Z * 31, 0), size)
        .Shard(1.5f, color.Lighter(0.2f), new(5, 0, 0))
        .Around(3, (side, i) => side.Shard(0.7f + 0.15f * i, color, new(38, 0, 0)))
        .Pop();

    /// <summary>
    /// Turned by its place like the crystals, so moving a tree also turns it.
    /// </summary>
    public static MeshBuilder CharredTree(this MeshBuilder mesh, Vector3 foot, float size = 1) => mesh
        .Push(foot, new(0, foot.X * 47 + foot.Z * 71, 0), size)
        .Beam(new(0, -0.1f, 0), new(0.2f, 3.2f, 0), 0.45f, Palette.Obsidian, tip: 0.12f)
        .Beam(new(0.1f, 1.3f, 0), new(-1, 2.4f, 0.2f), 0.22f, Palette.Obsidian, tip: 0.06f)
        .Beam(new(0.1f, 1.9f, 0), new(1, 2.8f, -0.4f), 0.2f, Palette.Obsidian, tip: 0.06f)
        .Pop();

    public static MeshBuilder BlossomTree(this MeshBuilder mesh, Vector3 foot, float size = 1) => mesh
        .Push(foot, new(0, foot.X * 47 + foot.Z * 71, 0), size)
        .Beam(new(0, -0.1f, 0), new(0.3f, 2.6f, 0), 0.45f, Palette.Cocoa, tip: 0.25f)
        .Box(new(0.3f, 3, 0), new(2.4f, 1.1f, 2.2f), Palette.Pink.With(Surface.Leaves), bevel: 0.3f)
        .Box(new(0.1f, 3.8f, 0.1f), new(1.4f, 0.7f, 1.3f), Palette.Blush.With(Surface.Leaves), omit: Faces.Bottom)
        .Box(new(-0.9f, 2.3f, 0.4f), new(1.1f, 0.6f, 1.1f), Palette.Blush.With(Surface.Leaves))
        .Pop();

    /// <summary>
    /// The second profile runs from the rim at 0.9 down to 0.7 in the middle, which makes a hollow
    /// mouth rather than a flat lid.
    /// </summary>
    public static MeshBuilder SulphurVent(this MeshBuilder mesh, Vector3 foot, float size = 1) => mesh
        .Push(foot, scale: size)
        .Lathe(default, [new(0.9f, 0), new(0.5f, 0.35f), new(0.35f, 0.9f)], Palette.Sulphur.Footed(), sides: 6)
        .Lathe(default, [new(0.35f, 0.9f), new(0, 0.7f)], Palette.Cocoa, sides: 6)
        .Pop();

    /// <summary>A sheet of lava that pours down the +z side of something, into a bright pool.</summary>
    public static MeshBuilder LavaFall(this MeshBuilder mesh, Vector3 foot, float width, float height, float yaw = 0) => mesh
        .Push(foot, new(0, yaw, 0))
        .Block(default, new(width, height, 0.6f), Falling.Glowing(), omit: Faces.Bottom)
        .Lathe(default, [new(width * 0.95f, 0), new(width * 0.6f, 0.5f), new(0, 0.7f)], Palette.FlameCore.Glowing())
        .Pop();

    /// <summary>A mountain with a glowing mouth, streams down its flanks and a plume above.</summary>
    public static MeshBuilder SmokingMountain(this MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        const int Sides = 9;
        // Foot, waist and mouth as fractions of radius and height. Stream picks them by index, so
        // both their order and their number matter.
        Vector2[] flank = [new(1, 0), new(0.55f, 0.4f), new(0.22f, 1)];
        mesh.Push(foot, default, new Vector3(radius, height, radius))
            .Lathe(default, flank, Palette.BasaltDark, Sides, stripe: Palette.BasaltDark.Lighter(0.06f))
            .Lathe(default, [new(0.245f, 0.96f), new(0.22f, 1.01f), new(0, 1.04f)], Palette.LavaBright.Glowing(), Sides)
            .Around(Sides, (side, i) => side.Stream(flank, reachesFoot: i % 3 == 0, width: i % 2 == 0 ? 0.035f : 0.02f))
            .Pop();
        for (int puff = 1; puff <= 4; puff++)
        {
            // Puffs rise evenly but drift with the square of their number, so the plume bends
            // over: 0.03 radii aside for the first, 0.48 for the fourth. This comes after Pop and
            // therefore needs the real radius and height.
            var place = foot + new Vector3(puff * puff * radius * 0.03f, height + puff * radius * 0.17f, 0);
            mesh.Box(place, new Vector3(1.3f, 0.7f, 1.2f) * radius * (0.1f + 0.05f * puff), Palette.Smoke.Darker(0.3f),
                turn: new(0, puff * 25, 0));
        }
        return mesh;
    }

    private static void Stream(this MeshBuilder mesh, Vector2[] flank, bool reachesFoot, float width)
    {
        // A face of the mountain lies a little inside the radius of its corners.
        const float Inset = 0.955f;
        // With nine sides the middle of a face lies at cos 20° = 0.94 of the corner radius, so
        // 0.955 holds the lava just in front of it. At twelve sides it would be 0.966, and the
        // streams would vanish inside the mountain.
        Vector3 On(int band, float x) => new(x, flank[band].Y, flank[band].X * Inset);
        // Zero lets a short stream run out to a point at the waist; a long one keeps 0.7 of its
        // width there, and the lower piece takes over from that same edge.
        float waist = reachesFoot ? width * 0.7f : 0;
        mesh.Polygon([On(2, -width), On(2, width), On(1, waist), On(1, -waist)], Vector3.UnitZ, Palette.Ember.Glowing());
        if (reachesFoot)
            mesh.Polygon([On(1, -waist), On(1, waist), On(0, width * 2), On(0, -width)], Vector3.UnitZ, Palette.Lava.Glowing());
    }

    /// <summary>
    /// Starts 0.1 below the origin, so that a leaning shard keeps its base in the ground, and is
    /// thickest at 0.7 of its height.
    /// </summary>
    private static MeshBuilder Shard(this MeshBuilder mesh, float height, Color color, Vector3 lean) =>
        mesh.Lathe(default, [new(0.16f, -0.1f), new(0.28f, height * 0.7f), new(0, height)], color.Glowing(0.55f), sides: 4, lean);
}
