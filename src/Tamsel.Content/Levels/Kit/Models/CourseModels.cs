/*
 * Draws the fixed furniture of a course from simple solids and flat patches. The properties give
 * finished meshes, which go through Meshes.Cached under names of their own, while the methods draw
 * into the caller's builder, so that sizes and colours can vary. Both pads share Pad and differ in
 * colour and sign. Parts are often sunk a little into each other, so a changed height or width has
 * to be followed in the parts that meet it.
 */
namespace Tamsel.Content;

/// <summary>The furniture of a course: pads, flags, the goal, gates, walls and fences.</summary>
public static class CourseModels
{
    /// <summary>From the middle of the goal to that of a post.</summary>
    public const float ArchSpan = 2.9f;

    /// <summary>
    /// Starts at the notch, from where a fan of triangles to the other corners stays inside the
    /// shape.
    /// </summary>
    private static readonly Vector2[] Chevron =
        [new(0, 0.1f), new(-0.55f, -0.35f), new(-0.55f, 0.05f), new(0, 0.5f), new(0.55f, 0.05f), new(0.55f, -0.35f)];

    public static Mesh FlagPole => Meshes.Cached("course flag pole", mesh => mesh
        .Cone(default, 0.42f, 0.3f, Palette.StoneLight.Footed(), top: 0.3f, sides: 6)
        .Prism(default, 0.07f, 2.4f, Palette.Cream, sides: 5)
        .Ball(new(0, 2.5f, 0), 0.15f, Palette.Gold.Glowing(0.4f), sides: 6));

    /// <summary>
    /// The cloth runs from x = 0.05 to 1.35, so the origin is at its inner edge. The star is
    /// thicker than the cloth, 0.09 against 0.06, and so shows on both sides.
    /// </summary>
    public static Mesh Flag => Meshes.Cached("course flag", mesh => mesh
        .Plate(
            new(0.5f, 0, 0), [new(-0.45f, -0.45f), new(0.85f, -0.45f), new(0.5f, 0), new(0.85f, 0.45f), new(-0.45f, 0.45f)],
            0.06f, Palette.Goal.Glowing(0.4f))
        .Plate(new(0.48f, 0, 0), Outlines.Star(0.27f, 0.12f), 0.09f, Palette.White.Glowing(0.6f)));

    /// <summary>Thin and see-through, because it rises just where the camera follows.</summary>
    public static Mesh Halo =>
        Meshes.Cached("course halo", mesh => mesh.Ring(default, 0.62f, 0.8f, 0.12f, Palette.Goal.Glowing()));

    public static Mesh Switch => Meshes.Cached("course switch", mesh => mesh
        .Cone(default, 0.95f, 0.08f, Palette.StoneDark, top: 0.85f)
        .Cone(default, 0.68f, 0.18f, Palette.Goal.Glowing(0.6f), top: 0.58f));

    public static Mesh GoalStar => Meshes.Cached("course goal star", mesh =>
        mesh.Plate(default, Outlines.Star(0.85f, 0.42f), 0.16f, Palette.Gold.Glowing(0.6f), bulge: 0.2f));

    public static Mesh GoalArch => Meshes.Cached("course goal", mesh =>
    {
        mesh.Mirrored(side => side
            .Block(new(ArchSpan, 0, 0), new(1.2f, 0.5f, 1.2f), Palette.StoneLight.Footed(), bevel: 0.1f)
            .Block(new(ArchSpan, 0.5f, 0), new(0.8f, 3.6f, 0.8f), Palette.Cream.With(Surface.Checker.Scaled(0.4f)).Footed(0.15f))
            .Cone(new(ArchSpan, 5.3f, 0), 0.55f, 0.9f, Palette.Gold.Glowing(0.3f), sides: 4));
        // The beam reaches from 4.05 to 5.35: the posts end just inside it at 4.1, and the cones
        // start inside it at 5.3.
        mesh.Box(new(0, 4.7f, 0), new(2 * ArchSpan + 1.3f, 1.3f, 1), Palette.Goal.Glowing(0.35f), bevel: 0.18f)
            .Print(new(0, 4.7f, -0.5f), "GOAL", 0.75f, Palette.White.Glowing(), Faces.Back)
            .Print(new(0, 4.7f, 0.5f), "GOAL", 0.75f, Palette.White.Glowing());
        // Ten columns of two squares, with i / 2 as the column and i % 2 as the row. They are 4.6
        // wide together, which just fills the gap between the plinths, from -2.3 to 2.3. Adding
        // the column to i makes the colours alternate both ways.
        for (int i = 0; i < 20; i++)
            mesh.Decal(
                new((i / 2 - 4.5f) * 0.46f, 0, i % 2 * 0.46f - 0.23f), new(0.46f),
                (i + i / 2) % 2 == 0 ? Palette.White : Palette.GoalDark, Faces.Top, layer: 3);
    });

    public static void StartPad(MeshBuilder mesh) =>
        Pad(mesh, Palette.SkyBlue).Patch(default, Chevron, Palette.White, Faces.Top, layer: 3);

    /// <summary>
    /// The outline starts in the middle and ends on a tip at (0, 0.6), so that a fan from the
    /// middle closes all the way round.
    /// </summary>
    public static void CheckpointPad(MeshBuilder mesh) =>
        Pad(mesh, Palette.Goal).Patch(
            default, [default, .. Outlines.Star(0.6f, 0.27f), new(0, 0.6f)], Palette.White.Glowing(0.5f), Faces.Top, layer: 3);

    /// <summary>A wall along z, with a plinth and a coping.</summary>
    public static void Wall(MeshBuilder mesh, Vector3 size, Paint paint)
    {
        // Plinth and coping stand out by half of this, 0.08, on each side.
        var proud = new Vector3(0.16f, 0, 0.16f);
        var coping = new Paint(paint.Top ?? paint.Color.Lighter(0.2f)) { Surface = paint.TopSurface };
        // The body ends inside the coping, so its top can be left out without a gap. For a height
        // of 3 the body ends at 2.8 and the coping goes from 2.76 to 3, which keeps the whole wall
        // at the height asked for.
        mesh.Block(default, size with { Y = size.Y - 0.2f }, (paint with { Top = null }).Footed(), omit: Faces.Top | Faces.Bottom)
            .Block(Vector3.UnitY * (size.Y - 0.24f), size with { Y = 0.24f } + proud, coping)
            .Block(default, size with { Y = 0.26f + size.X / 50 } + proud, paint.Color.Darker(0.3f), omit: Faces.Bottom);
    }

    /// <summary>A fence along z, around its middle.</summary>
    public static void Fence(MeshBuilder mesh, float length, int bays, float height, Color color)
    {
        // There is one post more than there are bays: a length of 6 with 3 bays puts them at -3,
        // -1, 1 and 3. It takes at least one bay, since 0 / 0 would give no place at all.
        for (int i = 0; i <= bays; i++)
            mesh.Block(
                new(0, 0, length * ((float)i / bays - 0.5f)), new(0.2f, height + 0.12f, 0.2f), color.Footed(),
                omit: Faces.Bottom);

        // The rails end in the middle of the outer posts, which hide their end faces.
        foreach (float y in (ReadOnlySpan<float>)[height * 0.42f, height * 0.85f])
            mesh.Box(new(0, y, 0), new(0.09f, 0.16f, length), color.Lighter(0.2f), omit: Faces.Front | Faces.Back);
    }

    /// <summary>
    /// The inner faces of the posts are exactly width apart. The beam lies on top of them at 5 and
    /// reaches 0.2 past their outer faces.
    /// </summary>
    public static void GateArch(MeshBuilder mesh, float width, Color color) => mesh
        .Mirrored(side => side
            .Block(new(width / 2 + 0.3f, 0, 0), new(0.6f, 5, 0.6f), Palette.Cream.With(Surface.Bricks).Footed(), bevel: 0.08f)
            .Ball(new(width / 2 + 0.3f, 5.6f, 0), 0.36f, Palette.Heart, sides: 6))
        .Box(new(0, 5.15f, 0), new(width + 1.6f, 0.3f, 0.7f), color, bevel: 0.1f)
        .Plate(new(0, 6.1f, 0), Outlines.Heart(0.85f), 0.25f, Palette.Heart.Glowing(0.4f), bulge: 0.15f);

    public static void GateLock(MeshBuilder mesh, float width)
    {
        // Seven bars around the middle. For a width of 6 they are 0.8 apart and the outer ones at
        // 2.4, which leaves 0.6 to each post. They end at 4.95, just below the beam of the arch.
        for (int i = 0; i < 7; i++)
            mesh.Prism(new(width * (i - 3) / 7.5f, 0, 0), 0.08f, 4.95f, Palette.Gold, sides: 4);

        // The keyhole is deeper than the heart, 0.4 against 0.36, so it shows from both sides of
        // the gate.
        mesh.Box(new(0, 0.7f, 0), new(width, 0.18f, 0.2f), Palette.GoldDark)
            .Box(new(0, 3.8f, 0), new(width, 0.18f, 0.2f), Palette.GoldDark)
            .Plate(new(0, 1.9f, 0), Outlines.Heart(0.8f), 0.36f, Palette.Heart.Glowing(0.4f))
            .Box(new(0, 1.85f, 0), new(0.16f, 0.45f, 0.4f), Palette.Ink);
    }

    /// <summary>The kegs and the ring of a safe zone that is armed.</summary>
    public static void ArmedZone(MeshBuilder mesh, float radius) => mesh
        .Ring(default, radius - 0.25f, radius + 0.25f, 0.1f, Palette.Goal.Glowing(), sides: 16)
        .Print(default, "SAFE", 0.8f, Palette.White.Glowing(), Faces.Top, layer: 6)
        .Around(6, (spoke, _) => spoke
            .Prism(new(0, 0, radius), 0.3f, 0.6f, Palette.Plum.Glowing(0.3f), sides: 6)
            .Prism(new(0, 0.35f, radius), 0.33f, 0.1f, Palette.Gold.Glowing(0.5f), sides: 6));

    /// <summary>
    /// The profile goes up and down again at the same radius, which gives the wall of light one
    /// face outwards and one inwards, so it is seen from within the zone too.
    /// </summary>
    public static void ZoneGlow(MeshBuilder mesh, float radius) => mesh
        .Disc(default, radius, Palette.Goal.WithAlpha(0.4f).Glowing(), Faces.Top, sides: 16, layer: 4)
        .Lathe(default, [new(radius, 0), new(radius, 1.6f), new(radius, 0)], Palette.Goal.WithAlpha(0.18f).Glowing(), sides: 16);

    // Flat, so that the hero's shadow falls on it and not under it.
    private static MeshBuilder Pad(MeshBuilder mesh, Color color) => mesh
        .Lathe(Vector3.UnitY * FlatShapes.Lift * 2, [new(1.3f, 0), new(1.05f, 0)], Palette.Cream, sides: 12)
        .Lathe(Vector3.UnitY * FlatShapes.Lift * 2, [new(1.05f, 0), new(0, 0)], color.Glowing(0.35f), sides: 12);
}
