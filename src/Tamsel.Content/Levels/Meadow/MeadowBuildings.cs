/*
 * Models the larger scenery as props, each a drawing lambda followed by a number for its reach
 * and, for some, solids. The solids are given apart from the mesh, so a change of shape needs a
 * matching change there by hand. The lambda runs when the prop is drawn, not when the field is
 * set, and takes its random sizes from the dice it is handed. House and MillTower work out their
 * shapes from a few sizes, and both use Window. In the drawings a Block stands on its point, while
 * a Box has its point in the middle.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>The landmarks of the meadow. Their doors face +z.</summary>
public static class MeadowBuildings
{
    /// <summary>
    /// House turns the 5 by 3 by 4.2 into a reach of 3.1, a ridge at 3 + 2.1 = 5.1 and a solid that
    /// ends at 4.5.
    /// </summary>
    public static readonly CourseProp Cottage = House(new(5, 3, 4.2f), Palette.Cream, Palette.TentRed);

    public static readonly CourseProp Boathouse = House(new(4.5f, 2.6f, 4), Palette.SkyBlue.With(Surface.Planks), Palette.Navy);

    public static readonly CourseProp Farmhouse = House(new(7, 4, 5), Palette.Plaster, Palette.Teal);

    /// <summary>
    /// The water's radius of 0.62 runs slightly under the ring, whose inside is 0.6, so no gap
    /// shows. The posts stand on the ring at 0.8 and end at 2.1, inside the roof that starts at 2.
    /// </summary>
    public static readonly CourseProp Well = new((mesh, _) => mesh
        .Ring(
            default, 0.6f, 0.9f, 0.8f, Palette.Stone.With(Surface.Bricks.Scaled(0.5f)).Footed().Topped(Palette.StoneLight),
            sides: 8)
        .Disc(new(0, 0.5f, 0), 0.62f, Palette.Water, Faces.Top)
        .Mirrored(side => side.Block(new(0.72f, 0.8f, 0), new(0.14f, 1.3f, 0.14f), Palette.WoodDark))
        .Taper(new(0, 2, 0), new(2.1f, 0.7f, 1.6f), new(2.1f, 0), Palette.Blue),
        1.1f, Column(1.5f, 0, 2.4f));

    /// <summary>
    /// The bands are 0.02 larger than the bale in height and depth, which lifts them clear of its
    /// faces; at equal size the surfaces would flicker. The solid is exactly the bale.
    /// </summary>
    public static readonly CourseProp HayBale = new((mesh, _) => mesh
        .Block(default, new(1.7f, 1, 1.2f), Palette.Straw.With(Surface.Sand.Scaled(0.3f)).Footed(), bevel: 0.12f)
        .Mirrored(side => side.Block(new(0.45f, 0, 0), new(0.08f, 1.02f, 1.22f), Palette.WoodDark, omit: Faces.Bottom)),
        1, new Bounds(new(-0.85f, 0, -0.6f), new(0.85f, 1, 0.6f)));

    /// <summary>
    /// The profile lists radius and height from the ground up and closes on the axis at 3.1. The
    /// pole starts at 3, so its foot is hidden in the tip.
    /// </summary>
    public static readonly CourseProp Haystack = new((mesh, _) => mesh
        .Lathe(
            default, [new(1.5f, 0), new(1.6f, 1.2f), new(1, 2.4f), new(0, 3.1f)],
            Palette.Straw.With(Surface.Sand.Scaled(0.4f)).Footed())
        .Block(new(0, 3, 0), new(0.12f, 0.7f, 0.12f), Palette.WoodDark),
        1.7f, Column(2.4f, 0, 2.4f));

    /// <summary>
    /// The band's radius of 2.08 stands 0.08 proud of the wall, and the dome's 2.2 overhangs it.
    /// </summary>
    public static readonly CourseProp Silo = new((mesh, _) => mesh
        .Prism(default, 2, 8, Palette.Silver.With(Surface.Slabs).Footed(), sides: 10)
        .Prism(new(0, 5.5f, 0), 2.08f, 0.8f, Palette.Barn, sides: 10)
        .Dome(new(0, 8, 0), 2.2f, 1.8f, Palette.Teal, sides: 10),
        2.2f, Column(3.4f, 0, 9));

    /// <summary>
    /// Two see-through discs lie in the same plane, and their layers, 3 and 4, keep them apart.
    /// Where they overlap, within 0.9, the pool of light is stronger. The lantern has no solid.
    /// </summary>
    public static readonly CourseProp Lantern = new((mesh, _) => mesh
        .Disc(default, 1.5f, Palette.LampLight.WithAlpha(0.2f).Glowing(), Faces.Top, sides: 10, layer: 3)
        .Disc(default, 0.9f, Palette.LampLight.WithAlpha(0.2f).Glowing(), Faces.Top, sides: 10, layer: 4)
        .Block(default, new(0.16f, 2.3f, 0.16f), Palette.Iron, omit: Faces.Top | Faces.Bottom)
        .Taper(new(0, 2.3f, 0), new(0.3f, 0.5f, 0.3f), new(0.46f), Palette.LampLight.Glowing())
        .Cone(new(0, 2.8f, 0), 0.42f, 0.28f, Palette.Iron, sides: 4), 0.3f);

    /// <summary>
    /// The outline is an arrow with its tip at x 0.62, so the sign points along +x until a yaw
    /// turns it; Level10 uses 180 to point it the other way.
    /// </summary>
    public static readonly CourseProp Signpost = new((mesh, _) => mesh
        .Block(default, new(0.16f, 1.7f, 0.16f), Palette.WoodDark)
        .Plate(
            new(0, 1.35f, -0.11f), [new(-0.5f, -0.2f), new(0.3f, -0.2f), new(0.62f, 0), new(0.3f, 0.2f), new(-0.5f, 0.2f)], 0.08f,
            Palette.Cream), 0.5f);

    /// <summary>
    /// The eyes lie at z 0.91, exactly the front of the head (0.7 + 0.21). The legs reach 0.4, past
    /// the belly at 0.325, so their missing tops stay hidden.
    /// </summary>
    public static readonly CourseProp Sheep = new((mesh, _) => mesh
        .Box(new(0, 0.7f, 0), new(0.85f, 0.75f, 1.2f), Palette.White.With(Surface.Leaves.Scaled(0.5f)), bevel: 0.18f)
        .Box(new(0, 0.95f, 0.7f), new(0.42f, 0.45f, 0.42f), Palette.Navy)
        .Mirrored(side => side
            .Decal(new(0.11f, 1.02f, 0.91f), new(0.09f), Palette.White)
            .Box(new(0.3f, 1.08f, 0.62f), new(0.22f, 0.08f, 0.14f), Palette.Navy)
            .Block(new(0.24f, 0, 0.35f), new(0.14f, 0.4f, 0.14f), Palette.Navy, omit: Faces.Top | Faces.Bottom)
            .Block(
                new(0.24f, 0, -0.35f), new(0.14f, 0.4f, 0.14f), Palette.Navy,
                omit: Faces.Top | Faces.Bottom)),
        0.8f, Column(0.9f, 0, 1.05f));

    /// <summary>
    /// The origin is at the first duck and the rest trail off along -z, as far as -2.7. They are
    /// drawn for water at y 0, without undersides.
    /// </summary>
    public static readonly CourseProp Ducks = new((mesh, _) =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Index 0 is the grown duck, white and at full scale; the three after it are yellow
            // and 0.55 as large.
            var down = i == 0 ? Palette.White : Palette.Yellow;
            // The odd ducklings step 0.3 aside, so the row wavers. Each Push needs the Pop at the
            // end of the chain, or the next duck would be placed and scaled relative to this one.
            mesh.Push(new(i % 2 * 0.3f, 0, -0.9f * i), scale: i == 0 ? 1 : 0.55f)
                .Taper(default, new(0.5f, 0.38f, 0.6f), new(0.6f, 0.95f), down, omit: Faces.Bottom)
                .Block(new(0, 0.35f, 0.32f), new(0.34f, 0.42f, 0.34f), down, omit: Faces.Bottom)
                .Box(new(0, 0.52f, 0.58f), new(0.22f, 0.09f, 0.22f), Palette.Orange)
                .Pop();
        }
    }, 1.5f);

    /// <summary>
    /// The turn of -90 about z lays the wheels on their sides, with their axis along x. At a height
    /// of 0.65 and a radius of 0.68 they just meet the ground. The shafts slope down to z 2.7, well
    /// outside the solid.
    /// </summary>
    public static readonly CourseProp Cart = new((mesh, _) => mesh
        .Taper(new(0, 0.7f, 0), new(1.5f, 0.7f, 2.4f), new(1.9f, 2.8f), Palette.Teal.With(Surface.Planks))
        .Dome(new(0, 1.4f, 0), 1, 0.8f, Palette.Straw.With(Surface.Sand.Scaled(0.3f)), sides: 6)
        .Mirrored(side => side
            .Prism(new(0.9f, 0.65f, -0.2f), 0.68f, 0.14f, Palette.WoodDark, turn: new(0, 0, -90))
            .Beam(new(0.5f, 0.8f, 1.1f), new(0.5f, 0.05f, 2.7f), 0.12f, Palette.Wood)),
        1.6f, Column(1.9f, 0, 1.6f));

    /// <summary>
    /// Around turns the mesh for each of the five stalks, so a stalk only needs its distance along
    /// z.
    /// </summary>
    public static readonly CourseProp Reeds = new((mesh, dice) => mesh.Around(5, (stalk, _) =>
    {
        // The tip lies 1.3 times as far out as the foot, so the stalks lean apart: a foot at 0.5
        // gives a tip at 0.65. Each stalk rolls its own distance and height.
        Vector3 foot = new(0, 0, dice.Range(0.2f, 0.7f)), tip = foot * 1.3f + Vector3.UnitY * dice.Range(1.5f, 2.3f);
        stalk.Beam(foot, tip, 0.07f, Palette.Hedge).Box(tip, new(0.15f, 0.42f, 0.15f), Palette.Brown);
    }), 0.8f);

    /// <summary>
    /// Three pads share a circle, and each rolls its own distance and size, so no two clumps need
    /// look alike.
    /// </summary>
    public static readonly CourseProp Lilies = new((mesh, dice) => mesh.Around(3, (pad, i) =>
    {
        // Large pads close to the middle can overlap (two of 0.8 at 0.9 lie about 1.56 apart), so
        // each is 0.01 higher than the last.
        var place = new Vector3(0, 0.04f + 0.01f * i, dice.Range(0.9f, 1.6f));
        pad.Disc(place, dice.Range(0.5f, 0.8f), Palette.Leaf, Faces.Top, sides: 7);
        // Only the first pad bears a flower, set at the place already rolled for it.
        if (i == 0)
            pad.Cone(place, 0.1f, 0.25f, Palette.Blush.Glowing(0.3f), top: 0.3f, sides: 5);
    }), 1.5f);

    /// <summary>A rock wall with a river pouring over it, whose foot belongs in the sea.</summary>
    public static readonly CourseProp Waterfall = new((mesh, dice) => mesh
        .Mirrored(side => side
            .Ledge(new(5.5f, 0, -0.5f), new(6, 9, 8), MeadowProps.Fir, dice)
            .Ledge(new(8.3f, 0, 1), new(4.4f, dice.Range(5f, 6.5f), 7), MeadowProps.Oak, dice)
            .Ledge(new(5, 0, 3.6f), new(4, dice.Range(2.4f, 3.6f), 1.8f), MeadowProps.Bush, dice)
            .Box(new(1.6f, 0.2f, 4.6f), new(3.4f, 1.4f, 2.2f), Palette.Foam.Glowing(0.5f), bevel: 0.5f))
        .Block(
            new(0, 0, -0.4f), new(5.2f, 8.7f, 9),
            Palette.Cyan.Glowing(0.4f).With(Surface.Water with { CellSize = new(0.6f, 2), Flow = new(0, 2) }),
            omit: Faces.Bottom),
        10, new Bounds(new(-10.5f, 0, -4.5f), new(10.5f, 9.5f, 4.5f)));

    /// <summary>The tower of a windmill, without its sails.</summary>
    public static CourseProp MillTower(float radius, float height) => new((mesh, _) => mesh
        .Cone(default, radius * 1.05f, 2, Palette.Stone.With(Surface.Bricks).Footed(), top: radius)
        .Cone(
            new(0, 2, 0), radius * 0.96f, height - 2, Palette.Cream.With(Surface.Slabs.Scaled(0.7f)).Footed(0.15f),
            top: radius * 0.72f)
        .Prism(new(0, height - 0.3f, 0), radius * 0.84f, 0.5f, Palette.WoodDark)
        .Lathe(
            new(0, height + 0.2f, 0), [new(radius * 0.88f, 0), new(radius * 0.6f, radius * 0.55f), new(0, radius * 0.95f)],
            Palette.Blue, stripe: Palette.SkyBlue)
        .Around(4, (side, i) =>
        {
            // The windows alternate between 0.35 and 0.6 of the way up the upper wall. With a
            // height of 10 that puts them at 4.8 and 6.8.
            float share = 0.35f + 0.25f * (i % 2);
            // The Lerp follows the upper cone as it narrows from 0.96 to 0.72 of the radius, so
            // these two numbers must match that cone. At a share of 0.35 it gives 0.876. ToCorner
            // then brings the corner radius in to the flat side, and 0.05 moves the window
            // outwards.
            Window(
                side, new(0, 2 + (height - 2) * share, radius * float.Lerp(0.96f, 0.72f, share) / DeckShapes.ToCorner + 0.05f));
        }), radius, Column(radius * 1.45f, 0, height + 1));

    /// <summary>A sail along +y, in the plane of x and y.</summary>
    public static void Sail(MeshBuilder mesh, float reach, Paint cloth) => mesh
        .Block(default, new(0.3f, reach, 0.3f), Palette.WoodDark)
        .Block(new(0, reach * 0.3f, 0), new(reach * 0.17f, reach * 0.5f, 0.1f), Palette.Cream.With(Surface.Tiles.Scaled(0.6f)))
        .Block(new(0, reach * 0.8f, 0), new(reach * 0.17f, reach * 0.19f, 0.14f), cloth)
        .Block(new(0, reach * 0.52f, 0), new(reach * 0.175f, reach * 0.1f, 0.14f), cloth);

    /// <summary>
    /// The window looks along +z, so a caller turns the mesh first for any other wall. The frame is
    /// 0.24 deep, which puts its front 0.12 ahead of the middle; glass and bars both lie there, and
    /// layer 2 keeps the bars on top.
    /// </summary>
    public static void Window(MeshBuilder mesh, Vector3 middle) => mesh
        .Box(middle, new(1, 1.1f, 0.24f), Palette.WoodDark)
        .Decal(middle + Vector3.UnitZ * 0.12f, new(0.76f, 0.86f), Palette.LampLight.Glowing(0.8f))
        .Decal(middle + Vector3.UnitZ * 0.12f, new(0.08f, 0.86f), Palette.WoodDark, layer: 2)
        .Decal(middle + Vector3.UnitZ * 0.12f, new(0.76f, 0.08f), Palette.WoodDark, layer: 2);

    /// <summary>
    /// The cap juts out 0.2 on each side and covers the open top of the rock. The plant stands on
    /// it, at size.Y + 0.6. Only the plant's drawing is used, not its solids, so the prop that
    /// calls this must bring its own.
    /// </summary>
    private static MeshBuilder Ledge(this MeshBuilder mesh, Vector3 foot, Vector3 size, CourseProp plant, Dice dice) => mesh
        .Block(foot, size, Meadow.Turf.Under.Footed(), omit: Faces.Top | Faces.Bottom)
        .Block(foot + Vector3.UnitY * size.Y, new(size.X + 0.4f, 0.6f, size.Z + 0.4f), Meadow.Turf.Cap)
        .At(foot + new Vector3(0.6f, size.Y + 0.6f, size.Z / 4), top => plant.Draw(top, dice), scale: 1.1f);

    /// <summary>
    /// The roof narrows to a depth of 0 at the top, which makes a ridge along x at half the house's
    /// depth above the walls. The chimney rises 0.62 of that depth and so clears it. Window and
    /// door places assume walls higher than 2.25 and a width above about 3.4; in a narrower house
    /// the front windows would run into the door.
    /// </summary>
    private static CourseProp House(Vector3 size, Paint walls, Color roof) => new((mesh, _) => mesh
        .Block(
            default, size with { Y = 0.5f } + new Vector3(0.2f, 0, 0.2f), Palette.Stone.With(Surface.Bricks), omit: Faces.Bottom)
        .Block(default, size, walls.Footed(0.2f), omit: Faces.Top | Faces.Bottom)
        .Taper(
            Vector3.UnitY * size.Y, new(size.X + 0.9f, size.Z * 0.5f, size.Z + 0.9f), new(size.X * 0.7f, 0),
            roof.With(Surface.Bricks))
        .Block(
            new(size.X * 0.25f, size.Y, -0.5f), new(0.7f, size.Z * 0.62f, 0.7f), Palette.Brick.With(Surface.Bricks.Scaled(0.5f)))
        .Block(new(0, 0, size.Z / 2), new(1.1f, 2.1f, 0.3f), roof.Darker(0.2f), bevel: 0.05f)
        .Mirrored(side => Window(side, new(size.X * 0.31f, 1.7f, size.Z / 2)))
        .Mirrored(side => side.At(new(size.X / 2, 1.7f, 0), wall => Window(wall, default), yaw: 90)),
        size.X * 0.62f, new Bounds(new(-size.X / 2, 0, -size.Z / 2), new(size.X / 2, size.Y + 1.5f, size.Z / 2)));
}
