/*
 * Supplies the props, world settings and floor pieces of a tomb over water. TombRoom lays a floor
 * with walls and fires; TombColumns, StoneTrack and TombPiers then dress whatever floor is last,
 * so they must follow their own room and come before the next floor. StoneTrack only paints, but
 * its width of 3 has to agree with the piers, which begin just outside it. Lotus serves both the
 * columns beside a floor and, at random sizes, the skyline. The bounds of Pylon cover its two
 * towers and leave a way 5 wide between them.
 */
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>A king's tomb of pale stone and blue glaze, open to the evening, over dark water.</summary>
public static class CanyonTomb
{
    private static readonly Paint Limestone = Palette.Adobe.With(Surface.Bricks.Scaled(1.3f)).Footed();

    public static readonly Deck Glazed =
        Canyon.Masonry with { Top = Palette.SkyBlue, Surface = Surface.Checker, Rim = Palette.Indigo };

    /// <summary>
    /// Each part starts where the one below ends: plinth to 0.5, shaft to 5, tip to 5.7. The
    /// shaft's top and the tip's base are both 0.7 wide, so their edges meet, and the shaft's
    /// hidden ends are left out.
    /// </summary>
    public static readonly CourseProp Obelisk = new((mesh, _) => mesh
        .Block(default, new(1.5f, 0.5f, 1.5f), Palette.Indigo, omit: Faces.Bottom)
        .Taper(new(0, 0.5f, 0), new(1.1f, 4.5f, 1.1f), new(0.7f), Limestone, omit: Faces.Top | Faces.Bottom)
        .Taper(new(0, 5, 0), new(0.7f, 0.7f, 0.7f), default, Palette.Brass.Glowing(0.3f)), 1, CourseProp.Column(1.1f, 0, 5));

    /// <summary>A seated cat of blue stone.</summary>
    public static readonly CourseProp Cat = new((mesh, _) => mesh
        .Block(default, new(1.4f, 0.6f, 1.9f), Limestone, omit: Faces.Bottom)
        .Taper(new(0, 0.6f, -0.15f), new(1, 1.5f, 1.3f), new(0.6f), Palette.Navy.Lighter(0.15f), new(0, 0.3f))
        .Block(new(0, 2, 0.15f), new(0.76f, 0.18f, 0.76f), Palette.Brass)
        .Block(new(0, 2.18f, 0.25f), new(0.9f, 0.7f, 0.8f), Palette.Navy.Lighter(0.15f), bevel: 0.12f)
        .Mirrored(side => side
            .Block(new(0.22f, 0.6f, 0.6f), new(0.24f, 1.1f, 0.3f), Palette.Navy, omit: Faces.Bottom)
            .Lathe(new(0.28f, 2.85f, 0.2f), [new(0.2f, 0), new(0, 0.5f)], Palette.Brass, sides: 4)
            .Decal(new(0.2f, 2.58f, 0.65f), new(0.2f, 0.11f), Palette.Aurora.Glowing(), roll: 15)),
        1.1f, CourseProp.Solid(1.4f, 2.8f, 1.9f));

    /// <summary>
    /// The head block starts at 0.7 and is 0.55 high, so what is painted on it lies at 1.25. The
    /// two ink marks take layer 2 to show over the brass on the same plane.
    /// </summary>
    public static readonly CourseProp Sarcophagus = new((mesh, _) => mesh
        .Block(default, new(1.7f, 0.7f, 3.2f), Limestone, omit: Faces.Bottom)
        .Block(new(0, 0.7f, -0.35f), new(1.15f, 0.45f, 2.1f), Palette.Brass.With(Surface.Planks.Scaled(0.6f)), bevel: 0.15f)
        .Block(new(0, 0.7f, 1), new(1.35f, 0.55f, 0.9f), Palette.Indigo, bevel: 0.15f)
        .Decal(new(0, 1.25f, 0.95f), new(0.6f), Palette.Brass, Faces.Top)
        .Mirrored(side => side.Decal(new(0.15f, 1.25f, 1.03f), new(0.16f, 0.08f), Palette.Ink, Faces.Top, layer: 2)),
        1.7f, CourseProp.Solid(1.7f, 1.2f, 3.2f));

    /// <summary>The gateway: two leaning towers and a winged sun between them. It is entered from +z.</summary>
    public static readonly CourseProp Pylon = new((mesh, _) => mesh
        .Mirrored(side => side
            .Taper(new(5.4f, 0, 0), new(6, 8, 3), new(4.8f, 2), Limestone, omit: Faces.Bottom)
            .Taper(new(5.4f, 8, 0), new(4.8f, 0.8f, 2), new(5.6f, 2.8f), Palette.Indigo.Topped(Palette.Plaster))
            .Taper(new(5.4f, 5.6f, 0), new(5.26f, 0.7f, 2.4f), new(5.16f, 2.32f), Palette.Teal.With(Surface.Checker.Scaled(0.7f)))
            .Taper(new(0.4f, 6.5f, 0.9f), new(0.8f, 2, 0.1f), new(0.25f, 0.1f), Palette.Teal, turn: new(0, 0, -84)))
        .Block(new(0, 5.8f, 0), new(6.2f, 1.5f, 1.7f), Palette.Plaster)
        .Disc(new(0, 6.5f, 0.96f), 0.55f, Palette.Brass.Glowing(0.5f)),
        3, new Bounds(new(2.5f, 0, -1.4f), new(8.3f, 8, 1.4f)), new Bounds(new(-8.3f, 0, -1.4f), new(-2.5f, 8, 1.4f)));

    /// <summary>
    /// Stands 10 high in all: shaft 8, capital 1.4 and slab 0.6. Unlike Obelisk it is given no
    /// Column or Solid shape; it is placed in the sea beside a floor, not on it.
    /// </summary>
    private static readonly CourseProp Lotus = new((mesh, _) => mesh
        .Lathe(default, [new(1.1f, 0), new(0.9f, 8)], Limestone, sides: 6)
        .Lathe(new(0, 8, 0), [new(0.9f, 0), new(1.7f, 1.4f), new(0, 1.4f)], Palette.Teal, sides: 6, stripe: Palette.Indigo)
        .Block(new(0, 9.4f, 0), new(2, 0.6f, 2), Palette.Plaster, omit: Faces.Bottom), 2);

    /// <summary>
    /// Draws Lotus under a random scale, so this one skyline entry gives columns from 5 to 11 high.
    /// The dice are rolled at each drawing and not when the field is set.
    /// </summary>
    private static readonly CourseProp SunkenColumn =
        new((mesh, dice) => mesh.At(default, column => Lotus.Draw(column, dice), scale: dice.Range(0.5f, 1.1f)), 2);

    /// <summary>
    /// Reads SunkenColumn at once, so it must be written after that field, as static fields are set
    /// in order. Glazed isn't part of these settings: it reaches a floor through TombRoom.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Stone = Canyon.Masonry,
        Wall = Palette.Adobe.With(Surface.Bricks).Topped(Palette.Indigo),
        Frame = Palette.Indigo,
        Sea = Palette.Navy.Lighter(0.12f).With(Surface.Water),
        Shore = Palette.Indigo,
        Depth = 5,
        Skyline = [SunkenColumn, Felucca, CanyonRocks.Butte(Canyon.RedRock, 12, 20)],
    };

    /// <summary>A walled room of the tomb, with a fire in each corner.</summary>
    public static Course TombRoom(this Course course, float length, float width, Deck? deck = null) => course
        .Ground(length, width, deck ?? Glazed).Walled().CornerFires();

    /// <summary>A row of columns out of the water along each side of the last floor.</summary>
    public static Course TombColumns(this Course course, int count) => course.Repeat(count, i =>
    {
        // The foot of a column has a radius of 1.1, so 1.4 beyond the edge leaves 0.3 between it
        // and the floor. z takes the middle of equal shares: a length of 12 and a count of 3 give
        // -4, 0 and 4.
        float x = course.Last.Width / 2 + 1.4f, z = course.Last.Length * ((i + 0.5f) / count - 0.5f);
        course.InSea(Lotus, -x, z).InSea(Lotus, x, z);
    });

    /// <summary>The dark track that a stone has worn down the middle of the last floor: off it, the hero is safe.</summary>
    public static Course StoneTrack(this Course course) => course.Draw(mesh => mesh
        .Decal(default, new(3, course.Last.Length - 0.3f), Palette.DangerDark, Faces.Top)
        .Decal(default, new(2.7f, course.Last.Length - 0.3f), Palette.MesaDark.With(Surface.Slabs), Faces.Top, layer: 2));

    /// <summary>
    /// A painted block on each side of the stone's track. The spaces between such blocks are niches to hide in.
    /// </summary>
    public static Course TombPiers(this Course course, float z, float length)
    {
        // A pier runs from 1.6 off the middle to 0.6 short of the floor's edge: on a floor 10 wide
        // it is 2.8 wide and spans 1.6 to 4.4. The floor must be wider than 4.4, or no width is
        // left for it.
        var size = new Vector3(course.Last.Width / 2 - 2.2f, ScenerySections.WallHeight - 0.2f, length);
        // One prop is made for each call and set down on both sides. Its lambda holds on to size,
        // which was worked out from the floor that was last at that time.
        var pier = new CourseProp((mesh, _) =>
        {
            CourseModels.Wall(mesh, size, Limestone.Topped(Palette.Plaster));
            // The with part is applied before the sum, so the band is 0.5 high and 0.04 larger in
            // x and z. It stands out by 0.02 on each side, which keeps its faces off the planes of
            // the pier.
            mesh.Block(new(0, 1.2f, 0), size with { Y = 0.5f } + new Vector3(0.04f, 0, 0.04f),
                Palette.Teal.With(Surface.Checker.Scaled(0.5f)));
        }, 2, CourseProp.Solid(size.X, size.Y, size.Z));
        // Puts the inner face at 1.6, just clear of the track's edge at 1.5.
        float x = 1.6f + size.X / 2;
        return course.Prop(pier, -x, z).Prop(pier, x, z);
    }
}
