/*
 * Builds each table from a list of places, a drawing and a marker for an empty place. Table joins
 * them into one prop and draws a marker at every place, so the marks and the places handed to
 * callers cannot drift apart. The order of the array is the order of filling: rows start at +x,
 * the left for somebody facing the table, and go from back to front or from the bottom up. Each
 * property builds a new FairTable when read, so keep the result if the same one is needed again.
 */
using static Tamsel.Content.FairProps;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The five tables. Each faces +z and shows at a glance how many of its places are still empty.</summary>
internal static class FairTables
{
    /// <summary>
    /// Height of the surface that items stand on; the places and the furniture are both measured
    /// from it.
    /// </summary>
    private const float Top = 0.8f;

    private static readonly Vector3 Size = new(5, 2.5f, 2.2f);

    /// <summary>
    /// Thirteen places in rows of 5, 4, 3 and 1, each 0.8 higher, so every block rests on ones
    /// placed before it. Centred rows shift by half a pitch: the first starts at x = 1.68, the
    /// second at 1.26. The marks hang on the board behind, whose front is at -0.55 + 0.125 =
    /// -0.425, because the upper places have nothing under them.
    /// </summary>
    public static FairTable BlockWall => Table([.. Row(5, 0.84f, Top, 0), .. Row(4, 0.84f, Top + 0.8f, 0),
        .. Row(3, 0.84f, Top + 1.6f, 0), new(0, Top + 2.4f, 0)],
        m => Counter(m, Blue, Lemon).Taper(new(0, Top, -0.55f), new(5, 3.5f, 0.25f), new(1.3f, 0.25f), Navy.Footed(), omit: Below)
            .Plate(new(0, Top + 3.75f, -0.55f), Outlines.Star(0.55f, 0.26f), 0.2f, Yellow.Glowing(0.5f)),
        (m, i) => m.Decal(new(0, 0.4f, -0.425f), new(0.7f), Indigo.Lighter(0.2f))
            .Print(new(0, 0.4f, -0.425f), "?", 0.4f, White, layer: 2));

    /// <summary>
    /// The back row comes first, so it is already full when items begin to stand in front of it.
    /// </summary>
    public static FairTable Picnic => Table([.. Row(6, 0.8f, Top, -0.45f), .. Row(6, 0.8f, Top, 0.5f)],
        m => Counter(m, White, TentRed.Lighter(0.25f))
            .Block(new(0, Top, -1), new(0.12f, 2.4f, 0.12f), White, omit: Ends)
            .Lathe(new(0, Top + 2.1f, -1.1f), [new(1.5f, 0), new(1.5f, 0.18f), new(0, 0.8f)], Teal, 10, stripe: White),
        (m, _) => m.Disc(default, 0.38f, White, Faces.Top, sides: 10)
            .Disc(default, 0.26f, SkyBlue, Faces.Top, sides: 10, layer: 2));

    /// <summary>
    /// The back row stands on the yellow step, which is 0.7 high, hence Top + 0.7. A different step
    /// height has to be changed in both.
    /// </summary>
    public static FairTable FuseBoard => Table([.. Row(6, 0.78f, Top + 0.7f, -0.35f), .. Row(6, 0.78f, Top, 0.55f)],
        m => Counter(m, Iron, Steel)
            .Block(new(0, Top, -0.5f), new(5, 0.7f, 1.1f), Yellow.With(Surface.Checker.Scaled(0.35f)).Topped(Steel).Glowing(0.4f),
                omit: Below)
            .Block(new(0, Top, -1), new(5, 2.6f, 0.25f), Indigo.With(Surface.Panels.Scaled(0.8f)).Footed().Topped(Cyan),
                omit: Below)
            .Print(new(0, Top + 2.1f, -0.875f), "POWER", 0.62f, Lemon.Glowing())
            .Mirrored(side => side.Ball(new(2.2f, Top + 2.85f, -1), 0.32f, Cyan.Glowing(), 6)),
        (m, _) => m.Disc(default, 0.36f, Cyan.Glowing(), Faces.Top).Disc(default, 0.27f, Ink, Faces.Top, layer: 2));

    /// <summary>
    /// Ten places, 36 degrees apart, match the ten sides of the drum. At radius 1.5 neighbours are
    /// 0.93 apart, enough for marks 0.8 wide. It is round, so it gives its own size in place of the
    /// counter's.
    /// </summary>
    public static FairTable Dynamo =>
        Table([.. Enumerable.Range(0, 10).Select(i => Maths.Heading(36 * i) * 1.5f + Vector3.UnitY * Top)],
        m => m.Lathe(default, [new(1.9f, 0), new(2, Top), new(0, Top)], Copper.Footed().Topped(Navy), 10,
            stripe: Brass.Footed().Topped(Navy))
            .Lathe(new(0, Top, 0), [new(0.7f, 0), new(0.25f, 0.7f), new(0.2f, 2)], Copper, stripe: Brass)
            .Ring(new(0, Top + 1, 0), 0.3f, 0.7f, 0.14f, Silver, 8)
            .Ring(new(0, Top + 1.4f, 0), 0.3f, 0.55f, 0.14f, Silver, 8)
            .Ball(new(0, Top + 2.3f, 0), 0.55f, Aurora.Glowing()),
        (m, _) => m.Disc(default, 0.4f, Aurora.Glowing(), Faces.Top)
            .Disc(default, 0.3f, Ink, Faces.Top, layer: 2), new(3.4f, 2.5f, 3.4f));

    /// <summary>
    /// Two layers: places 0 to 7 lie on the boards and 8 to 11 on top of those items. The upper
    /// four get a mark of size 0, since there is no board for it to lie on. The runners are drawn
    /// along z and turned by 90 degrees to follow the sleigh's length.
    /// </summary>
    public static FairTable Sleigh =>
        Table([.. Row(4, 0.86f, Top, -0.43f), .. Row(4, 0.86f, Top, 0.43f), .. Row(4, 0.86f, Top + 0.8f, -0.2f)],
        m => m.Block(new(0, 0.35f, 0), new(4.2f, Top - 0.35f, 2), Crimson.Topped(WoodLight, Surface.Planks))
            .Taper(new(-2, Top, 0), new(0.25f, 1.4f, 2), new(0.25f, 1.7f), Crimson.Topped(Snow), new(-0.4f, 0))
            .Taper(new(2, Top, 0), new(0.25f, 0.7f, 2), new(0.25f, 1.7f), Crimson.Topped(Snow), new(0.4f, 0))
            .Along(3.6f, 0.6f, (trim, _) => trim.Disc(new(0, 0.57f, 1), 0.12f, White, sides: 4))
            .Along(3, 1.5f, (strut, _) => strut.Block(default, new(0.16f, 0.4f, 2.1f), Brass, omit: Ends))
            .Push(default, new(0, 90, 0))
            .Mirrored(side => side.Beam(new(1.05f, 0.08f, -2.4f), new(1.05f, 0.08f, 2.3f), 0.16f, Brass)
                .Beam(new(1.05f, 0.08f, 2.25f), new(1.05f, 0.75f, 2.8f), 0.16f, Brass)).Pop(),
        (m, i) => m.Decal(default, new(i < 8 ? 0.7f : 0), WoodDark, Faces.Top));

    private static FairTable Table(Vector3[] places, Action<MeshBuilder> draw, Action<MeshBuilder, int> markPlace,
        Vector3? size = null) =>
        new(places, new ArenaProp(size ?? Size, m =>
        {
            // The furniture is drawn first and the marks over it. Each mark is drawn with its
            // place as the origin and gets the place's index.
            draw(m);
            foreach (var (i, place) in places.Index())
                m.At(place, mark => markPlace(mark, i));
        }));

    // From left to right for somebody who stands in front.
    private static IEnumerable<Vector3> Row(int count, float pitch, float y, float z) =>
        Enumerable.Range(0, count).Select(i => new Vector3(((count - 1) / 2f - i) * pitch, y, z));

    /// <summary>
    /// The slab takes up the last 0.2 below Top, so its upper side is exactly where items stand. It
    /// covers the body, which can do without its ends.
    /// </summary>
    private static MeshBuilder Counter(MeshBuilder m, Color body, Color top) => m
        .Block(default, new(Size.X - 0.2f, Top - 0.2f, Size.Z - 0.2f),
            body.With(Surface.Panels.Scaled(0.4f)).Footed().Glowing(0.2f), omit: Ends)
        .Block(new(0, Top - 0.2f, 0), new(Size.X + 0.1f, 0.2f, Size.Z), top.With(Surface.Checker.Scaled(0.4f)).Glowing(0.2f),
            omit: Below);
}
