using static Tamsel.Content.Shape;
using static Tamsel.Content.SpritePainter;
using static Tamsel.Content.UiColors;

namespace Tamsel.Content;

/// <summary>The panels, button faces and plain grounds that widgets are made of. The white ones are meant to be tinted.</summary>
public static class Frames
{
    /// <summary>How far the middle of a button's face lies above the middle of its picture, because of the lip.</summary>
    public const float FaceLift = 4;

    public const float RibbonHeight = 96;

    private static readonly Dictionary<(string Kind, Color Color), Sprite> Coloured = [];

    // Opaque from the corners of its wooden rim inwards.
    public static Sprite Panel { get; } = Paint(160, 160, border: 60, solid: 20, paint: p => p
        .Dark(Box(1, 1, 158, 158, 42))
        .Flat(Box(6, 6, 148, 147, 37), Wood.Lighter(0.3f))
        .Flat(Box(6, 6, 148, 140, 37), Cream)
        .Flat(Box(14, 14, 132, 124, 29), UiColors.Panel.Darker(0.35f))
        .Blend(Box(14, 19, 132, 119, 29), UiColors.Panel.Lighter(0.12f), UiColors.Panel.Darker(0.08f)));

    /// <summary>A sunken part of a panel.</summary>
    public static Sprite Well { get; } = Paint(64, 64, border: 26, paint: p => p
        .Flat(Box(1, 1, 62, 62, 20), UiColors.Well.Darker(0.35f))
        .Flat(Box(1, 5, 62, 58, 20), UiColors.Well));

    public static Sprite Rounded { get; } = Paint(48, 48, p => p.Flat(Box(0.5f, 0.5f, 47, 47, 18), White), border: 20, solid: 7);

    /// <summary>Has round ends at any height up to 128.</summary>
    public static Sprite Pill { get; } =
        Paint(130, 130, p => p.Flat(Box(0.5f, 0.5f, 129, 129, 64), White), border: 64.5f, density: 1, solid: 21);

    /// <summary>A glossy <see cref="Pill"/> for the filled part of a bar.</summary>
    public static Sprite BarFill { get; } = Paint(50, 48, border: 24, paint: p => p
        .Flat(Box(0, 0, 50, 48, 24), White.Darker(0.24f))
        .Flat(Box(0, 0, 50, 48, 24) & Box(0, -12, 50, 48, 18), White));

    public static Sprite Disc { get; } = Paint(128, 128, p => p.Flat(Circle(64, 64, 63), White));

    public static Sprite Ring { get; } = Paint(128, 128, p => p.Flat(Circle(64, 64, 63) - Circle(64, 64, 49), White));

    public static Sprite Halo { get; } = Paint(128, 128, p => p.Glow(Circle(64, 64, 64), White, 64, 64, 63), density: 1);

    /// <summary>A sunburst to turn behind a prize.</summary>
    public static Sprite Rays { get; } =
        Paint(200, 200, p => p.Glow(Of("M100 98 87 0H113Z").Around(12, 100, 100), White, 100, 100, 99));

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Gradient { get; } =
        Paint(4, 128, p => p.Blend(Box(0, 0, 4, 128), White, White.WithAlpha(0)), density: 1);

    public static Sprite Key { get; } = Paint(36, 36, border: 14, paint: p => p
        .Dark(Box(0.5f, 0.5f, 35, 35, 10))
        .Flat(Box(3, 3, 30, 30, 8), Grey)
        .Flat(Box(3, 3, 30, 26, 8), White));

    public static Sprite SwitchOn { get; } = Switch(Green, knobX: 98, "ON", textX: 41);

    public static Sprite SwitchOff { get; } = Switch(Grey.Darker(0.25f), knobX: 32, "OFF", textX: 90);

    public static Sprite StickBase { get; } = Paint(200, 200, p => p
        .Flat(Circle(100, 100, 96), Ink.WithAlpha(0.3f))
        .Shine(Circle(100, 100, 98) - Circle(100, 100, 92), 0.75f)
        .Shine(Line("M89 31 100 20 111 31", 7).Around(4, 100, 100), 0.75f));

    // Opaque from a little inside its rounded corners inwards.
    public static Sprite Button(Color color) => Cached(nameof(Button), color, () => Paint(72, 72, border: 30, solid: 9, paint: p => p
        .Dark(Box(0.5f, 0.5f, 71, 71, 23))
        .Flat(Box(4, 4, 64, 64, 19), color.Darker(0.42f))
        .Flat(Box(4, 4, 64, 56, 19), color.Lighter(0.5f))
        .Blend(Box(4, 7.5f, 64, 52.5f, 19), color.Lighter(0.16f), color.Darker(0.05f))
        .Shine(Oval(17, 15, 6, 3.2f).Turned(-35, 17, 15), 0.7f)));

    // Opaque inside the square that its rim goes round.
    public static Sprite RoundButton(Color color) => Cached(nameof(RoundButton), color, () => Icon(solid: 16, paint: p => p
        .Dark(Circle(50, 50, 49.5f))
        .Flat(Circle(50, 50, 45), color.Darker(0.42f))
        .Flat(Oval(50, 46, 44, 41), color.Lighter(0.5f))
        .Blend(Oval(50, 48, 43.5f, 39), color.Lighter(0.16f), color.Darker(0.05f))));

    /// <summary>The outlined ground of a slot in a shop or list.</summary>
    public static Sprite Card(Color color) => Cached(nameof(Card), color, () => Paint(96, 96, border: 30, paint: p => p
        .Dark(Box(0.5f, 0.5f, 95, 95, 22))
        .Flat(Box(4, 4, 88, 88, 18), color.Darker(0.35f))
        .Flat(Box(4, 4, 88, 83, 18), color.Lighter(0.55f))
        .Blend(Box(8, 8, 80, 75, 14), color.Lighter(0.25f), color.Darker(0.05f))));

    /// <summary>A title band with folded tails, <see cref="RibbonHeight"/> high and as wide as needed.</summary>
    public static Sprite Ribbon(Color color) => Cached(nameof(Ribbon), color, () => Paint(160, RibbonHeight, p => p
        .Solid(Of("M6 26H42V88H6L19 57Z").Mirrored(80), color.Darker(0.3f), 4)
        .Outline(Box(30, 5, 100, 74, 13), 4)
        .Flat(Box(30, 5, 100, 74, 13), color.Darker(0.35f))
        .Flat(Box(30, 5, 100, 67, 13), color.Lighter(0.5f))
        .Blend(Box(30, 9, 100, 63, 13), color.Lighter(0.18f), color), border: RibbonHeight / 2));

    private static Sprite Switch(Color color, float knobX, string text, float textX) => Paint(130, 64, p => p
        .Outline(Box(5, 6, 120, 52, 26), 4)
        .Blend(Box(5, 6, 120, 52, 26), color.Darker(0.22f), color)
        .Solid(Text(text, textX, 32, 23), White, 2.2f)
        .Solid(Circle(knobX, 31, 26), White, 4));

    private static Sprite Cached(string kind, Color color, Func<Sprite> paint)
    {
        if (!Coloured.TryGetValue((kind, color), out var sprite))
            Coloured[(kind, color)] = sprite = paint();

        return sprite;
    }
}
