using static Tamsel.Content.Shape;

namespace Tamsel.Content;

/// <summary>The landscapes behind the level map: a sky, a row of peaks, and ground dotted with plants.</summary>
internal static class MapPictures
{
    private const float Width = 1240;
    private const float Height = 436;
    private const float Horizon = 170;

    public static readonly (string Name, Sprite Picture)[] Worlds =
    [
        ("MEADOW", Landscape(1, Palette.SkyBlue, Palette.Foam, Palette.Grass, Hill, Tree)),
        ("CANYON", Landscape(2, Palette.Amber, Palette.Cream, Palette.SandDark, Mesa, Cactus)),
        ("FROST", Landscape(3, Palette.IceDeep, Palette.Snow, Palette.SnowShade, Mountain, Pine)),
        ("VOLCANO", Landscape(4, Palette.Plum, Palette.Coral, Palette.Basalt, Volcano, Crack)),
    ];

    private delegate void Feature(SpritePainter painter, float x, float y);

    private static Sprite Landscape(ulong seed, Color zenith, Color haze, Color ground, Feature peak, Feature plant) =>
        SpritePainter.Paint(Width, Height, density: 1.5f, paint: p =>
        {
            var dice = new Dice(seed);
            p.Blend(Box(0, 0, Width, Horizon), zenith, haze);
            for (float x = 420; x < Width - 100; x += dice.Range(190f, 280))
                p.Shine((Box(0, 12, 96, 22, 11) + Box(22, 0, 46, 26, 12)).Moved(x, dice.Range(14f, 50)), 0.75f);

            for (float x = 140; x < Width - 110; x += dice.Range(150f, 230))
                peak(p, x, Horizon + dice.Range(0f, 40));

            p.Blend(Box(0, Horizon, Width, Height - Horizon), ground.Lighter(0.2f), ground.Darker(0.12f));
            for (float x = 30; x < Width - 30; x += dice.Range(45f, 80))
                plant(p, x, dice.Chance(0.55f) ? Horizon + dice.Range(6f, 26) : dice.Range(Height - 26, Height - 4));
        });

    private static void Hill(SpritePainter p, float x, float y) => p.Blend(Oval(x, y + 20, 135, 100), Palette.Mint, Palette.Leaf);

    private static void Mesa(SpritePainter p, float x, float y) => p
        .Blend(Of("M-95 0-62-48-52-100H48L58-48 95 0Z").Moved(x, y), Palette.Mesa, Palette.MesaDark)
        .Flat(Box(x - 55, y - 104, 106, 14, 5), Palette.Sandstone);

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

    private static void Crack(SpritePainter p, float x, float y) =>
        p.Blend(Line("M-18 0-6-7 4 1 18-6", 5).Moved(x, y), Palette.LavaBright, Palette.Lava);
}
