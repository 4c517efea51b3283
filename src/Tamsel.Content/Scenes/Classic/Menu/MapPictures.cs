/*
 * Paints one wide picture for each world of ten levels. Worlds calls Landscape with a world
 * number, three colours and two drawing functions, one for the peaks and one for the plants.
 * Landscape works from back to front (sky, clouds, peaks, ground, road, plants), and later layers
 * cover earlier ones, so the order matters. The painted road follows the public RoadAt, so
 * anything else placed by that method lines up with it.
 */
using static Tamsel.Content.Shape;

namespace Tamsel.Content;

/// <summary>The landscapes behind the level map: a sky, a row of peaks, and a road that winds between plants.</summary>
internal static class MapPictures
{
    /// <summary>The distance from one level to the next.</summary>
    public const float Pitch = 124;
    public const float Width = Pitch * LevelsInWorld;
    public const float Height = 436;

    private const int LevelsInWorld = 10;
    private const float Horizon = 170;
    private const float RoadWidth = 34;
    private const float RoadClearance = 62;

    public static readonly (string Name, Sprite Picture)[] Worlds =
    [
        ("MEADOW", Landscape(1, Palette.SkyBlue, Palette.Foam, Palette.Grass, Hill, Tree)),
        ("CANYON", Landscape(2, Palette.Amber, Palette.Cream, Palette.SandDark, Mesa, Cactus)),
        ("FROST", Landscape(3, Palette.IceDeep, Palette.Snow, Palette.SnowShade, Mountain, Pine)),
        ("VOLCANO", Landscape(4, Palette.Plum, Palette.Coral, Palette.Basalt, Volcano, Vent)),
    ];

    private delegate void Feature(SpritePainter painter, float x, float y);

    /// <summary>How far from the top of the picture the road runs at a level, or between two.</summary>
    public static float RoadAt(float level) => 296 - 76 * MathF.Sin(level * 1.15f);

    private static Sprite Landscape(int world, Color zenith, Color haze, Color ground, Feature peak, Feature plant) =>
        SpritePainter.Paint(Width, Height, density: 1.5f, paint: p =>
        {
            // The world number seeds the dice, and clouds, peaks and plants roll it in turn, so
            // one roll more or less shifts everything placed after it.
            var dice = new Dice((ulong)world);
            p.Blend(Box(0, 0, Width, Horizon), zenith, haze);
            for (float x = 40; x < Width - 100; x += dice.Range(190f, 280))
                p.Shine((Box(0, 12, 96, 22, 11) + Box(22, 0, 46, 26, 12)).Moved(x, dice.Range(14f, 50)), 0.75f);

            for (float x = 140; x < Width - 110; x += dice.Range(150f, 230))
                peak(p, x, Horizon + dice.Range(0f, 40));

            // The peaks have their feet 0 to 40 below the horizon, and the ground must come after
            // them to hide what hangs below it.
            p.Blend(Box(0, Horizon, Width, Height - Horizon), ground.Lighter(0.2f), ground.Darker(0.12f));
            // Levels count on through the worlds. In world 1, x = 62 gives level 1 and the right
            // edge, x = 1240, gives 10.5; x = 0 in world 2 gives 10.5 too, so the road joins up.
            float RoadBelow(float x) => RoadAt((world - 1) * LevelsInWorld + 0.5f + x / Pitch);
            // Steps -2 to 126 put points at x = -20 to 1260, so both ends of the line fall outside
            // the picture. Invariant formatting keeps the decimal point that path data needs,
            // whatever the culture.
            string road = "M" + string.Join('L', Enumerable.Range(-2, (int)Width / 10 + 5).Select(step =>
                FormattableString.Invariant($"{step * 10} {RoadBelow(step * 10)}")));
            p.Flat(Line(road, RoadWidth + 10), ground.Darker(0.3f)).Flat(Line(road, RoadWidth), Palette.Cream);

            for (float y = Horizon + 12; y < Height; y += 60)
            {
                for (float x = dice.Range(25f, 110); x < Width - 25; x += dice.Range(70f, 260))
                {
                    // The test is made 20 above the plant's foot. In world 1 at x = 62 the road is
                    // at about 227, so the rows at 182, 362 and 422 are clear, while 242 and 302
                    // are too close.
                    if (MathF.Abs(y - 20 - RoadBelow(x)) > RoadClearance)
                        plant(p, x, y + dice.Range(-6f, 6));
                }
            }
        });

    private static void Hill(SpritePainter p, float x, float y) => p.Blend(Oval(x, y + 20, 135, 100), Palette.Mint, Palette.Leaf);

    private static void Mesa(SpritePainter p, float x, float y) => p
        .Blend(Of("M-95 0-62-48-52-100H48L58-48 95 0Z").Moved(x, y), Palette.Mesa, Palette.MesaDark)
        .Flat(Box(x - 55, y - 104, 106, 14, 5), Palette.Sandstone);

    /// <summary>
    /// The snow's outer corners lie on the slopes: 48 below the summit, the rock reaches 115 * 48 /
    /// 125 = 44 to either side.
    /// </summary>
    private static void Mountain(SpritePainter p, float x, float y) => p
        .Blend(Of("M-115 0 0-125 115 0Z").Moved(x, y), Palette.FrostRock, Palette.IceDeep)
        .Flat(Of("M-44-77 0-125 44-77 18-86 0-70-18-86Z").Moved(x, y), Palette.Snow);

    private static void Volcano(SpritePainter p, float x, float y) => p
        .Blend(Of("M-115 0-26-108H26L115 0Z").Moved(x, y), Palette.Basalt, Palette.Obsidian)
        .Blend(Of("M-26-108H26L38-92 16-94 8-66-6-92-38-92Z").Moved(x, y), Palette.LavaBright, Palette.Lava);

    private static void Tree(SpritePainter p, float x, float y) => p
        .Flat(Box(x - 4, y - 16, 8, 16), Palette.Bark)
        .Blend(Box(x - 18, y - 44, 36, 32, 10), Palette.Leaf, Palette.Forest);

    private static void Cactus(SpritePainter p, float x, float y) =>
        p.Blend(Line("M0 0V-36M-13-28V-16H13V-32", 9).Moved(x, y), Palette.Cactus, Palette.Forest);

    private static void Pine(SpritePainter p, float x, float y) =>
        p.Blend(Of("M-19 0-7-20H-14L0-46 14-20H7L19 0Z").Moved(x, y), Palette.Mint, Palette.Pine);

    private static void Vent(SpritePainter p, float x, float y) => p
        .Blend(Oval(x, y - 3, 28, 8), Palette.LavaBright, Palette.Lava)
        .Blend(Of("M-18-3-8-36 0-18 7-28 17-3Z").Moved(x, y), Palette.Plum, Palette.Obsidian);
}
