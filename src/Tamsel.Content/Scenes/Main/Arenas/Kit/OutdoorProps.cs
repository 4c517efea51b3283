/*
 * Pairs each thing's drawing with the box that makes it solid. Arena.Put draws it and builds a
 * shadow and a barrier from the box, or neither if the size is zero. A box up to 1.2 high keeps
 * its height and can be jumped on, while a higher one is fenced up to 6. ArenaSurroundings uses
 * Draw alone, so the boxes do not count there.
 */
namespace Tamsel.Content;

/// <summary>Things that stand in any yard, and in the world beyond an arena's walls.</summary>
public static class OutdoorProps
{
    private const Faces Below = Faces.Bottom;

    /// <summary>
    /// The box is as high as the seat, whose top is at 0.52 + 0.07 = 0.59, and leaves out the back.
    /// </summary>
    public static readonly ArenaProp Bench = new(new(2.4f, 0.6f, 0.8f), m => m
        .Box(new(0, 0.52f, 0), new(2.4f, 0.14f, 0.75f), Palette.Wood.Topped(Palette.WoodLight), omit: Below)
        .Box(new(0, 0.95f, -0.34f), new(2.4f, 0.4f, 0.1f), Palette.Wood, omit: Below)
        .Mirrored(side => side.Block(new(0.95f, 0, -0.04f), new(0.14f, 0.8f, 0.6f), Palette.Iron, omit: Below)));

    public static readonly ArenaProp Lamp = new(new(0.4f, 3.4f, 0.4f), m => m
        .Disc(default, 1.5f, Palette.LampLight.WithAlpha(0.22f).Glowing(), Faces.Top, sides: 12, layer: 4)
        .Taper(default, new(0.36f, 3, 0.36f), new(0.14f), Palette.Navy.Footed(), omit: Below)
        .Taper(new(0, 3, 0), new(0.36f, 0.5f, 0.36f), new(0.56f), Palette.LampLight.Glowing(), omit: Below)
        .Taper(new(0, 3.5f, 0), new(0.7f, 0.25f, 0.7f), new(0.1f), Palette.Navy, omit: Below));

    public static readonly ArenaProp Bush = new(new(1.5f, 1.1f, 1.5f), m => m
        .Block(default, new(1.6f, 1.1f, 1.6f), Palette.Hedge.With(Surface.Leaves).Footed().Topped(Palette.Leaf, Surface.Leaves),
            bevel: 0.25f));

    /// <summary>
    /// Without a box it is run straight through. The white band must be a little wider than the
    /// cone inside it: at height 0.35 the amber radius is 0.25 - 0.2 * 0.35 / 0.8 = 0.1625, against
    /// 0.175.
    /// </summary>
    public static readonly ArenaProp TrafficCone = new(default, m => m
        .Block(default, new(0.6f, 0.08f, 0.6f), Palette.Navy, omit: Below)
        .Cone(default, 0.25f, 0.8f, Palette.Amber, top: 0.05f, sides: 6)
        .Cone(new(0, 0.35f, 0), 0.175f, 0.16f, Palette.White, top: 0.135f, sides: 6));

    /// <summary>
    /// The box fits the trunk and not the crown. The disc shades the ground under the crown, since
    /// the shadow from Put is only 1.15 wide and trees drawn by Town get none.
    /// </summary>
    public static ArenaProp Tree(Color leaves) => new(new(0.7f, 4, 0.7f), m => m
        .Disc(default, 1.5f, Palette.Navy.WithAlpha(0.2f), Faces.Top, layer: 4)
        .Block(default, new(0.55f, 2, 0.55f), Palette.Bark.Footed(), omit: Below | Faces.Top)
        .Block(new(0, 1.8f, 0), new(2.5f, 1.6f, 2.5f), leaves.With(Surface.Leaves).Footed(), bevel: 0.35f)
        .Block(new(0.15f, 3.4f, 0), new(1.4f, 0.6f, 1.4f), leaves.Lighter(0.18f).With(Surface.Leaves), omit: Below));

    public static ArenaProp FlowerBed(Color petals) => new(new(3, 0.5f, 1.1f), m =>
    {
        m.Block(default, new(3, 0.45f, 1.1f),
            Palette.Brick.With(Surface.Bricks.Scaled(0.5f)).Topped(Palette.Hedge, Surface.Leaves), omit: Below);
        for (int i = 0; i < 5; i++)
        {
            var head = new Vector3(i * 0.55f - 1.1f, 0.62f, i % 2 * 0.4f - 0.2f);
            m.Patch(head, Outlines.Oval(new(0.26f), 6), i % 2 == 0 ? petals : Palette.White, Faces.Top)
                .Decal(head, new(0.16f), Palette.Yellow, Faces.Top, layer: 2);
        }
    });

    /// <summary>
    /// Door and windows lie on the front wall at z = 3, half the depth of 6, and must move with it.
    /// The higher layer keeps the lit pane in front of its white frame.
    /// </summary>
    public static ArenaProp House(Color wall, Color roof) => new(default, m => m
        .Block(default, new(7, 3.4f, 6), wall.With(Surface.Planks).Footed(), omit: Below | Faces.Top)
        .Taper(new(0, 3.4f, 0), new(7.8f, 2.2f, 6.8f), new(6, 0.2f), roof.With(Surface.Bricks))
        .Block(new(2, 4, -1), new(0.8f, 2, 0.8f), Palette.Brick.Topped(Palette.Cocoa), omit: Below)
        .Decal(new(0, 1.1f, 3), new(1.2f, 2.2f), roof.Darker(0.2f))
        .Mirrored(side => side
            .Decal(new(2.1f, 1.9f, 3), new(1.6f, 1.5f), Palette.White)
            .Decal(new(2.1f, 1.9f, 3), new(1.3f, 1.2f), Palette.LampLight.Glowing(0.7f), layer: 2)));
}
