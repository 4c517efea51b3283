/*
 * Defines the props, world settings and bone floors of a salt lake. Spine and Knuckle each add a
 * floor and then draw Vertebra under it, which reads the last floor's height above the sea, so the
 * floor must come first. Spine also gives each vertebra a pair of ribs: Ribs draws one side and
 * Mirrored the other. Skull, vertebrae and ribs share the Bone paint. The boards of Waymark are on
 * the -z side of its post, with the print on their back faces, for a reader who comes along +z.
 */
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>A pink salt lake with gold diggings on one side and the bones of a giant across its middle.</summary>
public static class SaltLake
{
    /// <summary>
    /// The spacing that Spine aims at. The real one is a little more or less, so that the pairs
    /// fill the length evenly.
    /// </summary>
    private const float RibPitch = 2.3f;

    /// <summary>
    /// One rib on the +x side: from the vertebra out and down, up past the floor at x 5, and in
    /// again at the tip. The order matters, because Ribs joins each point to the one before it.
    /// </summary>
    private static readonly Vector3[] Rib =
        [new(0, -1.1f, 0), new(2.8f, -2.2f, 0), new(5, 0.4f, 0), new(5, 3.6f, 0), new(3.6f, 6, 0)];
    private static readonly Paint Bone = Palette.Tooth.Glowing(0.15f);

    public static readonly Deck Crust = Canyon.Rock(Palette.Sand, Palette.Paper, Palette.Ash.Lighter(0.15f));

    public static readonly Deck Backbone = new(Palette.Tooth, Surface.Snow, Palette.Tape, Palette.Tan, Underside.Plate);

    /// <summary>The giant's horned skull, looking along +z.</summary>
    public static readonly CourseProp Skull = new((mesh, _) => mesh
        .Block(new(0, 2.5f, 0), new(7, 6, 6.5f), Bone.Footed(0.15f), bevel: 1)
        .Block(new(0, 3.2f, 5.5f), new(4.6f, 2.8f, 6), Bone.Footed(0.15f), bevel: 0.6f)
        .Block(new(0, 0, 3.5f), new(4.4f, 1.3f, 9.5f), Palette.Tape.Footed(), bevel: 0.4f)
        .Mirrored(side => side
            .Disc(new(1.55f, 6.7f, 3.25f), 0.85f, Palette.Plum)
            .Disc(new(3.5f, 6, 0.6f), 1.3f, Palette.Plum, Faces.Right)
            .Decal(new(0.7f, 4.9f, 8.5f), new(0.45f, 0.8f), Palette.Plum)
            .Beam(new(2.6f, 7.6f, -0.5f), new(5.4f, 9.4f, 0), 1.5f, Palette.Tan, tip: 1)
            .Beam(new(5.2f, 9.1f, 0), new(5.6f, 12.4f, 1.4f), 1, Palette.Tan, tip: 0.1f)
            .Beam(new(1.7f, 3.4f, 7.6f), new(1.7f, 1.6f, 7.6f), 0.8f, Bone, tip: 0.05f)
            .Beam(new(1.8f, 3.4f, 6.1f), new(1.8f, 2.1f, 6.1f), 0.7f, Bone, tip: 0.05f)
            .Beam(new(1.8f, 3.4f, 4.6f), new(1.8f, 2.1f, 4.6f), 0.7f, Bone, tip: 0.05f)), 7);

    /// <summary>
    /// The dice are rolled inside Around, so each of the three nuggets gets its own height between
    /// 0.4 and 0.6.
    /// </summary>
    public static readonly CourseProp OreHeap = new((mesh, dice) => mesh
        .Lathe(default, [new(1, 0), new(0.5f, 0.7f), new(0, 0.9f)], Palette.Ash.With(Surface.Leaves).Footed(), sides: 6)
        .Around(3, (side, _) => side.Box(new(0, dice.Range(0.4f, 0.6f), 0.55f), new(0.32f), Palette.Brass.Glowing(0.4f),
            turn: new(30, 20, 40))),
        0.9f, CourseProp.Column(1.2f, 0, 0.8f));

    /// <summary>A post with two boards, read from the near side: one points left and one straight on.</summary>
    public static readonly CourseProp Waymark = new((mesh, _) => mesh
        .Block(default, new(0.22f, 3.3f, 0.22f), Palette.WoodDark)
        .Plate(new(0, 1.8f, -0.16f), [new(-1.7f, 0), new(-1.2f, 0.42f), new(1.2f, 0.42f), new(1.2f, -0.42f), new(-1.2f, -0.42f)],
            0.1f, Palette.Gold)
        .Print(new(0, 1.8f, -0.21f), "RICH", 0.5f, Palette.Cocoa, Faces.Back)
        .Plate(new(0, 2.8f, -0.16f), [new(-1.3f, -0.42f), new(-1.3f, 0.42f), new(1.3f, 0.42f), new(1.8f, 0), new(1.3f, -0.42f)],
            0.1f, Palette.Indigo)
        .Print(new(0, 2.8f, -0.21f), "SHORT", 0.5f, Palette.White.Glowing(0.5f), Faces.Back), 1, CourseProp.Column(0.3f, 0, 3));

    /// <summary>
    /// One roll sets all three edges of a box, so the crystals are cubes with edges from 1.2 to
    /// 2.4, each rolled on its own.
    /// </summary>
    private static readonly CourseProp SaltCrystals = new((mesh, dice) => mesh
        .Disc(new(0, 0.04f, 0), 3.2f, Palette.Paper, Faces.Top, sides: 7)
        .Around(3, (side, _) => side.Box(new(0, 0.4f, 1), new(dice.Range(1.2f, 2.4f)), Palette.Snow.Footed(0.15f),
            turn: new(20, 15, 25))), 2.5f);

    /// <summary>
    /// Crust, OreHeap and SaltCrystals must stay above this field, as static fields are set in
    /// order. Stones copy Crust and change only IsWild, so a new color in Crust reaches the ground,
    /// the stones and the buttes alike.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Ground = Crust,
        Stone = Crust with { IsWild = false },
        Sea = Palette.Pink.Darker(0.08f).With(Surface.Water),
        Shore = Palette.Paper,
        Depth = 4,
        Props = [OreHeap, BarrelCactus, Barrel, Saguaro],
        Skyline = [SaltCrystals, CanyonRocks.Butte(Crust, 6, 15)],
    };

    /// <summary>A narrow stretch of backbone between two rows of ribs.</summary>
    public static Course Spine(this Course course, float length) => course.Ground(length, 1.2f, Backbone).Draw(mesh =>
    {
        // Rounds to the nearest count and keeps one pair for a very short stretch. A length of 10
        // gives 4.35 and so 4 pairs, 2.5 apart, at -3.75, -1.25, 1.25 and 3.75.
        int pairs = Math.Max(1, (int)MathF.Round(length / RibPitch));
        for (int i = 0; i < pairs; i++)
            mesh.At(new(0, 0, length * ((i + 0.5f) / pairs - 0.5f)), joint => Vertebra(joint, course).Mirrored(Ribs));
    });

    /// <summary>A gap, and beyond it a single bone to land on.</summary>
    public static Course Knuckle(this Course course, float gap, float side = 0) =>
        course.Stone(gap, 0, side, 2, Backbone).Draw(mesh => Vertebra(mesh, course));

    /// <summary>
    /// Hands the mesh back so that Spine can go on to Mirrored in the same frame. Knuckle ignores
    /// the result and so has no ribs.
    /// </summary>
    private static MeshBuilder Vertebra(MeshBuilder mesh, Course course)
    {
        // Brings sea level into the floor's own frame, where the top is y 0: for a floor 4 above
        // the lake, the post ends at -4.
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // The bone is a prism laid along z from -0.7 to 0.7. The post starts at -1.5, inside the
        // bone, so no gap shows between them, and the salt disc lies 0.04 above the water so that
        // the water doesn't cover it.
        return mesh.Prism(new(0, -1.1f, -0.7f), 0.8f, 1.4f, Bone, sides: 6, turn: new(90, 0, 0))
            .Beam(new(0, -1.5f, 0), new(0, -depth, 0), 0.8f, Palette.Tape, tip: 0.4f)
            .Disc(new(0, 0.04f - depth, 0), 0.9f, Palette.Paper, Faces.Top, sides: 6);
    }

    private static void Ribs(MeshBuilder mesh)
    {
        // Four beams join the five points, and each starts 5 percent before its first point so
        // that the bends overlap. The widths run on from beam to beam, 0.63 to 0.54, then 0.45,
        // then 0.36, and the last beam narrows to 0.08. With more points the steps must be
        // smaller, since 0.72 - 0.09 * i reaches zero at 8.
        for (int i = 1; i < Rib.Length; i++)
            mesh.Beam(Vector3.Lerp(Rib[i - 1], Rib[i], -0.05f), Rib[i], 0.72f - 0.09f * i, Bone,
                tip: i == Rib.Length - 1 ? 0.08f : 0.63f - 0.09f * i);
    }
}
