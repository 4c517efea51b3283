/*
 * Draws the canyon's plants, vessels and stones, and sets them out in fours on a floor. Each prop
 * holds a drawing function, not a finished mesh, so sizes and colours that come from the dice are
 * rolled when it is drawn. Props can build on one another: PalmGrove draws Palm with its own dice,
 * and Palm makes its crown from Frond. CornerFires works out one corner and leaves the mirroring
 * to Foursome.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>What grows and lies about all over the canyon.</summary>
public static class CanyonProps
{
    private static readonly Paint Ribbed =
        Palette.Cactus.With(new Surface(new Pattern(0.05f, seams: 0.2f), new(0.2f, 9))).Footed();

    public static readonly CourseProp Saguaro = new((mesh, dice) =>
    {
        // The last point of the profile closes the trunk 0.25 above this height, so the tip lies
        // between 2.55 and 3.35.
        float height = dice.Range(2.3f, 3.1f);
        mesh.Lathe(default, [new(0.3f, 0), new(0.33f, height), new(0, height + 0.25f)], Ribbed, sides: 5).Mirrored(side =>
        {
            // The upright of an arm is 1 tall from the elbow and so ends at 2.5 at most, just
            // under the lowest possible tip.
            float elbow = dice.Range(0.8f, 1.5f);
            // The ends of this crosspiece are hidden in the trunk and the upright, so their faces
            // are left out.
            side.Box(new(0.4f, elbow + 0.15f, 0), new(0.4f, 0.3f, 0.3f), Palette.Cactus, omit: Faces.Left | Faces.Right)
                .Block(new(0.72f, elbow, 0), new(0.34f, 1, 0.34f), Ribbed);
        });
    }, 0.7f, Column(0.55f, 0, 2.4f));

    /// <summary>
    /// The flower starts at 0.72, sunk 0.08 into the body, whose tip is at 0.8. Its profile flares
    /// to 0.2 and then dips back to the middle, which makes a shallow cup.
    /// </summary>
    public static readonly CourseProp BarrelCactus = new((mesh, _) => mesh
        .Lathe(default, [new(0.35f, 0), new(0.5f, 0.4f), new(0, 0.8f)], Palette.Cactus, stripe: Palette.Forest)
        .Lathe(new(0, 0.72f, 0), [new(0, 0), new(0.2f, 0.2f), new(0, 0.16f)], Palette.Pink.Glowing(0.3f), sides: 4),
        0.5f, Column(0.7f, 0, 0.7f));

    /// <summary>
    /// The side pads start at 0.65, a little below the 0.75 top of the middle pad, so that no gap
    /// shows where they lean out.
    /// </summary>
    public static readonly CourseProp PricklyPear = new((mesh, _) => mesh
        .Taper(default, new(0.35f, 0.75f, 0.18f), new(0.65f, 0.18f), Palette.Verdigris.Footed(), omit: Faces.Bottom)
        .Mirrored(side => side
            .Taper(new(0.2f, 0.65f, 0), new(0.2f, 0.55f, 0.14f), new(0.45f, 0.14f), Palette.Cactus, turn: new(0, 15, -28))
            .Lathe(new(0.46f, 1.12f, -0.06f), [new(0.12f, 0), new(0, 0.22f)], Palette.Magenta, sides: 3)),
        0.6f, Column(0.6f, 0, 1));

    /// <summary>
    /// Only the big stone's height is rolled; at 0.6 or more it stays above the small one, which is
    /// 0.35 high.
    /// </summary>
    public static readonly CourseProp Rubble = new((mesh, dice) => mesh
        .Taper(default, new(1.3f, dice.Range(0.6f, 1), 1), new(0.8f, 0.6f), Palette.Mesa.Footed().Topped(Palette.Sandstone))
        .Taper(new(0.65f, 0, 0.4f), new(0.6f, 0.35f, 0.5f), new(0.3f), Palette.MesaDark.Footed(), omit: Faces.Bottom),
        0.7f, Column(0.9f, 0, 0.7f));

    public static readonly CourseProp Palm = new((mesh, dice) =>
    {
        Vector3 knee = new(0.2f, 2.2f, 0), crown = new(0.8f, dice.Range(4f, 5), 0);
        // The lower beam runs 0.1 past the knee and tapers to 0.36, the width at which the upper
        // one begins, so the bend shows neither a gap nor a step. The six fronds alternate between
        // two greens.
        mesh.Beam(default, knee + Vector3.UnitY * 0.1f, 0.48f, Palette.Wood.Footed(), tip: 0.36f)
            .Beam(knee, crown, 0.36f, Palette.Wood, tip: 0.28f)
            .At(crown, top => top.Around(6, (frond, i) => Frond(frond, i % 2 == 0 ? Palette.Leaf : Palette.Hedge)));
    }, 0.8f, Column(0.5f, 0, 3));

    /// <summary>
    /// The iron hoop has a radius of 0.57 against the belly's 0.55, so it stands just proud of the
    /// wood.
    /// </summary>
    public static readonly CourseProp Barrel = new((mesh, _) => mesh
        .Lathe(default, [new(0.42f, 0), new(0.55f, 0.55f), new(0.42f, 1.1f), new(0, 1.1f)], Palette.Wood.Footed(), sides: 6)
        .Lathe(new(0, 0.47f, 0), [new(0.57f, 0), new(0.57f, 0.16f)], Palette.Iron, sides: 6), 0.55f, Column(0.85f, 0, 1.1f));

    /// <summary>
    /// The decals lie at 0.6, half the crate's width, and so on its sides. The slanting plank is
    /// 1.3 long because that is the diagonal of the 0.92 panel, and its higher layer puts it in
    /// front.
    /// </summary>
    public static readonly CourseProp Crate = new((mesh, _) => mesh
        .Block(default, new(1.2f), Palette.WoodDark.Footed().Topped(Palette.WoodLight, Surface.Planks.Scaled(0.6f)),
            omit: Faces.Bottom)
        .Around(4, (side, _) => side
            .Decal(new(0, 0.6f, 0.6f), new(0.92f), Palette.Wood)
            .Decal(new(0, 0.6f, 0.6f), new(0.16f, 1.3f), Palette.WoodDark, roll: 45, layer: 2)), 0.8f, Column(1.2f, 0, 1.2f));

    /// <summary>
    /// The last point is at 1, below the rim at 1.1, so the mouth is hollowed towards the middle.
    /// </summary>
    public static readonly CourseProp Urn = new((mesh, dice) => mesh.Lathe(
        default, [new(0.22f, 0), new(0.48f, 0.55f), new(0.2f, 0.95f), new(0.3f, 1.1f), new(0, 1)],
        (dice.Chance(0.5f) ? Palette.Teal : Palette.Copper).Footed(), sides: 6), 0.5f, Column(0.7f, 0, 1));

    /// <summary>
    /// The disc is the pool of light on the floor. Its radius of 1.3 fits within the 1.4 by which
    /// CornerFires stays clear of the edges; a wider one would hang over them.
    /// </summary>
    public static readonly CourseProp Brazier = new((mesh, _) => mesh
        .Lathe(default, [new(0.35f, 0), new(0.14f, 0.9f), new(0.5f, 1.3f), new(0, 1.3f)], Palette.Iron, sides: 5)
        .Lathe(new(0, 1.3f, 0), [new(0.26f, 0), new(0.36f, 0.25f), new(0, 0.9f)], Palette.Flame.Glowing(), 4,
            stripe: Palette.FlameCore.Glowing())
        .Disc(default, 1.3f, Palette.LampLight.WithAlpha(0.25f).Glowing(), Faces.Top, layer: 4), 0.5f);

    /// <summary>
    /// The length is rolled inside the callback, so the three blades of a tuft differ.
    /// </summary>
    public static readonly CourseProp DryGrass = new((mesh, dice) => mesh.Around(3, (blade, _) => blade
        .Lathe(new(0, 0, 0.08f), [new(0.07f, 0), new(0, dice.Range(0.3f, 0.5f))], Palette.Moss.Footed(), 3, new(22, 0, 0))),
        0.15f);

    public static readonly CourseProp Agave = new((mesh, _) => mesh.Around(5, (leaf, _) => leaf
        .Lathe(default, [new(0.11f, 0), new(0, 0.55f)], Palette.Verdigris.Footed(), 3, new(38, 0, 0))), 0.3f);

    public static readonly CourseProp Pebble = new((mesh, dice) => mesh
        .Taper(default, new(dice.Range(0.25f, 0.45f), 0.16f, 0.3f), new(0.16f), Palette.Mesa, omit: Faces.Bottom), 0.2f);

    /// <summary>
    /// The profile is a dome of radius 1 and height 1, which Push stretches to a half-width of 9
    /// and a height of 2 to 3.6. Pop has to follow, or whatever is drawn next into the same mesh
    /// would be stretched too.
    /// </summary>
    public static readonly CourseProp Dune = new((mesh, dice) => mesh
        .Push(default, default, new Vector3(9, dice.Range(2f, 3.6f), 5.5f))
        .Lathe(default, [new(1, 0), new(0.55f, 0.7f), new(0, 1)], Palette.Sand.With(Surface.Sand).Glowing(0.35f), sides: 7)
        .Pop(), 7);

    /// <summary>A river boat under a slanting sail.</summary>
    public static readonly CourseProp Felucca = new((mesh, _) => mesh
        .Taper(default, new(1.2f, 0.8f, 3.6f), new(1.9f, 5.6f), Palette.WoodDark.Topped(Palette.WoodLight), omit: Faces.Bottom)
        .Beam(new(0, 0.8f, 0.4f), new(0, 4.6f, 0.4f), 0.14f, Palette.Bark)
        .Plate(new(0, 3, 0), [new(-2.4f, -1.5f), new(1.6f, 3.6f), new(2.2f, -1.6f)], 0.06f, Palette.Cream, new(0, 70, 0)), 3);

    /// <summary>A sandbank with palms on it.</summary>
    public static readonly CourseProp PalmGrove = new((mesh, dice) => mesh
        .Lathe(default, [new(3.8f, 0), new(2.6f, 0.6f), new(0, 0.7f)], Palette.Sand.Footed(0.15f), sides: 7)
        .Around(2, (spot, _) => spot.At(new(1, 0.5f, 0.4f), tree => Palm.Draw(tree, dice), scale: dice.Range(1.1f, 1.7f))), 3.5f);

    /// <summary>Four of a prop on the last floor: at a point and at its mirror images.</summary>
    public static Course Foursome(this Course course, CourseProp prop, float x, float z) =>
        course.Prop(prop, -x, -z).Prop(prop, x, -z).Prop(prop, -x, z).Prop(prop, x, z);

    /// <summary>A brazier in each corner of the last floor, inside its walls.</summary>
    public static Course CornerFires(this Course course) =>
        course.Foursome(Brazier, course.Last.Width / 2 - 1.4f, course.Last.Length / 2 - 1.4f);

    /// <summary>
    /// One palm leaf, from the origin outwards along z; Palm moves the origin to the crown and
    /// turns it for each leaf.
    /// </summary>
    private static void Frond(MeshBuilder mesh, Color green)
    {
        // The leaf climbs 0.5 to its widest part and then droops to 0.4 below its root.
        Vector3 left = new(-0.5f, 0.5f, 1.1f), right = new(0.5f, 0.5f, 1.1f), tip = new(0, -0.4f, 2.4f);
        // Both triangles are drawn once facing up and once facing down, so that the thin leaf
        // shows from above and from below.
        foreach (var face in (ReadOnlySpan<Vector3>)[Vector3.UnitY, -Vector3.UnitY])
            mesh.Polygon([default, left, right], face, green).Polygon([left, tip, right], face, green);
    }
}
