/*
 * Holds the garden props of the hot springs as CourseProp values, each made of a drawing, a size
 * and, where the hero can run into it, solid bounds. The drawings lean on the BasaltColumn and
 * BlossomTree helpers of VolcanoNature, and dice vary the trees, petals and pool stones. The
 * pagoda alone has a method of its own, which repeats one storey in ever smaller widths.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>The gardens that grow around the volcano's hot springs.</summary>
public static class SpringModels
{
    /// <summary>
    /// Each storey is 1 narrower than the one below, and its roof narrows by a further 1.2. Five
    /// storeys still leave a roof top of 0.3; a sixth would make it negative.
    /// </summary>
    private const int Storeys = 4;
    /// <summary>
    /// A roof ends 2.9 above its floor, so the next storey sinks 0.2 into it and no gap shows.
    /// </summary>
    private const float StoreyHeight = 2.7f;

    /// <summary>
    /// The solid is about as wide as the trunk, so the crown does not stop the hero.
    /// </summary>
    public static readonly CourseProp Cherry =
        new((mesh, dice) => mesh.BlossomTree(default, dice.Range(0.58f, 0.68f)), 1.3f, Column(0.45f, 0, 2.2f));

    public static readonly CourseProp CherryRock = new(
        (mesh, dice) =>
        {
            // Thrown once and used twice, for the column and for the foot of the tree on it; two
            // throws would leave the tree floating or buried.
            float height = dice.Range(2.5f, 8);
            mesh.BasaltColumn(default, 2.6f, height, VolcanoNature.Rock.Topped(Palette.Mint))
                .BlossomTree(Vector3.UnitY * height, 1.6f);
        },
        4);

    public static readonly CourseProp Petals = new(
        (mesh, dice) => mesh.Around(3, (side, _) => side.Decal(new(0, 0, dice.Range(0.2f, 0.45f)), new(0.2f), Palette.Blush,
            Faces.Top, 45)),
        0.5f);

    public static readonly CourseProp Lantern = new(
        (mesh, _) => mesh
            .Taper(default, new(0.5f, 0.8f, 0.5f), new(0.25f), Palette.Stone, omit: Faces.Top | Faces.Bottom)
            .Block(new(0, 0.8f, 0), new(0.45f), Palette.LampLight.Glowing(), omit: Faces.Top)
            .Taper(new(0, 1.25f, 0), new(0.9f, 0.35f, 0.9f), new(0.1f), Palette.StoneDark),
        0.6f, Column(0.4f, 0, 1.5f));

    /// <summary>
    /// Nine stones 1.2 wide at distance 1.75 nearly close the ring, as a full side there would be
    /// 1.27. Their inner edge is at 1.475, so the water, with a radius of 1.7, runs in under them.
    /// </summary>
    public static readonly CourseProp Pool = new(
        (mesh, dice) => mesh
            .Disc(default, 1.7f, Palette.Cyan.With(Surface.Water.Scaled(0.4f)).Glowing(0.6f), Faces.Top, sides: 9, layer: 4)
            .Around(9, (side, _) => side.Taper(new(0, 0, 1.75f), new(1.2f, dice.Range(0.15f, 0.3f), 0.55f), new(0.9f, 0.3f),
                Palette.StoneLight, omit: Faces.Bottom)),
        2.1f);

    /// <summary>
    /// One solid per post rather than one for the whole, which leaves a way through 4.4 wide.
    /// </summary>
    public static readonly CourseProp Gateway = new(
        (mesh, _) => mesh
            .Mirrored(side => side
                .Prism(new(2.4f, 0, 0), 0.24f, 6.4f, Palette.Crimson, sides: 6)
                .Egg(new(3, 5.6f, 0), new(0.3f, 0.38f, 0.3f), Palette.Amber.Glowing(0.6f), sides: 6))
            .Box(new(0, 6.05f, 0), new(6.2f, 0.25f, 0.25f), Palette.Crimson)
            .Taper(new(0, 6.4f, 0), new(6.6f, 0.55f, 1.3f), new(5.4f, 0.2f), Palette.Plum),
        1,
        new Bounds(new(-2.6f, 0, -0.2f), new(-2.2f, 5, 0.2f)),
        new Bounds(new(2.2f, 0, -0.2f), new(2.6f, 5, 0.2f)));

    /// <summary>
    /// As wide as the lowest storey only: the eaves are 3 wider and reach 1.5 past the solid on
    /// each side.
    /// </summary>
    public static readonly CourseProp Pagoda = new(DrawPagoda, 4.2f, Column(5.5f, 0, 10));

    private static void DrawPagoda(MeshBuilder mesh, Dice dice)
    {
        for (int storey = 0; storey < Storeys; storey++)
        {
            float width = 5.5f - storey;
            mesh.Push(Vector3.UnitY * storey * StoreyHeight)
                .Block(default, new(width, 2, width), Palette.Cream, omit: Faces.Top | Faces.Bottom)
                .Taper(new(0, 1.9f, 0), new(width + 3, 0.3f, width + 3), new(width + 1), Palette.Heart)
                .Taper(new(0, 2.2f, 0), new(width + 1, 0.7f, width + 1), new(width - 1.2f), Palette.Heart.Darker(0.15f),
                    omit: Faces.Bottom)
                .Around(4, (side, _) => side
                    .Block(new(width / 2, 0, width / 2), new(0.35f, 2, 0.35f), Palette.Crimson, omit: Faces.Top | Faces.Bottom)
                    .Decal(new(0, 1, width / 2), new(width * 0.4f, 1.1f), Palette.Amber.Glowing(), layer: 3))
                .Pop();
        }

        // The topmost roof ends at 3 * 2.7 + 2.9 = 11, and this puts the heart's origin 0.9 above
        // it.
        mesh.Plate(new(0, Storeys * StoreyHeight + 1.1f, 0), Outlines.Heart(1.1f), 0.3f, Palette.Heart.Glowing(0.6f),
            bulge: 0.25f);
    }
}
