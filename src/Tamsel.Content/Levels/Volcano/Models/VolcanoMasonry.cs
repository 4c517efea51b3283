/*
 * Adds built things to a MeshBuilder, as extension methods that return the builder so that calls
 * can be chained. Those that push a frame draw in their own coordinates and pop it before they
 * return; a missing Pop would shift whatever is drawn next. Chains, merlons and arches are divided
 * into equal parts by calculation, while the others are fixed shapes, placed and in some cases
 * scaled.
 */
namespace Tamsel.Content;

/// <summary>What was built in the volcano world. Each stands with its foot on the given place and faces +z.</summary>
public static class VolcanoMasonry
{
    /// <summary>
    /// The longest a link gets in a straight chain; sag stretches the links beyond it, as their
    /// number comes from the straight distance.
    /// </summary>
    private const float LinkLength = 0.9f;
    private const float MerlonPitch = 2;

    /// <summary>
    /// The flame begins at 1.2, a little below the rim at 1.25, so that it rises from within the
    /// bowl. At size 1 its tip is at 2.2.
    /// </summary>
    public static MeshBuilder FireBowl(this MeshBuilder mesh, Vector3 foot, Color fire, float size = 1) => mesh
        .Push(foot, scale: size)
        .Lathe(default, [new(0.42f, 0), new(0.18f, 0.25f), new(0.18f, 0.85f), new(0.55f, 1.25f), new(0, 1.2f)], Palette.Iron,
            sides: 5)
        .Lathe(default, [new(0.3f, 1.2f), new(0.4f, 1.5f), new(0, 2.2f)], fire.Glowing(), 4, stripe: fire.Lighter(0.5f).Glowing())
        .Pop();

    /// <summary>A chain of flat links that hangs between two points.</summary>
    public static MeshBuilder HeavyChain(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag = 0)
    {
        // Rounded up, so a distance of 4 gives 5 links of 0.8. When both ends coincide there are
        // no links, and the division in Joint is never reached.
        int links = (int)MathF.Ceiling(Vector3.Distance(from, to) / LinkLength);
        // The sine is 0 at both ends and 1 in the middle, so the chain still meets its two points
        // and hangs down by the full sag halfway. The casts keep i / links from being a
        // whole-number division.
        Vector3 Joint(int i) => Vector3.Lerp(from, to, (float)i / links) - Vector3.UnitY * sag * float.SinPi((float)i / links);
        for (int i = 0; i < links; i++)
        {
            var span = Joint(i + 1) - Joint(i);
            // A block grows along its own +y, which is tipped away from upright and then swung to
            // the span's heading. A level link is tipped by 90 degrees, one that hangs straight
            // down by 180.
            var turn = new Vector3(MathF.Atan2(span.Flat().Length(), span.Y) * Maths.ToDegrees, span.Yaw(), 0);
            // Width and depth change places from link to link, so neighbours stand at right angles
            // as in a real chain.
            var size = i % 2 == 0 ? new Vector3(0.34f, span.Length(), 0.12f) : new Vector3(0.12f, span.Length(), 0.34f);
            mesh.Block(Joint(i), size, i % 2 == 0 ? Palette.Iron : Palette.Slate, turn: turn, omit: Faces.Top | Faces.Bottom);
        }
        return mesh;
    }

    /// <summary>A swallow-tailed cloth that hangs from the given point.</summary>
    public static MeshBuilder WallBanner(this MeshBuilder mesh, Vector3 top, Color cloth, float yaw = 0, float size = 1) => mesh
        .Push(top, new(0, yaw, 0), size)
        .Box(default, new(1.6f, 0.14f, 0.24f), Palette.Brass)
        .Plate(new(0, -1.2f, 0), [new(-0.6f, 1.2f), new(0.6f, 1.2f), new(0.6f, -1.4f), new(0, -0.9f), new(-0.6f, -1.4f)], 0.12f,
            cloth)
        .Box(new(0, -0.9f, 0), new(0.45f, 0.45f, 0.18f), Palette.Cream, turn: new(0, 0, 45))
        .Pop();

    public static MeshBuilder Merlons(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint)
    {
        // Rounding fits whole merlons to the wall: a length of 48 gives 24, and a length of 7
        // gives 4 with a pitch of 1.75. Even a very short wall gets one.
        int count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / MerlonPitch));
        for (int i = 0; i < count; i++)
        {
            // The half step centres each merlon in its share of the wall, which leaves equal gaps
            // at both ends. The yaw lays the block's z, 1 long, along the wall and its thickness
            // across.
            mesh.Block(Vector3.Lerp(from, to, (i + 0.5f) / count), new(thickness, 0.7f, 1), paint,
                turn: new(0, (to - from).Yaw(), 0),
                omit: Faces.Bottom);
        }
        return mesh;
    }

    /// <summary>An eight-sided tower with lit slits and a pointed roof.</summary>
    public static MeshBuilder Turret(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Color stone, Color roof) => mesh
        .Push(foot)
        .Lathe(default, [new(radius * 1.15f, 0), new(radius, height / 3), new(radius, height - 1.6f)],
            stone.With(Surface.Bricks).Footed())
        .Lathe(default, [new(radius, height - 1.6f), new(radius * 1.2f, height - 1), new(radius * 1.2f, height)],
            stone.Lighter(0.25f))
        .Cone(new(0, height, 0), radius * 1.38f, radius * 2.2f, roof.Footed())
        .Around(4, (side, _) => side.Decal(new(0, height - 3, radius * 0.93f), new(0.45f, 1.3f), Palette.LampLight.Glowing()))
        .Pop();

    /// <summary>
    /// Drawn 5 high (0.5 + 3.7 + 0.8) and scaled as a whole, so height is the true height but also
    /// sets the girth: at 10, the shaft is 1.8 wide instead of 0.9.
    /// </summary>
    public static MeshBuilder RuneObelisk(this MeshBuilder mesh, Vector3 foot, float height, Color rune) => mesh
        .Push(foot, scale: height / 5)
        .Block(default, new(1.4f, 0.5f, 1.4f), Palette.Basalt, omit: Faces.Bottom)
        .Block(new(0, 0.5f, 0), new(0.9f, 3.7f, 0.9f), Palette.Obsidian.Lighter(0.08f), omit: Faces.Top | Faces.Bottom)
        .Taper(new(0, 4.2f, 0), new(0.9f, 0.8f, 0.9f), default, rune.Glowing(0.7f), omit: Faces.Bottom)
        .Around(4, (side, _) => side
            .Decal(new(0, 3.4f, 0.45f), new(0.3f), rune.Glowing(), roll: 45)
            .Decal(new(0, 2, 0.45f), new(0.12f, 1.8f), rune.Glowing()))
        .Pop();

    /// <summary>The ring of stones of a round arch that spans x, with its springing at the given place.</summary>
    public static MeshBuilder ArchRing(this MeshBuilder mesh, Vector3 springing, float radius, Vector2 section, Paint paint)
    {
        // An odd number puts one stone upright at the crown: i = 3 gives 180 * 3.5 / 7 - 90 = 0
        // degrees.
        const int Stones = 7;
        // The length at which neighbours just meet on the outer side. Radius 3.4 and section 1
        // give about 2.01 there, and the taper below starts at 3.4 / 4.4 of it, 1.55, so that they
        // meet on the inner side as well.
        float length = 2 * (radius + section.X) * MathF.Tan(MathF.PI / Stones / 2);
        mesh.Push(springing);
        for (int i = 0; i < Stones; i++)
        {
            var tone = i % 2 == 0 ? paint : paint with { Color = paint.Color.Darker(0.12f) };
            // Turned about the centre of the arch and then set out by the radius. Side faces are
            // hidden between neighbours; the two end stones keep theirs, since one of them lies at
            // the open foot of the arch.
            mesh.Push(default, new(0, 0, 180f * (i + 0.5f) / Stones - 90))
                .Taper(new(0, radius, 0), new(length * radius / (radius + section.X), section.X, section.Y),
                    new(length, section.Y), tone,
                    omit: i is 0 or Stones - 1 ? Faces.None : Faces.Left | Faces.Right)
                .Pop();
        }
        return mesh.Pop();
    }

    /// <summary>A horned stone head, about six metres high, with burning eyes and an open jaw.</summary>
    public static MeshBuilder HornedHead(this MeshBuilder mesh, Vector3 foot, Color stone, Color eyes) => mesh
        .Push(foot)
        .Block(default, new(4.4f, 5, 3.6f), stone.Footed(), bevel: 0.4f)
        .Box(new(0, 1.3f, 1.75f), new(2.8f, 1.2f, 0.2f), Palette.Ink)
        .Taper(new(0, 2.2f, 1.95f), new(1, 1.2f, 0.7f), new(0.5f, 0.2f), stone.Lighter(0.12f), new(0, -0.2f))
        .Mirrored(side => side
            .Box(new(1.1f, 3.3f, 1.8f), new(0.9f, 0.5f, 0.12f), eyes.Glowing())
            .Box(new(1.1f, 3.85f, 1.9f), new(1.6f, 0.4f, 0.5f), stone.Lighter(0.2f), turn: new(0, 0, 14))
            .Taper(new(1, 0.7f, 1.95f), new(0.45f, 0.9f, 0.3f), default, Palette.Cream)
            .Beam(new(1.9f, 4, 0), new(3.2f, 4.9f, 0), 1, Palette.Cream, tip: 0.75f)
            .Beam(new(3.05f, 4.6f, 0), new(3.2f, 6.6f, 0), 0.75f, Palette.Cream, tip: 0.05f))
        .Pop();
}
