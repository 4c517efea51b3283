/*
 * Describes the props of the yard and its surroundings as ArenaProp values, which School places
 * with Arena.Put. Pit is a method because its width comes from the rectangle that School also
 * passes to the yard's Room call; the others are fixed and shared. The name board and the clock
 * are modelled at their hanging height, with their backs at z -0.12, and School's wall positions
 * count on that depth.
 */
namespace Tamsel.Content;

/// <summary>What stands in the school yard and at its gate.</summary>
internal static class YardProps
{
    private const Faces Below = Faces.Bottom;

    public static readonly ArenaProp Hopscotch = new(default, m =>
    {
        // The order gives the numbers, so the side-by-side squares are 3 and 4, then 6 and 7.
        // Palette.Rainbow must have a colour for every entry.
        Vector2[] squares =
            [new(0, 0), new(0, 1), new(-0.5f, 2), new(0.5f, 2), new(0, 3), new(-0.5f, 4), new(0.5f, 4), new(0, 5)];
        for (int i = 0; i < squares.Length; i++)
        {
            // Steps of 1.05 between squares of 0.98 leave a gap of 0.07.
            var place = Arena.OnFloor(squares[i] * 1.05f);
            m.Decal(place, new(0.98f), Palette.Rainbow[i].Lighter(0.35f), Faces.Top, layer: 3)
                .Print(place, $"{i + 1}", 0.55f, Palette.White, Faces.Top, layer: 4);
        }
    });

    /// <summary>
    /// Only one half is described, and Mirrored adds the other. The ropes stand 0.38 to either side
    /// of the seat's centre at 0.85 and run from the seat at 0.6 up to the beam at 2.6.
    /// </summary>
    public static readonly ArenaProp Swings = new(new(4.2f, 2.6f, 1.5f), m => m
        .Beam(new(-2, 2.6f, 0), new(2, 2.6f, 0), 0.18f, Palette.Yellow)
        .Mirrored(side => side
            .Beam(new(2, 0, 0.7f), new(1.9f, 2.6f, 0), 0.16f, Palette.Blue)
            .Beam(new(2, 0, -0.7f), new(1.9f, 2.6f, 0), 0.16f, Palette.Blue)
            .Box(new(0.85f, 0.6f, 0), new(0.9f, 0.1f, 0.4f), Palette.Pink)
            .Block(new(0.47f, 0.6f, 0), new(0.05f, 2, 0.05f), Palette.Silver, omit: Below | Faces.Top)
            .Block(new(1.23f, 0.6f, 0), new(0.05f, 2, 0.05f), Palette.Silver, omit: Below | Faces.Top)));

    /// <summary>The school's name, on a board that hangs on a wall.</summary>
    public static readonly ArenaProp NameBoard = new(default, m => m
        .Box(new(0, 1.65f, 0), new(5.4f, 1.1f, 0.24f), Palette.Navy, bevel: 0.08f)
        .Print(new(0, 1.65f, 0.12f), "SCHOOL", 0.66f, Palette.Lemon.Glowing(0.7f)));

    /// <summary>
    /// The prism is turned by 90 degrees to lie along z, from -0.12 to 0.15, and the dial sits on
    /// its front end. The hands are placed by their centres, so each is shifted for its end to meet
    /// the middle of the dial.
    /// </summary>
    public static readonly ArenaProp Clock = new(default, m => m
        .Prism(new(0, 1.75f, -0.12f), 0.85f, 0.27f, Palette.Navy, sides: 12, turn: new(90, 0, 0))
        .Disc(new(0, 1.75f, 0.15f), 0.7f, Palette.White.Glowing(0.5f), sides: 12)
        .Decal(new(0, 2, 0.15f), new(0.1f, 0.58f), Palette.Ink, layer: 2)
        .Decal(new(-0.17f, 1.75f, 0.15f), new(0.44f, 0.1f), Palette.Ink, layer: 2));

    /// <summary>
    /// The bonnet starts at z 3.6, inside the body that ends at 3.75, so no gap opens between them.
    /// The wheels' centres are as high as their radius, 0.55, which sets them on the ground.
    /// </summary>
    public static readonly ArenaProp Bus = new(default, m => m
        .Block(new(0, 0.5f, 0), new(2.5f, 2.3f, 7.5f),
            Palette.Yellow.Footed().Topped(Palette.Lemon, Surface.Panels), bevel: 0.25f)
        .Block(new(0, 0.5f, 4.3f), new(2.2f, 1.1f, 1.4f), Palette.Yellow.Footed(), bevel: 0.2f)
        .Decal(new(0, 2.1f, 3.75f), new(1.9f, 0.8f), Palette.Glass)
        .Mirrored(side => side
            .Decal(new(1.25f, 2.05f, 0), new(6.6f, 0.8f), Palette.Glass.With(Surface.Panels.Scaled(0.7f)), Faces.Right)
            .Decal(new(1.25f, 1.25f, 0), new(6.9f, 0.15f), Palette.Ink, Faces.Right)
            .Prism(new(1.35f, 0.55f, 2.7f), 0.55f, 0.4f, Palette.Ink, turn: new(0, 0, 90))
            .Prism(new(1.35f, 0.55f, -2.3f), 0.55f, 0.4f, Palette.Ink, turn: new(0, 0, 90))));

    /// <summary>The sides of a square hole, which darken to nothing, and a striped warning line around it.</summary>
    public static ArenaProp Pit(float width, float depth) => new(default, m => m
        .Decal(new(0, -depth, 0), new(width), Palette.Ink, Faces.Top)
        .Around(4, (side, _) =>
        {
            // Only the face towards the hole is kept. The block's centre is half its thickness
            // outside the edge, which puts that face exactly on it.
            side.Block(new(0, -depth, -width / 2 - 0.1f), new(width, depth, 0.2f), Palette.Soil.With(Surface.Rock).Footed(1),
                omit: ~Faces.Front);
            for (int i = 0; i < 8; i++)
            {
                // For a width of 3 a stripe is 0.425 long, and the row runs from -1.5 to 1.9. The
                // extra 0.4 at one end fills a corner, so the four turned rows close the frame
                // without overlapping. An even number of stripes keeps the colours alternating
                // from one side to the next.
                float step = (width + 0.4f) / 8;
                side.Decal(new((i + 0.5f) * step - width / 2, 0, width / 2 + 0.2f), new(step, 0.4f),
                    i % 2 == 0 ? Palette.Yellow : Palette.Ink, Faces.Top, layer: 2);
            }
        }));
}
