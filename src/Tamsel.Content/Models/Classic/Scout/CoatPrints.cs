/*
 * Draws flat patterns on the front of a coat, in an ink the caller picks. The origin is the middle
 * of the print, Z 0 is the cloth, and Width and Height bound the larger patterns. Rows spaces
 * repeated shapes evenly around the middle and Scatter puts one at each of five fixed places; the
 * other patterns place their shapes directly. The guard's coat uses Buttons as well.
 */
namespace Tamsel.Content;

/// <summary>The patterns on Scout's coats.</summary>
internal static class CoatPrints
{
    public const float Width = 0.62f;
    public const float Height = 0.56f;

    public static void Toggles(MeshBuilder coat, Color ink) =>
        Rows(3, 0.15f, y => coat.Decal(new(0, y, 0), new(0.16f, 0.05f), ink));

    public static void Buttons(MeshBuilder coat, Color ink) =>
        Rows(3, 0.15f, y => coat.Mirrored(half => half.Disc(new(0.11f, y, 0), 0.04f, ink, sides: 6)));

    public static void Stripes(MeshBuilder coat, Color ink) =>
        Rows(3, 0.18f, y => coat.Decal(new(0, y, 0), new(Width, 0.09f), ink));

    /// <summary>
    /// One offset serves both directions: as a height for the bar across and as a sideways place
    /// for the upright one.
    /// </summary>
    public static void Plaid(MeshBuilder coat, Color ink) => Rows(3, 0.19f, at =>
        coat.Decal(new(0, at, 0), new(Width, 0.04f), ink).Decal(new(at, 0, 0), new(0.04f, Height), ink));

    /// <summary>
    /// Longer than Width, but at a roll of 38 it covers about 0.616 across and stays inside 0.62.
    /// </summary>
    public static void Sash(MeshBuilder coat, Color ink) => coat.Decal(default, new(0.68f, 0.13f), ink, roll: 38);

    public static void Waistcoat(MeshBuilder coat, Color ink) =>
        coat.Mirrored(half => half.Decal(new(0.2f, 0, 0), new(0.22f, Height), ink));

    public static void Cross(MeshBuilder coat, Color ink) =>
        coat.Decal(default, new(0.13f, Height), ink).Decal(new(0, 0.06f, 0), new(Width, 0.13f), ink);

    public static void Belt(MeshBuilder coat, Color ink) =>
        coat.Decal(new(0, -0.13f, 0), new(Width, 0.12f), ink)
            .Decal(new(0, -0.13f, 0), new(0.16f, 0.16f), Palette.Brass, layer: 2);

    public static void Bib(MeshBuilder coat, Color ink) => coat.Patch(default, Outlines.Oval(new(0.21f, 0.26f), 10), ink);

    /// <summary>
    /// Dividing by the spacing gives -2 to 2, and rounding removes float error before the parity
    /// test. The rolls alternate 45, -45, 45, -45, 45.
    /// </summary>
    public static void Zigzag(MeshBuilder coat, Color ink) => Rows(5, 0.115f, x =>
        coat.Decal(new(x, 0.04f, 0), new(0.19f, 0.06f), ink, roll: MathF.Round(x / 0.115f) % 2 == 0 ? 45 : -45));

    public static void Spots(MeshBuilder coat, Color ink) => Scatter(at => coat.Disc(at, 0.07f, ink));

    public static void Stars(MeshBuilder coat, Color ink) =>
        Scatter(at => coat.Plate(at, Outlines.Star(0.095f, 0.04f), 0.02f, ink));

    public static void Diamonds(MeshBuilder coat, Color ink) => Scatter(at => coat.Decal(at, new(0.14f, 0.14f), ink, roll: 45));

    /// <summary>
    /// Six columns lie at -0.25 to 0.25, halfway between multiples of 0.1, so Floor gives a clear
    /// -3 to 2. Even columns are raised by 0.1.
    /// </summary>
    public static void Chequers(MeshBuilder coat, Color ink) => Rows(6, 0.1f, x =>
        coat.Decal(new(x, MathF.Floor(x / 0.1f) % 2 == 0 ? 0.1f : 0, 0), new(0.1f, 0.1f), ink));

    public static void Dials(MeshBuilder coat, Color ink) => coat
        .Decal(default, new(0.38f, 0.24f), ink)
        .Disc(new(-0.09f, 0, 0), 0.055f, Palette.Red, layer: 2)
        .Decal(new(0.08f, 0, 0), new(0.13f, 0.09f), Palette.Cyan.Glowing(), layer: 2);

    public static void Rainbow(MeshBuilder coat, Color ink)
    {
        // The ink is the top band and the other three colours are fixed. The step equals the band
        // height, 0.09, so the bands touch.
        foreach (var (row, color) in new[] { ink, Palette.Yellow, Palette.Mint, Palette.SkyBlue }.Index())
            coat.Decal(new(0, 0.15f - row * 0.09f, 0), new(Width, 0.09f), color);
    }

    private static void Rows(int count, float spacing, Action<float> draw)
    {
        // Centres the row on 0: three at 0.15 give -0.15, 0 and 0.15. The float 2f matters for
        // even counts, where six need a middle of 2.5.
        for (int i = 0; i < count; i++)
            draw((i - (count - 1) / 2f) * spacing);
    }

    private static void Scatter(Action<Vector3> draw)
    {
        Vector2[] places = [new(-0.18f, 0.15f), new(0.19f, 0.16f), default, new(-0.19f, -0.16f), new(0.18f, -0.15f)];
        foreach (var at in places)
            draw(new Vector3(at, 0));
    }
}
