/*
 * Builds the meshes of deadly or breakable course pieces in two ways. The members that return a
 * Mesh fetch it through Meshes.Cached under a text key, so whatever changes their shape has to be
 * part of that key. The methods that take a MeshBuilder draw into the caller's mesh at its current
 * place and turn, and leave caching to the caller. Spike plates, pinholes and spikes share the
 * spots that Grid computes, so they line up only when they are given the same size.
 */
namespace Tamsel.Content;

/// <summary>What kills, in red-orange, and the frames and marks that go with it.</summary>
public static class HazardModels
{
    /// <summary>
    /// The spacing aimed at, not the exact one: Grid rounds to whole columns and rows and then
    /// spreads them evenly. A width of 3 gives 4 columns, 0.7125 apart.
    /// </summary>
    private const float SpikePitch = 0.72f;

    private static readonly Paint Hot = Palette.Danger.Glowing(0.35f);
    /// <summary>
    /// Tips the y axis over to +x, so a prism or cone turned by it starts at its given point and
    /// grows towards +x.
    /// </summary>
    private static readonly Vector3 AlongX = new(0, 0, -90);

    public static Mesh AlarmMark =>
        Meshes.Cached("course alarm", mesh => mesh.Letters(default, "!", 1.1f, 0.25f, Palette.Danger.Glowing()));

    /// <summary>
    /// The higher layer puts the star over the dark disc in the same plane. Each cone stands 0.9
    /// out on both axes, about 1.27 from the middle, which is halfway across the ring from 1.1 to
    /// 1.45.
    /// </summary>
    public static Mesh SpawnPit => Meshes.Cached("course spawn pit", mesh => mesh
        .Ring(default, 1.1f, 1.45f, 0.16f, Palette.Iron, sides: 8)
        .Disc(default, 1.15f, Palette.Ink, Faces.Top, layer: 3)
        .Patch(
            default, [default, .. Outlines.Star(0.8f, 0.35f, points: 6), new(0, 0.8f)], Palette.Danger.Glowing(), Faces.Top,
            layer: 4)
        .Around(4, (spoke, _) => spoke.Cone(new(0.9f, 0.1f, 0.9f), 0.2f, 0.7f, Hot, sides: 4)));

    /// <summary>A blade in the plane of y and z.</summary>
    public static Mesh SawBlade(float radius) => Meshes.Cached($"course saw {radius}", mesh => mesh
        .Plate(default, Outlines.Star(radius, radius * 0.74f, points: 10), 0.08f, Hot, turn: new(0, 90, 0))
        .Prism(new(-0.07f, 0, 0), radius * 0.6f, 0.14f, Palette.Silver, turn: AlongX)
        .Prism(new(-0.13f, 0, 0), radius * 0.2f, 0.26f, Palette.Iron, sides: 4, turn: AlongX));

    /// <summary>
    /// The glass ends at -0.01, just under the frame's top at 0, and reaches 0.02 into the frame's
    /// bars. Its sides are hidden there, so only the top is drawn.
    /// </summary>
    public static Mesh Pane(float size) => Meshes.Cached($"course pane {size}", mesh =>
        mesh.Box(
            new(0, -0.08f, 0), new(size - 0.2f, 0.14f, size - 0.2f), Palette.Glass.WithAlpha(0.6f).Glowing(0.5f),
            omit: Faces.Sides | Faces.Bottom));

    public static Mesh PaneFrame(float size, bool isCracked) => Meshes.Cached($"course pane frame {size} {isCracked}", mesh =>
    {
        // Each bar is shifted by 0.06 and shortened by 0.12, so it starts where its neighbour's
        // thickness ends and no corner is drawn twice. At size 2.3 a bar runs from -1.03 to 1.15.
        mesh.Around(4, (side, _) => side.Box(new(0.06f, -0.1f, size / 2 - 0.06f), new(size - 0.12f, 0.2f, 0.12f), Palette.Cream));
        if (isCracked)
            Cracks(mesh, size * 0.36f, Palette.White);
    });

    /// <summary>Cracks that run out from near the middle of a top.</summary>
    public static void Cracks(MeshBuilder mesh, float reach, Color color)
    {
        // The constant seed repeats the same pattern on each call, scaled by reach. Adding or
        // reordering draws changes all the cracks after that point.
        var dice = new Dice(7);
        for (int crack = 0; crack < 5; crack++)
        {
            var from = new Vector3(0.1f, 0, -0.05f);
            for (int piece = 0; piece < 2; piece++)
            {
                // The jitter of 35 stays below half of the 72 degrees between cracks, so their
                // directions never overlap: crack 1 keeps within 37 to 107 and crack 2 starts at
                // 109. Two pieces together are at most 1.2 times reach long.
                float yaw = crack * 72 + dice.Range(-35f, 35), length = reach * dice.Range(0.4f, 0.6f);
                mesh.At(from, line =>
                    line.Decal(new(0, 0, length / 2), new(0.06f - 0.02f * piece, length), color, Faces.Top), yaw);
                // Moves on to the end of this piece, so that the second, thinner one joins it.
                from += Maths.Heading(yaw) * length;
            }
        }
    }

    /// <summary>The corners of a square that is not there.</summary>
    public static void Outline(MeshBuilder mesh, float size, Color color) => mesh.Around(4, (corner, _) => corner
        .Box(new(size / 2 - 0.3f, -0.2f, size / 2 - 0.05f), new(0.6f, 0.08f, 0.1f), color.Glowing(0.7f))
        .Box(new(size / 2 - 0.05f, -0.2f, size / 2 - 0.35f), new(0.1f, 0.08f, 0.5f), color.Glowing(0.7f)));

    /// <summary>Pylons at both ends of a span that begins at the origin, with sagging cables between them.</summary>
    public static void BridgeCables(MeshBuilder mesh, float length, float half, Color color) => mesh.Mirrored(side =>
    {
        const int pieces = 8;
        // A parabola over the span: 3.1 high at both ends (i = 0 and 8) and 0.5 in the middle (i =
        // 4).
        Vector3 Cable(int i) => new(half, 0.5f + 2.6f * MathF.Pow(2f * i / pieces - 1, 2), length * i / pieces);
        side.Beam(new(half, -0.15f, -0.3f), new(half, -0.15f, length + 0.3f), 0.16f, color);
        for (int i = 0; i < pieces; i++)
            side.Beam(Cable(i), Cable(i + 1), 0.08f, Palette.Cream)
                .Beam(Cable(i), Cable(i) with { Y = -0.15f }, 0.05f, Palette.Cream);

        // The pylons are 0.4 thick and centred 0.2 outside the span, so their inner faces stand
        // exactly at its ends. Each rises from -1 to 3.3, where its cone begins.
        foreach (float z in (ReadOnlySpan<float>)[-0.2f, length + 0.2f])
            side.Block(new(half, -1, z), new(0.4f, 4.3f, 0.4f), color.Footed())
                .Cone(new(half, 3.3f, z), 0.36f, 0.5f, Palette.Cream, sides: 4);
    });

    /// <summary>
    /// The base ends at 0.25 whatever the depth, so depth only lengthens it downwards.
    /// </summary>
    public static void Hub(MeshBuilder mesh, float depth, Color color) => mesh
        .Prism(new(0, -depth, 0), 0.62f, depth + 0.25f, color.Footed())
        .Prism(default, 0.45f, 1, Palette.Iron)
        .Cone(new(0, 0.9f, 0), 0.6f, 0.5f, Hot, top: 0.15f);

    /// <summary>An arm along z, banded like a barrier.</summary>
    public static void StripedArm(MeshBuilder mesh, float length)
    {
        // The count is odd, so both ends of the arm are hot. Length 6 gives 11 bands; a very short
        // arm still gets one.
        int bands = (int)MathF.Round(length / 1.2f) * 2 + 1;
        for (int i = 0; i < bands; i++)
        {
            var size = new Vector3(0.36f, 0.36f, length / bands);
            // Faces between bands touch and are left out; only the last band keeps its front, the
            // free end of the arm.
            mesh.Box(
                new(0, 0, size.Z * (i + 0.5f)), size, i % 2 == 0 ? Hot : Palette.Cream,
                omit: i == bands - 1 ? Faces.Back : Faces.Back | Faces.Front);
        }
    }

    /// <summary>A frame over the way: one post on each side, or two that lean together from some way apart.</summary>
    public static void Gantry(MeshBuilder mesh, float half, float height, float spread, Color color)
    {
        mesh.Box(new(0, height + 0.1f, 0), new(2 * half + 0.6f, 0.2f, 0.22f), color.Darker(0.1f));
        // Without spread a single pair of posts stands at z = 0. With a spread of 2 the feet are
        // at -2 and 2 and the tops at -0.1 and 0.1, under the one crossbar.
        foreach (float z in spread > 0 ? [-spread, spread] : (ReadOnlySpan<float>)[0])
        {
            mesh.Box(new(0, -0.56f, z), new(2 * half + 0.5f, 0.26f, 0.4f), color.Darker(0.25f))
                .Mirrored(side => side.Beam(new(half, -0.6f, z), new(half, height, z * 0.05f), 0.26f, color, tip: 0.14f));
        }
    }

    /// <summary>
    /// The bark core ends at 0.95, inside the hot bands that reach 1, and the cones carry on to 1.4
    /// on both sides.
    /// </summary>
    public static void Log(MeshBuilder mesh) => mesh
        .Prism(new(-0.95f, 0, 0), 0.58f, 1.9f, Palette.Bark, turn: AlongX)
        .Mirrored(end => end
            .Prism(new(0.5f, 0, 0), 0.66f, 0.5f, Hot, turn: AlongX)
            .Cone(new(1, 0, 0), 0.45f, 0.4f, Palette.DangerDark, turn: AlongX));

    /// <summary>The slot of a saw, from the origin along z.</summary>
    public static void Slot(MeshBuilder mesh, float length) => mesh
        .Decal(new(0, 0, length / 2), new(0.7f, length + 0.7f), Palette.Iron, Faces.Top, layer: 2)
        .Decal(new(0, 0, length / 2), new(0.24f, length + 0.5f), Palette.Ink, Faces.Top, layer: 3);

    public static void SpikePlate(MeshBuilder mesh, Vector2 size)
    {
        mesh.Decal(default, size, Palette.DangerDark, Faces.Top, layer: 2)
            .Decal(default, size - new Vector2(0.2f), Palette.Iron, Faces.Top, layer: 3);
        foreach (var hole in Grid(size))
            mesh.Decal(hole, new(0.36f), Palette.Ink, Faces.Top, layer: 4);
    }

    public static void Pinholes(MeshBuilder mesh, Vector2 size, Color color)
    {
        foreach (var hole in Grid(size))
            mesh.Decal(hole, new(0.15f), color, Faces.Top, roll: 45, layer: 2);
    }

    /// <summary>
    /// Pass the size given to SpikePlate or Pinholes, or the spikes will miss their holes.
    /// </summary>
    public static void Spikes(MeshBuilder mesh, Vector2 size, float height)
    {
        foreach (var foot in Grid(size))
            mesh.Lathe(foot, [new(0.26f, 0), new(0, height)], Hot.Footed(), sides: 4);
    }

    public static void WarningStripes(MeshBuilder mesh, Vector3 middle, Vector2 size) => mesh
        .Decal(middle, size, Palette.Danger, Faces.Top, layer: 2)
        .Decal(middle, size - new Vector2(0.3f), Palette.Iron.With(Surface.Checker.Scaled(0.5f)), Faces.Top, layer: 3);

    public static void Crusher(MeshBuilder mesh, Vector3 size)
    {
        // The body starts at 0.55 and ends at size.Y, so size.Y must be greater than 0.55. The hot
        // band below reaches 0.6 and covers the seam.
        mesh.Block(new(0, 0.55f, 0), size with { Y = size.Y - 0.55f }, Palette.Iron.With(Surface.Tiles), bevel: 0.1f)
            .Block(new(0, 0.3f, 0), new(size.X + 0.06f, 0.3f, size.Z + 0.06f), Hot)
            .Push(new(0, 0.3f, 0), new(180, 0, 0));
        // Drawn upside down from 0.3, so the tips end at -0.05, slightly below the origin.
        Spikes(mesh, new Vector2(size.X, size.Z), 0.35f);
        // Undoes the Push above; without it, whatever the caller draws next would be upside down.
        mesh.Pop();
    }

    /// <summary>A block that pushes along z, with an amber face: it shoves but does not kill.</summary>
    public static void Ram(MeshBuilder mesh, Vector3 size) => mesh
        .Block(new(0, 0.03f, -0.2f), size - new Vector3(0.15f, 0.1f, 0.4f), Palette.Steel.With(Surface.Tiles).Footed())
        .Block(
            new(0, 0.02f, size.Z / 2 - 0.25f), size with { Z = 0.5f }, Palette.Orange.With(Surface.Checker.Scaled(0.5f)),
            bevel: 0.08f);

    /// <summary>
    /// The push tips the ring of spikes into the plane of y and z, as for rolling along z. Spikes
    /// start inside the ball at 0.85 of the radius and end at 1.15.
    /// </summary>
    public static void Boulder(MeshBuilder mesh, float radius) => mesh
        .Ball(default, radius, Palette.DangerDark.With(Surface.Rock.Scaled(0.5f)), sides: 10)
        .Push(default, AlongX)
        .Around(8, (spoke, _) => spoke.Cone(
            new(0, 0, radius * 0.85f), radius * 0.22f, radius * 0.3f, Hot, sides: 4, turn: new(90, 0, 0)))
        .Pop();

    private static IEnumerable<Vector3> Grid(Vector2 size)
    {
        // At least one column, so a strip too narrow for the pitch still gets a spot, on its
        // middle line.
        int columns = Math.Max(1, (int)MathF.Round(size.X / SpikePitch));
        int rows = Math.Max(1, (int)MathF.Round(size.Y / SpikePitch));
        // Goes row by row, yielding cell centres in an area 0.15 smaller than size. For 3 by 1.5
        // that is 4 columns and 2 rows, the first spot at about (-1.07, -0.34).
        for (int i = 0; i < columns * rows; i++)
            yield return new Vector3(
                ((i % columns + 0.5f) / columns - 0.5f) * (size.X - 0.15f), 0,
                ((i / columns + 0.5f) / rows - 0.5f) * (size.Y - 0.15f));
    }
}
