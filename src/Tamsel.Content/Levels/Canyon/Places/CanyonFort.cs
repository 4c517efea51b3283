/*
 * Supplies the look of a fort and the pieces to build it from: props, a world, and extension
 * methods that add courts, parapets and bastions to a course. FortCourt lays a floor of its own,
 * whereas Parapets and Bastion dress the floor laid last and must follow it. Measures shared by
 * several pieces are constants, so that walls, battlements and solid boxes keep fitting together.
 */
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>A mud-brick fort in a moat, with rows of cells, round towers and battlements.</summary>
public static class CanyonFort
{
    /// <summary>
    /// Length of one cell along z. It sets the length of the block, its solid box and the spacing
    /// of the bars, so a block of 4 cells is 12.8 long.
    /// </summary>
    private const float CellWidth = 3.2f;
    private const float BlockWidth = 6;
    private const float BlockHeight = 2.5f;
    /// <summary>
    /// Height of the court wall, which is also where the merlons have their feet.
    /// </summary>
    private const float CourtWall = 2.1f;
    /// <summary>
    /// Distance from one merlon to the next. They are 1.1 long, so the openings between them are
    /// 1.1 as well.
    /// </summary>
    private const float MerlonPitch = 2.2f;

    private static readonly Paint MudBrick = Palette.Sandstone.With(Surface.Bricks).Footed().Glowing(0.25f);

    public static readonly Deck Parade = Canyon.Masonry with { Top = Palette.Sand, Surface = Surface.Sand };

    public static readonly CourseProp Cot = new((mesh, _) => mesh
        .Block(default, new(1.1f, 0.4f, 2.2f), Palette.WoodDark.Footed().Topped(Palette.Silver, Surface.Planks.Scaled(0.5f)))
        .Block(new(0, 0.4f, 0.75f), new(0.8f, 0.18f, 0.5f), Palette.Cream, bevel: 0.06f),
        1.2f, CourseProp.Solid(1.1f, 0.5f, 2.2f));

    /// <summary>Crates stacked high enough to hide behind.</summary>
    public static readonly CourseProp Stores = new((mesh, dice) => mesh
        .Mirrored(side => side.At(new(0.75f, 0, 0), crate => Crate.Draw(crate, dice), scale: 1.2f))
        .At(new(0.1f, 1.44f, 0), crate => Crate.Draw(crate, dice), 14, 0.8f), 1.7f, CourseProp.Solid(2.9f, 2.3f, 1.4f));

    public static readonly CourseProp FieldGun = new((mesh, _) => mesh
        .Cone(new(0, 0.75f, -0.8f), 0.38f, 2.1f, Palette.Iron, top: 0.26f, sides: 6, turn: new(76, 0, 0))
        .Beam(new(0, 0.6f, 0), new(0, 0.1f, -1.5f), 0.35f, Palette.WoodDark)
        .Axle(new(0, 0.55f, 0), 0.55f, 0.6f), 1.2f, CourseProp.Solid(1.3f, 1.1f, 2));

    /// <summary>
    /// Whatever is not listed here stays as in Canyon.World. Stone is also the floor that FortCourt
    /// takes when it is given no deck.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Stone = Canyon.Masonry,
        Wall = MudBrick.Topped(Palette.Adobe),
        Frame = Palette.Wood,
        Sea = Palette.WaterDeep.Darker(0.2f).With(Surface.Water),
        Shore = Palette.SkyBlue,
        Depth = 5,
        Skyline = [CanyonRocks.Butte(Canyon.RedRock, 9, 18), PalmGrove],
    };

    /// <summary>A row of cells back to back along z, with bars to both sides and its letter at the ends.</summary>
    public static CourseProp CellBlock(string letter, int cells, Color roof) => new((mesh, _) =>
    {
        float length = cells * CellWidth;
        // The body stops 0.25 short of BlockHeight and the roof slab fills the rest, so the whole
        // block is as high as its solid box. Its top and bottom are left out because the roof and
        // the ground cover them.
        mesh.Block(default, new(BlockWidth, BlockHeight - 0.25f, length), MudBrick, omit: Faces.Top | Faces.Bottom)
            .Block(new(0, BlockHeight - 0.25f, 0), new(BlockWidth + 0.4f, 0.25f, length + 0.4f),
                roof.Darker(0.2f).Topped(roof, Surface.Tiles))
            .Around(2, (end, _) => end
                .Disc(new(0, 1.25f, length / 2), 0.85f, roof.Glowing(0.4f))
                .Print(new(0, 1.25f, length / 2), letter, 0.95f, Palette.White.Glowing(), layer: 2));
        // Cell middles are counted from one end and shifted by half the length to centre them: 4
        // cells give z -4.8, -1.6, 1.6 and 4.8. Mirrored adds the bars of the cell behind.
        for (int i = 0; i < cells; i++)
            mesh.Mirrored(side => side.At(new(BlockWidth / 2, 0, CellWidth * (i + 0.5f) - length / 2), Bars, yaw: 90));
    }, 3, CourseProp.Solid(BlockWidth, BlockHeight, cells * CellWidth));

    /// <summary>A walled court with battlements, and a tower off each corner.</summary>
    public static Course FortCourt(this Course course, float length, float width, Deck? deck = null)
    {
        // The floor comes first, because the measures below and the towers refer to it through
        // course.Last.
        course.Ground(length, width, deck ?? course.World.Stone).Walled(CourtWall);
        // The depth from the floor down to the sea lets the towers stand in the water whatever the
        // height of the court.
        float x = width / 2, z = length / 2, depth = course.Last.Middle.Position.Y - course.SeaLevel;
        var turret = new CourseProp((mesh, _) => Turret(mesh, depth), 2, CourseProp.Column(3.2f, -depth, 5));
        // The merlons are put off with Later because they leave gaps where the route passes, and
        // the points on the way through the court are added by calls that follow this one.
        return course
            .CornerFires()
            .Foursome(Brazier, 2.7f, z - 1.3f)
            .Foursome(turret, x + 0.7f, z + 0.7f)
            .Later(() => course.Draw(mesh => mesh.Around(4, (side, i) => Merlons(course, side, i))));
    }

    /// <summary>Low battlements along both sides of the last floor.</summary>
    public static Course Parapets(this Course course) => course.Draw(mesh => mesh.Mirrored(side =>
    {
        // For a floor 9 long, z runs through -3.7, -1.5, 0.7 and 2.9. The next would be 5.1,
        // beyond the limit of 4, so no block hangs over the end.
        for (float z = 0.8f - course.Last.Length / 2; z < course.Last.Length / 2 - 0.5f; z += MerlonPitch)
            side.Block(new(course.Last.Width / 2 + 0.15f, -0.6f, z), new(0.5f, 1.3f, 1.1f), MudBrick.Topped(Palette.Plaster));
    }));

    /// <summary>Battlements, guns and fires around a round floor, open to the front and the back.</summary>
    public static Course Bastion(this Course course) => course.Repeat(8, side =>
    {
        var edge = Maths.Heading(45 * side) * (course.Last.Width / 2 + 0.15f);
        // Sides 0 and 4 face 0 and 180 degrees, where the way enters and leaves.
        if (side % 4 == 0)
            return;

        // Each half covers 0.7 to 2.3 from the middle of its side, which leaves an opening 1.4
        // wide between them.
        course.Draw(mesh => mesh.At(edge, wall => wall.Mirrored(half => half
            .Block(new(1.5f, -0.6f, 0), new(1.6f, 1.4f, 0.5f), MudBrick.Topped(Palette.Plaster))), 45 * side));
        // Sides 2 and 6 get the guns and the four odd sides the fires, pulled in to 88 percent of
        // the radius so that they stand on the floor.
        course.Prop(side % 2 == 0 ? FieldGun : Brazier, edge.X * 0.88f, edge.Z * 0.88f, 45 * side);
    });

    // They stand on the wall, so there are none over a doorway.
    private static void Merlons(Course course, MeshBuilder mesh, int side)
    {
        var slab = course.Last;
        // Even sides run along the width and odd ones along the length, so the two measures swap
        // with every quarter turn.
        var (along, across) = side % 2 == 0 ? (slab.Width, slab.Length) : (slab.Length, slab.Width);
        var points = course.Route.Points.Where(point => point.Floor == slab).ToList();
        // A side 26 long gets 11 merlons, from x -11 to 11.
        for (float x = 2 - along / 2; x < along / 2 - 1.5f; x += MerlonPitch)
        {
            var foot = new Vector3(x, 0, across / 2 - 0.4f);
            // Around has already turned the mesh but not the route points, so the foot is turned
            // the same way before they are compared. It stays at height 0 here, or the height of
            // the wall would add to the distance.
            var place = Maths.Euler(0, 90 * side, 0).Rotate(foot);
            if (!points.Exists(point => Vector3.Distance(point.At, place) < 2.5f))
                mesh.Block(
                    foot with { Y = CourtWall }, new(1.1f, 0.5f, 0.6f), MudBrick.Topped(Palette.Adobe), omit: Faces.Bottom);
        }
    }

    /// <summary>
    /// The profile is measured from the foot at -depth, so depth + 4.4 is 4.4 above the court. The
    /// parts after it are placed from the court's own height.
    /// </summary>
    private static void Turret(MeshBuilder mesh, float depth) => mesh
        .Lathe(new(0, -depth, 0), [new(2.1f, 0), new(1.5f, depth + 4), new(1.9f, depth + 4.4f), new(0, depth + 4.4f)], MudBrick)
        .Around(4, (side, _) => side
            .Block(new(0, 4.4f, 1.5f), new(1, 0.6f, 0.4f), Palette.Plaster, omit: Faces.Bottom)
            .Decal(new(0, 3.1f, 1.5f), new(0.35f, 0.9f), Palette.LampLight.Glowing()))
        .Lathe(new(0, 4.4f, 0), [new(0.07f, 0), new(0.05f, 2.6f)], Palette.Cream, sides: 3)
        .Box(new(0.6f, 6.55f, 0), new(1.1f, 0.7f, 0.05f), Palette.Magenta.Glowing(0.4f));

    private static void Bars(MeshBuilder mesh)
    {
        // The layers decide what covers what: dark opening, then the upright bars, then the
        // crossbar on top.
        mesh.Decal(new(0, 1, 0), new(2.4f, 2), Palette.Ink).Decal(new(0, 1.1f, 0), new(2.4f, 0.12f), Palette.Steel, layer: 3);
        for (int i = -2; i <= 2; i++)
            mesh.Decal(new(0.42f * i, 1, 0), new(0.1f, 2), Palette.Silver.Glowing(0.3f), layer: 2);
    }
}
