/*
 * Draws the volcano's landmarks in code from blocks, tapers, beams and discs. The props wrap their
 * drawing in a CourseProp with a number and a Column that are written by hand, so these do not
 * follow when the shape is changed. Ribs and PaperLantern draw straight into the caller's mesh and
 * carry no such measures. Paired parts are drawn once inside Mirrored, so x there is a distance
 * from the middle.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>What earlier visitors left in the volcano: a dragon's bones, stone sentinels, cannon and paper lanterns.</summary>
public static class VolcanoRelics
{
    /// <summary>
    /// Shared by the skull and the ribs, so a change here shows in both.
    /// </summary>
    private static readonly Paint Bone = Palette.Cream.Glowing(0.2f);

    /// <summary>
    /// One rib, from its foot 6 below the origin to its top in the middle at x = 0. Keep the points
    /// in this order: Ribs joins each to the next and puts the spine at the last.
    /// </summary>
    private static readonly Vector3[] RibCurve =
        [new(5.4f, -6, 0), new(6.2f, 1.5f, 0), new(5.2f, 5.2f, 0.3f), new(2.8f, 7.6f, 0.7f), new(0, 8.2f, 1)];

    /// <summary>A dragon's skull that lies with its jaws in the lava, looking along +z.</summary>
    public static readonly CourseProp Skull = new(
        (mesh, _) => mesh
            .Block(new(0, -0.5f, -1.5f), new(6, 6, 6), Bone.Footed(), bevel: 1)
            .Taper(new(0, 2.6f, 1.2f), new(4.4f, 6, 2.8f), new(2.8f, 1.5f), Bone, turn: new(90, 0, 0))
            .Mirrored(side => side
                .Disc(new(1.4f, 4.3f, 1.5f), 0.75f, Palette.Ink, sides: 6, layer: 4)
                .Disc(new(3, 3.4f, -0.4f), 1.1f, Palette.Ink, Faces.Right, sides: 6, layer: 4)
                .Disc(new(0.6f, 2.8f, 7.2f), 0.3f, Palette.Ink, sides: 4, layer: 4)
                .Beam(new(2, 4.6f, -2.5f), new(3.6f, 8.5f, -6), 1.3f, Palette.Tan, tip: 0.1f)
                .Beam(new(1.7f, 1.6f, 3), new(1.7f, 0, 3), 0.7f, Bone, tip: 0.1f)
                .Beam(new(1.45f, 1.8f, 4.7f), new(1.45f, 0.3f, 4.7f), 0.6f, Bone, tip: 0.1f)
                .Beam(new(1.1f, 2, 6.5f), new(1.1f, 0, 6.5f), 0.7f, Bone, tip: 0.1f)),
        5, Column(6, 0, 5.5f));

    /// <summary>A knight of stone, on a pier of his own, who leans on his sword.</summary>
    public static readonly CourseProp Sentinel = new(
        (mesh, _) => mesh
            .Pedestal(4.4f, Palette.Stone)
            .Taper(default, new(3.4f, 5, 2.6f), new(2.6f, 1.8f), Palette.StoneLight.Footed(), omit: Faces.Bottom)
            .Block(new(0, 5, 0), new(2.1f, 2.1f, 2), Palette.StoneLight, bevel: 0.3f)
            .Decal(new(0, 6.1f, 1), new(1.4f, 0.35f), Palette.Cyan.Glowing(), layer: 3)
            .Taper(new(0, 7.1f, -0.2f), new(0.4f, 1, 1.6f), new(0.4f, 2.4f), Palette.Blue)
            .Beam(new(0, 3, 1.7f), new(0, 0, 1.7f), 0.6f, Palette.Steel, tip: 0.15f)
            .Box(new(0, 3, 1.7f), new(2, 0.3f, 0.4f), Palette.Brass)
            .Mirrored(side => side
                .Box(new(1.6f, 4.6f, 0), new(1.3f, 1, 1.7f), Palette.Blue)
                .Beam(new(1.7f, 4.2f, 0.2f), new(0.2f, 3.6f, 1.7f), 0.8f, Palette.StoneLight)),
        3, Column(3, -VolcanoProps.Footing, 7));

    /// <summary>
    /// The barrel is turned 72 degrees from upright towards +z, so it points 18 degrees above
    /// level: at 1.8 long it rises about 0.56 and reaches about 1.7 forward.
    /// </summary>
    public static readonly CourseProp Cannon = new(
        (mesh, _) => mesh
            .Block(new(0, 0.15f, -0.1f), new(0.7f, 0.45f, 1.2f), Palette.WoodDark)
            .Cone(new(0, 0.65f, -0.6f), 0.36f, 1.8f, Palette.Navy, top: 0.26f, sides: 6, turn: new(72, 0, 0))
            .Mirrored(side => side.Prism(new(0.35f, 0.4f, 0), 0.42f, 0.15f, Palette.Brass, turn: new(0, 0, -90))),
        1, Column(1, 0, 1));

    /// <summary>A pair of ribs and a length of spine, high enough to run and jump under.</summary>
    public static void Ribs(MeshBuilder mesh)
    {
        mesh.Box(RibCurve[^1], new(1.3f, 1.1f, 4.6f), Bone, bevel: 0.3f)
            .Taper(RibCurve[^1], new(0.4f, 2.2f, 1.6f), default, Bone, new(0, -0.8f));
        // Each beam overshoots its end point by 5 percent, as Lerp does not clamp, which closes
        // the bent joints. The last runs from x = 2.8 to -0.14, so it meets its mirror image
        // inside the spine. The lambda reads the loop's shared i, so it relies on Mirrored calling
        // it at once.
        for (int i = 1; i < RibCurve.Length; i++)
            mesh.Mirrored(side => side.Beam(RibCurve[i - 1], Vector3.Lerp(RibCurve[i - 1], RibCurve[i], 1.05f), 0.7f, Bone));
    }

    /// <summary>
    /// The pairs are distance from the axis and height. The outline starts and ends on the axis,
    /// which closes both ends, and is widest, 0.5, at a height of 0.7.
    /// </summary>
    public static MeshBuilder PaperLantern(this MeshBuilder mesh, Vector3 foot, Color paper) => mesh
        .Lathe(foot, [new(0, 0), new(0.3f, 0), new(0.5f, 0.7f), new(0.3f, 1), new(0, 1)], paper.Glowing(), sides: 4,
            stripe: paper.Lighter(0.35f).Glowing());
}
