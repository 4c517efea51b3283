/*
 * Models the set pieces that levels place as props, each a drawing with a reach and, for some,
 * simple solids. Masonry and OldStone are shared paints, so one change recolours several pieces.
 * Lichen stands first because OldStone is mixed from it, and Meadow reads it for the forest's
 * stone. BarnRoof is different: it draws straight into a mesh from the sizes it is given.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>The set pieces of the meadow's barn, garden, prison and ruin.</summary>
public static class MeadowLandmarks
{
    /// <summary>The colour of the ruin's stone.</summary>
    public static readonly Color Lichen = Color.Lerp(Palette.StoneLight, Palette.Mint, 0.3f);

    /// <summary>
    /// The watchtower's shaft is painted with this.
    /// </summary>
    private static readonly Paint Masonry = Palette.Brick.With(Surface.Bricks).Glowing(0.2f).Footed();
    /// <summary>
    /// Shared by Pillar, RuinArch and Shrine, so that the ruin looks like one building.
    /// </summary>
    private static readonly Paint OldStone = Lichen.With(Surface.Bricks).Footed().Topped(Palette.Moss);

    /// <summary>
    /// Crate draws a unit cube, so the pushed scale is also the lower crate's size, and the solid
    /// matches it. The smaller crate on top, starting at 1.8, lies outside the solid.
    /// </summary>
    public static readonly CourseProp Crates = new((mesh, _) => mesh
        .Push(default, default, new Vector3(2.2f, 1.8f, 2.2f)).At(default, Crate).Pop()
        .At(new(0.3f, 1.8f, 0.2f), Crate, yaw: 25, scale: 0.7f), 1.6f, Column(2.2f, 0, 1.8f));

    /// <summary>
    /// The hat's profile starts on the axis and runs out to 0.65 at the same height, which closes
    /// the brim from below.
    /// </summary>
    public static readonly CourseProp Scarecrow = new((mesh, _) => mesh
        .Block(default, new(0.14f, 2, 0.14f), Palette.WoodDark)
        .Box(new(0, 1.65f, 0), new(1.8f, 0.24f, 0.24f), Palette.Indigo)
        .Taper(new(0, 0.85f, 0), new(0.8f, 0.95f, 0.4f), new(0.6f, 0.35f), Palette.Indigo.With(Surface.Checker.Scaled(0.25f)))
        .Ball(new(0, 2.15f, 0), 0.38f, Palette.Orange, sides: 6)
        .Mirrored(side => side.Decal(new(0.13f, 2.2f, 0.34f), new(0.12f), Palette.FlameCore.Glowing(), roll: 45))
        .Lathe(new(0, 2.4f, 0), [new(0, 0), new(0.65f, 0), new(0.28f, 0.12f), new(0, 0.6f)], Palette.Straw, sides: 6), 0.8f);

    /// <summary>
    /// Each jet falls from the bowl's rim to y 0.5, the level of the water, and lands at 1.9,
    /// inside the ring's 2.3. One solid is wide and 0.7 high for the basin, the other narrow and 3
    /// high for the middle.
    /// </summary>
    public static readonly CourseProp Fountain = new((mesh, _) => mesh
        .Ring(default, 2.3f, 2.75f, 0.7f, Palette.Lilac.Footed().Topped(Palette.Cream))
        .Disc(new(0, 0.5f, 0), 2.35f, Palette.Cyan.Glowing(0.3f), Faces.Top, sides: 12)
        .Lathe(
            default, [new(0.6f, 0.5f), new(0.3f, 1.6f), new(1.4f, 2.1f), new(1.4f, 2.3f), new(0, 2.3f)],
            Palette.Cream.Topped(Palette.Cyan))
        .Around(6, (jet, _) => jet.Beam(new(0, 2.25f, 1.35f), new(0, 0.5f, 1.9f), 0.14f, Palette.Foam.Glowing(0.6f)))
        .Cone(new(0, 2.3f, 0), 0.25f, 0.7f, Palette.Cream, top: 0.1f)
        .Plate(
            new(0, 3.5f, 0), Outlines.Heart(0.6f), 0.2f, Palette.Blush, bulge: 0.12f),
        2.9f, Column(4.2f, 0, 0.7f), Column(1, 0, 3));

    /// <summary>
    /// The posts stand about 2.97 from the middle, well under the roof's 3.7. There are no solids,
    /// so things can be placed inside, as Level06 does with its heart.
    /// </summary>
    public static readonly CourseProp Gazebo = new((mesh, _) => mesh
        .Around(4, (corner, _) => corner.Prism(new(2.1f, 0, 2.1f), 0.2f, 5, Palette.Cream.Footed(0.2f), sides: 6))
        .Lathe(
            new(0, 5, 0), [new(0, 0), new(3.7f, 0), new(3.7f, 0.25f), new(1.2f, 1.3f), new(0, 2.4f)], Palette.Pink,
            stripe: Palette.Cream)
        .Ball(new(0, 7.5f, 0), 0.3f, Palette.Gold, sides: 6), 3);

    /// <summary>
    /// The balls overlap each other and the pot, the lower from 0.55 to 1.75 and the upper from
    /// 1.57, so no stem is needed.
    /// </summary>
    public static readonly CourseProp Topiary = new((mesh, _) => mesh
        .Taper(default, new(0.6f, 0.6f, 0.6f), new(0.85f), Palette.Brick.Footed())
        .Ball(new(0, 1.15f, 0), 0.6f, Palette.Hedge.With(Surface.Leaves.Scaled(0.5f)), sides: 6)
        .Ball(new(0, 1.95f, 0), 0.38f, Palette.Leaf.With(Surface.Leaves.Scaled(0.5f)), sides: 6),
        0.6f, Column(0.8f, 0, 1.8f));

    /// <summary>
    /// The shaft starts at -8, so the tower can stand beside a deck and still reach far below it;
    /// the solid goes down as far. The shaft's top at 6.5 is hidden inside the flare that starts at
    /// 6.
    /// </summary>
    public static readonly CourseProp WatchTower = new((mesh, _) => mesh
        .Prism(new(0, -8, 0), 1.9f, 14.5f, Masonry)
        .Cone(new(0, 6, 0), 1.9f, 0.8f, Palette.Stone, top: 2.5f)
        .Prism(new(0, 6.8f, 0), 1.7f, 1.4f, Palette.LampLight.Glowing())
        .Around(8, (side, _) =>
            side.Block(new(0.85f, 6.8f, 2.05f), new(0.3f, 1.4f, 0.3f), Palette.Iron, omit: Faces.Top | Faces.Bottom))
        .Cone(new(0, 8.2f, 0), 2.9f, 2.4f, Palette.Indigo.With(Surface.Bricks)),
        2.1f, Column(3, -8, 9));

    /// <summary>
    /// The mattress ends at z 0.55 and the pillow starts at 0.6, so they do not cut into each
    /// other.
    /// </summary>
    public static readonly CourseProp Bunk = new((mesh, _) => mesh
        .Block(default, new(1.3f, 0.4f, 2.4f), Palette.Iron)
        .Block(new(0, 0.4f, -0.3f), new(1.24f, 0.18f, 1.7f), Palette.SkyBlue.With(Surface.Checker.Scaled(0.4f)))
        .Block(
            new(0, 0.4f, 0.85f), new(0.9f, 0.22f, 0.5f), Palette.White),
        1.3f, new Bounds(new(-0.65f, 0, -1.2f), new(0.65f, 0.6f, 1.2f)));

    /// <summary>A barred door along x, to stand in front of a wall.</summary>
    public static readonly CourseProp Bars = new((mesh, _) =>
    {
        // The dark panel is the thinnest part, at 0.1. Bars of 0.22 and a rail of 0.26 stand out
        // from it on both faces, with the rail in front.
        mesh.Block(default, new(2.2f, 2.15f, 0.1f), Palette.Ink).Box(new(0, 1.1f, 0), new(2.2f, 0.14f, 0.26f), Palette.Steel);
        // Five bars, from x -0.9 to 0.9 in steps of 0.45.
        for (int i = -2; i <= 2; i++)
            mesh.Block(new(i * 0.45f, 0, 0), new(0.1f, 2.15f, 0.22f), Palette.Steel, omit: Faces.Top | Faces.Bottom);
    }, 0.5f);

    /// <summary>
    /// The turn of 90 lays the sail's outline along the boat, with its x running towards -z. Its
    /// upright edge at x -1 therefore lands at z -0.6 + 1 = 0.4, right on the mast.
    /// </summary>
    public static readonly CourseProp Boat = new((mesh, _) => mesh
        .Taper(default, new(1.6f, 1, 4), new(2.6f, 6), Palette.Blue.Topped(Palette.WoodLight, Surface.Planks))
        .Block(new(0, 1, 0.4f), new(0.18f, 5, 0.18f), Palette.WoodDark)
        .Plate(
            new(0, 3, -0.6f), [new(-1, -1.4f), new(1.8f, -1.4f), new(-1, 2.8f)], 0.06f, Palette.Cream.Glowing(0.4f),
            turn: new(0, 90, 0)), 3);

    /// <summary>
    /// The height is rolled, so the top lies between 1.6 and 2.6, but the solid is fixed at 1.8.
    /// </summary>
    public static readonly CourseProp Pillar = new((mesh, dice) => mesh
        .Block(default, new(1.3f, 0.4f, 1.3f), OldStone, omit: Faces.Bottom)
        .Prism(new(0, 0.4f, 0), 0.52f, dice.Range(1.2f, 2.2f), OldStone, sides: 6),
        0.8f, Column(0.9f, 0, 1.8f));

    /// <summary>A gateway across x, wide enough to stay out of the camera's way and high enough for the idol.</summary>
    public static readonly CourseProp RuinArch = new((mesh, dice) => mesh
        .Mirrored(side => side
            .Block(new(4.8f, -7, 0), new(1.1f, 13, 1.1f), OldStone)
            .Block(new(dice.Range(3.2f, 3.9f), 4.9f, -0.7f), new(0.35f, 2, 0.1f), Palette.Hedge.With(Surface.Leaves)))
        .Block(new(0, 6, 0), new(11.6f, 1.1f, 1.3f), OldStone, bevel: 0.12f)
        .Box(new(0, 6.55f, 0), new(0.7f, 0.7f, 1.5f), Palette.Mint.Glowing(0.7f), turn: new(0, 0, 45)), 0.5f);

    /// <summary>The stepped shrine that the idol stands in front of, on the side of +z.</summary>
    public static readonly CourseProp Shrine = new((mesh, _) =>
    {
        // Each step starts where the last one ends, from -6 up to 10, while the width shrinks from
        // 15 to 3.8 and the depth from 13 to 3.4.
        for (int i = 0; i < 5; i++)
            mesh.Block(new(0, 3.2f * i - 6, 0), new(15 - 2.8f * i, 3.2f, 13 - 2.4f * i), OldStone, omit: Faces.Bottom);

        // The dark doorway starts at z 5, within the second step's front at 5.3, and stands out to
        // 5.6 so that it shows. The glowing block turns on two axes, to balance on a corner above
        // the top step.
        mesh.Block(new(0, 0, 5.3f), new(5, 5.6f, 0.6f), Palette.Ink)
            .Block(new(0, 5.6f, 5), new(6.4f, 0.8f, 1.6f), OldStone)
            .Box(new(0, 11, 0), new(1.3f), Palette.Mint.Glowing(0.8f), turn: new(45, 0, 45));
    }, 8, new Bounds(new(-6, -6, -5.3f), new(6, 7, 5.3f)));

    /// <summary>The gables and rafters over a barn's floor. They stay above the camera.</summary>
    public static void BarnRoof(MeshBuilder mesh, float length, float width, float eaves)
    {
        // The count includes the trusses at both ends, so at least two are needed for the division
        // in the loop.
        const int trusses = 5;
        // Both are measured from the middle and drawn in by 0.4: a length of 30 and a width of 20
        // give an end of 14.6 and a half of 9.6.
        float half = width / 2 - 0.4f, end = length / 2 - 0.4f;
        // Heights count from the eaves, where the plate is placed. The bend at 0.62 and 3.4 and
        // the peak at 5 are repeated in the rafters below, so change them together.
        Vector2[] gable =
        [
            new(-half, -1.3f), new(half, -1.3f), new(half, 0),
            new(half * 0.62f, 3.4f), new(0, 5), new(-half * 0.62f, 3.4f), new(-half, 0),
        ];
        for (int i = 0; i < trusses; i++)
        {
            // The f keeps this from being a whole-number division, which would give 0 for all but
            // the last truss. With an end of 14.6 the trusses stand at -14.6, -7.3, 0, 7.3 and
            // 14.6.
            float z = float.Lerp(-end, end, i / (trusses - 1f));
            mesh.Mirrored(side => side
                .Beam(new(half, 0, z), new(half, eaves, z), 0.6f, Palette.WoodDark.Glowing(0.2f))
                .Beam(new(half, eaves, z), new(half * 0.62f, eaves + 3.4f, z), 0.5f, Palette.Wood)
                .Beam(new(half * 0.62f, eaves + 3.4f, z), new(0, eaves + 5, z), 0.5f, Palette.Wood));
        }

        // The second turn faces the other way, so one description gives both gables and the beams
        // along both eaves.
        mesh.Around(2, (front, _) => front
            .Plate(new(0, eaves, end), gable, 0.4f, Palette.Barn.With(Surface.Planks))
            .Box(new(0, eaves - 1.3f, end), new(width - 1, 0.4f, 0.6f), Palette.Cream)
            .Disc(new(0, eaves + 2, end + 0.2f), 1.3f, Palette.Cream)
            .Disc(new(0, eaves + 2, end + 0.2f), 1, Palette.Navy, layer: 2)
            .Beam(new(half, eaves, -end), new(half, eaves, end), 0.5f, Palette.Barn));
    }

    /// <summary>
    /// Stands on y 0 and measures 1 each way, which lets callers set its size by scale alone. The
    /// brace's length of 1.1 is the diagonal of the 0.78 panel, and layer 2 keeps it above the
    /// panel.
    /// </summary>
    private static void Crate(MeshBuilder mesh) => mesh
        .Block(default, Vector3.One, Palette.WoodDark.Footed().Topped(Palette.Wood, Surface.Planks), omit: Faces.Bottom)
        .Around(4, (side, _) => side
            .Decal(new(0, 0.5f, 0.5f), new(0.78f), Palette.Wood)
            .Decal(new(0, 0.5f, 0.5f), new(0.12f, 1.1f), Palette.WoodDark, roll: 45, layer: 2));
}
