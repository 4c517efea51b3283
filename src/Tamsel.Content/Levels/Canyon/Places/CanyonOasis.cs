/*
 * Builds the decks, props, world settings and floor pieces of a town that stands in water. Props
 * hold their shapes as lambdas, which make them when the prop is drawn, while World is put
 * together once from the decks and props above it. Rooftop and Canopy extend a course: each adds a
 * floor first and then draws on it, since Draw works on the newest floor. Rooftop measures its
 * height above the sea and hands that to Facade for each of the four walls. Onion is the dome that
 * Cupola and Minaret share.
 */
using static Tamsel.Content.CanyonProps;

namespace Tamsel.Content;

/// <summary>A town of flat roofs and blue domes that stands in the water of an oasis.</summary>
public static class CanyonOasis
{
    private const float Storey = 2.7f;
    /// <summary>
    /// The least width for a window column. Facade rounds the count down, so columns stand this far
    /// apart or wider, and a wall narrower than this still gets one.
    /// </summary>
    private const float WindowPitch = 2.6f;

    private static readonly Vector2[] ArchedWindow =
        [new(-0.4f, -0.6f), new(-0.4f, 0.25f), new(0, 0.65f), new(0.4f, 0.25f), new(0.4f, -0.6f)];

    public static readonly Deck Mosaic =
        Canyon.Masonry with { Top = Palette.Cream, Surface = Surface.Checker, Rim = Palette.Blue };

    public static readonly Deck Carpet =
        new(Palette.Purple, Surface.Checker.Scaled(0.4f), Palette.Plum, Palette.Plum, Underside.Plate)
        {
            Trim = (mesh, size) => mesh
                .Decal(default, size * 0.55f, Palette.Cream, Faces.Top, roll: 45)
                .Decal(default, size * 0.45f, Palette.Magenta, Faces.Top, roll: 45, layer: 2)
                .Around(4, (corner, _) =>
                    corner.Cone(new(size.X / 2, -0.75f, size.Y / 2), 0.18f, 0.65f, Palette.Brass, sides: 4)),
        };

    /// <summary>
    /// Onion is twice its radius in height, so the dome starts on the drum's top at 1.4 and its tip
    /// ends at 1.4 + 2 * 1.45 = 4.3.
    /// </summary>
    public static readonly CourseProp Cupola = new((mesh, _) => mesh
        .Prism(default, 1.3f, 1.4f, Palette.Cream.Footed())
        .Around(4, (side, _) => side.Patch(new(0, 0.65f, 1.21f), ArchedWindow, Palette.Navy))
        .At(new(0, 1.4f, 0), top => Onion(top, 1.45f)), 1.4f, CourseProp.Column(2.2f, 0, 3));

    /// <summary>
    /// The blue band has to stay outside the shaft, which narrows from 1.6 to 1.1 over 12: at
    /// height 8 the shaft's radius is about 1.27 and the band's 1.33. A new shaft profile needs new
    /// radii for the band.
    /// </summary>
    public static readonly CourseProp Minaret = new((mesh, _) => mesh
        .Lathe(default, [new(1.6f, 0), new(1.1f, 12), new(1.9f, 12.8f), new(1.9f, 13.4f), new(0, 13.4f)],
            Palette.Cream.With(Surface.Bricks).Glowing(0.25f), sides: 6)
        .Lathe(new(0, 8, 0), [new(1.33f, 0), new(1.29f, 1)], Palette.Blue, sides: 6)
        .Lathe(new(0, 13.4f, 0), [new(0.9f, 0), new(0.9f, 2)], Palette.Cream, sides: 6, stripe: Palette.Navy)
        .At(new(0, 15.4f, 0), top => Onion(top, 1.3f)), 5);

    /// <summary>
    /// The water's radius of 1.45 passes the ring's inner 1.4, so its edge is hidden in the rim. It
    /// lies at 0.4, below the rim's top at 0.55.
    /// </summary>
    public static readonly CourseProp Fountain = new((mesh, _) => mesh
        .Ring(default, 1.4f, 1.7f, 0.55f, Palette.Blue.Topped(Palette.Cream), sides: 8)
        .Disc(new(0, 0.4f, 0), 1.45f, Palette.Cyan.Glowing(0.3f), Faces.Top)
        .Lathe(default, [new(0.25f, 0), new(0.2f, 1), new(0.7f, 1.3f), new(0, 1.3f)], Palette.Cream, sides: 6)
        .Lathe(new(0, 1.3f, 0), [new(0.1f, 0), new(0.28f, 0.6f), new(0, 0.8f)], Palette.Foam.Glowing(0.5f), sides: 5),
        1.8f, CourseProp.Column(2.8f, 0, 0.6f));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Mosaic, Carpet
    /// and Minaret, or it would read them before they have a value. What isn't named here keeps its
    /// setting from Canyon.World.
    /// </summary>
    public static readonly World World = Canyon.World with
    {
        Stone = Mosaic,
        Mover = Carpet,
        Wall = Palette.Cream.With(Surface.Bricks).Topped(Palette.Blue),
        Frame = Palette.Blue,
        Sea = Palette.Oasis.With(Surface.Water),
        Shore = Palette.Foam,
        Depth = 3.6f,
        Props = [Palm, Urn],
        Skyline = [PalmGrove, Felucca, Minaret, Dune, Dune],
    };

    /// <summary>The flat roof of a house whose walls go down to the water.</summary>
    public static Course Rooftop(this Course course, float length, float width, Color wash)
    {
        course.Ground(length, width, new Deck(wash.Lighter(0.45f), Surface.Tiles, Palette.Cream, wash, Underside.Cliff));
        // Height of the roof above the water. It is read after Ground, because Last has to be the
        // new roof.
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        // Even sides face along z and span the width, odd ones span the length. The wall block is
        // 0.2 smaller than the floor, so each facade stands at half the other measure less 0.1: a
        // roof 8 long has its end walls at 3.9.
        return course.Draw(mesh => mesh
            .Block(new(0, -depth, 0), new(width - 0.2f, depth - 0.4f, length - 0.2f), wash.With(Surface.Sand).Footed(),
                omit: Faces.Top | Faces.Bottom)
            .Decal(new(0, 0.07f - depth, 0), new(width + 0.7f, length + 0.7f), Palette.Foam, Faces.Top)
            .Decal(default, new(width - 1, length - 1), wash.Darker(0.1f), Faces.Top)
            .Decal(default, new(width - 1.4f, length - 1.4f), wash.Lighter(0.3f).With(Surface.Checker), Faces.Top, layer: 2)
            .Around(4, (side, i) => Facade(side, i % 2 == 0 ? width : length, (i % 2 == 0 ? length : width) / 2 - 0.1f, depth)));
    }

    /// <summary>A gap, and beyond it the striped canopy of a stall on stilts.</summary>
    public static Course Canopy(this Course course, float gap, float rise, Color cloth) => course
        .Gap(gap, rise).Ground(3, 3.5f, new Deck(cloth, Surface.Snow, cloth.Darker(0.15f), Palette.Wood, Underside.Posts))
        .Draw(mesh => mesh.Mirrored(side => side
            .Decal(new(0.5f, 0, 0), new(0.5f, 2.8f), Palette.Cream, Faces.Top)
            .Decal(new(1.42f, 0, 0), new(0.45f, 2.8f), Palette.Cream, Faces.Top)));

    /// <summary>A striped onion dome with a brass tip.</summary>
    public static void Onion(MeshBuilder mesh, float radius) => mesh.At(default, dome => dome
        .Lathe(default, [new(0.8f, 0), new(1, 0.45f), new(0.7f, 1), new(0.08f, 1.45f)], Palette.Blue, stripe: Palette.Cyan)
        .Lathe(new(0, 1.4f, 0), [new(0.12f, 0), new(0, 0.6f)], Palette.Brass, sides: 4), scale: radius);

    /// <summary>
    /// Works in the turned frame of one side, where z is the distance from the middle of the house
    /// to the wall and y 0 is the roof.
    /// </summary>
    private static void Facade(MeshBuilder mesh, float width, float z, float depth)
    {
        int columns = Math.Max(1, (int)(width / WindowPitch));
        for (int i = 0; i < columns; i++)
        {
            // Takes the middle of equal shares: a width of 8 gives 3 columns, at about -2.67, 0
            // and 2.67.
            float x = width * ((i + 0.5f) / columns - 0.5f);
            mesh.Box(new(x, -0.65f, z + 0.2f), new(0.22f, 0.22f, 0.4f), Palette.WoodDark, omit: Faces.Back | Faces.Bottom);
            // Rows go down for as long as their middle is more than 1 above the water: a depth of
            // 7 gives rows at -1.8 and -4.5, and a depth under 2.8 gives none.
            for (float y = -1.8f; y > 1 - depth; y -= Storey)
                mesh.Patch(new(x, y, z), ArchedWindow, Palette.Navy).Decal(new(x, y - 0.66f, z), new(1.1f, 0.14f), Palette.Cream);
        }
    }
}
