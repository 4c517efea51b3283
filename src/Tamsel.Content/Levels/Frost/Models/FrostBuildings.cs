/*
 * Defines buildings and larger set pieces as shared props. Each holds a drawing callback, which
 * gets a mesh and dice when the prop is drawn, and most add a Column or Bounds for their body. The
 * four houses all come from Cabin and differ in size and colour, FestiveTree draws a Spruce from
 * FrostProps at a larger scale, and Pennants builds a new prop for the width it is given.
 */
using static Tamsel.Content.CourseProp;

namespace Tamsel.Content;

/// <summary>The homes and camps of the frost. Their doors face +z.</summary>
public static class FrostBuildings
{
    /// <summary>
    /// The porch is centred at z 2 and is 1.5 deep from foot to top, so its front is upright at
    /// 2.75, which is where the dark door lies. Move one and the other has to follow.
    /// </summary>
    public static readonly CourseProp Igloo = new((mesh, _) => mesh
        .Dome(default, 2.2f, 2.3f, Palette.Foam.With(Surface.Bricks).Footed(0.2f).Glowing(0.3f), sides: 10)
        .Taper(new(0, 0, 2), new(1.8f, 1.45f, 1.5f), new(1.1f, 1.5f), Palette.Ice.With(Surface.Bricks).Topped(Palette.Snow))
        .Lancet(new(0, 0, 2.75f), 0.9f, 1.2f, Palette.Navy), 2.6f, Column(3.3f, 0, 2.2f));

    /// <summary>
    /// The roof follows from the width: 4.4 * 0.4 gives a gable of 1.76 and a ridge at 4.16.
    /// </summary>
    public static readonly CourseProp Chalet = Cabin(new(4.4f, 2.4f, 4), Palette.WoodDark);

    public static readonly CourseProp BlueChalet = Cabin(new(4.4f, 2.4f, 4), Palette.Blue);

    /// <summary>
    /// With a width of 2.6 the gable is 1.04 and the ridge is at 2.94.
    /// </summary>
    public static readonly CourseProp PinkHut = Cabin(new(2.6f, 1.9f, 2.4f), Palette.Pink);

    public static readonly CourseProp TealHut = Cabin(new(2.6f, 1.9f, 2.4f), Palette.Teal);

    /// <summary>
    /// The rod's tip and the top of the line share the point (0.1, 1.3, 0), so move them together.
    /// Layer 4 is above the layer 2 of the skate marks on the lake in Level25.
    /// </summary>
    public static readonly CourseProp FishingHole = new((mesh, _) => mesh
        .Lathe(default, [new(0.8f, 0), new(0.65f, 0.12f), new(0.5f, 0)], Palette.White, sides: 6)
        .Disc(default, 0.6f, Palette.Navy, Faces.Top, sides: 6, layer: 4)
        .Beam(new(1.2f, 0, 0), new(0.1f, 1.3f, 0), 0.06f, Palette.Wood)
        .Beam(new(0.1f, 1.3f, 0), new(0.1f, 0, 0), 0.025f, Palette.Cream), 1);

    /// <summary>A tall spruce hung with lights.</summary>
    public static readonly CourseProp FestiveTree = new((mesh, dice) => mesh
        .At(default, tree => FrostProps.Spruce.Draw(tree, dice), scale: 1.9f)
        .Around(15, (side, i) => side
            .Box(new(0, 1.5f + i % 3 * 1.8f, 2.15f - i % 3 * 0.5f), new(0.3f), Palette.Rainbow[2 + i % 6].Glowing())),
        2.5f, Column(1.8f, 0, 6));

    /// <summary>The mouth of a cave in a heap of rock.</summary>
    public static readonly CourseProp Den = new((mesh, _) => mesh
        .Horn(new(0, -2, -3.5f), 5.5f, 11)
        .Taper(new(0, -2, 0), new(7, 5.8f, 3), new(4.4f, 3), Palette.FrostRock.With(Surface.Rock).Topped(Palette.Snow))
        .Lancet(new(0, 0, 1.5f), 3.2f, 3.6f, Palette.Ink)
        .IcicleRow(new(0, 3.8f, 1.55f), 4.4f, 1.3f, Palette.Ice.Glowing(0.4f))
        .Mirrored(side => side.Decal(new(0.35f, 1.6f, 1.5f), new(0.3f, 0.14f), Palette.Danger.Glowing(), roll: 20, layer: 6)),
        4, new Bounds(new(-3, 0, -4), new(3, 5, 1.5f)));

    /// <summary>A string of pennants between two poles, across the way.</summary>
    public static CourseProp Pennants(float width) => new((mesh, _) =>
    {
        // Rounds down, so that a pennant is at least 0.7 wide: a width of 6 gives 8 pennants of
        // 0.75. Below 0.7 there are none, and the division by count in Knot is never reached.
        int count = (int)(width / 0.7f);
        // A point on the string, from one pole at i = 0 to the other at i = count. It sags along
        // half a sine wave, from 6.1 at the poles to 5.6 in the middle.
        Vector3 Knot(float i) => new(width * (i / count - 0.5f), 6.1f - 0.5f * float.SinPi(i / count), 0);
        mesh.Mirrored(side => side.Shaft(new(width / 2, 0, 0), 0.1f, 6.3f, Palette.WoodDark, sides: 4));
        for (int i = 0; i < count; i++)
        {
            // Two neighbouring knots and a tip 0.6 below the string between them, so the pennants
            // follow the sag and touch one another.
            Vector3[] pennant = [Knot(i), Knot(i + 1), Knot(i + 0.5f) - Vector3.UnitY * 0.6f];
            // Runs through indices 2 to 7 and starts again, so Rainbow needs at least eight
            // colours.
            var paint = Palette.Rainbow[2 + i % 6].Glowing(0.5f);
            // Drawn once for each direction, so that a pennant shows from both in front and
            // behind.
            mesh.Polygon(pennant, Vector3.UnitZ, paint).Polygon(pennant, -Vector3.UnitZ, paint);
        }
    }, 0);

    private static CourseProp Cabin(Vector3 size, Color color) => new((mesh, _) =>
    {
        // The gable's ratio of 0.4 and the roof's turn of 38.7 degrees belong together: a rise of
        // 0.4 over half the width, 0.5, is a slope of 0.8, whose angle is 38.7. Change one and the
        // snow no longer lies on the gable, at any size.
        var (logs, gable) = (color.With(Surface.Planks), size.X * 0.4f);
        // The walls leave out their top because the gable sits on it. The gable narrows to no
        // width at all, which makes the ridge, and the roof slabs stick out 0.3 at front and back.
        mesh.Block(default, size, logs.Footed(), omit: Faces.Top | Faces.Bottom)
            .Taper(Vector3.UnitY * size.Y, size with { Y = gable }, new(0, size.Z), logs, omit: Faces.Bottom)
            .Lancet(new(0, 0, size.Z / 2), 0.9f, 1.7f, Palette.Cocoa)
            .Disc(new(0, size.Y + gable * 0.3f, size.Z / 2), 0.32f, Palette.LampLight.Glowing())
            .Mirrored(side => side
                .Box(new(size.X * 0.29f, size.Y + gable * 0.5f, 0), new(size.X * 0.78f, 0.3f, size.Z + 0.6f), Palette.Snow,
                    turn: new(0, 0, -38.7f))
                .Decal(new(size.X * 0.33f, 1.2f, size.Z / 2), new(size.X * 0.17f, 0.7f), Palette.LampLight.Glowing())
                .Decal(new(size.X / 2, 1.2f, 0), new(1, 0.7f), Palette.LampLight.Glowing(), Faces.Right));
    }, size.X * 0.7f, new Bounds(new(-size.X / 2, 0, -size.Z / 2), new(size.X / 2, size.Y + 1, size.Z / 2)));
}
