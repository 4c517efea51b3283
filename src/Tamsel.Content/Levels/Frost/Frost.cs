using static Tamsel.Content.FrostProps;
using static Tamsel.Content.FrostSkyline;

namespace Tamsel.Content;

/// <summary>The third world: snow and ice over a dark sea. Each level varies it.</summary>
public static class Frost
{
    public static readonly Deck Snow =
        new(Palette.Snow, Surface.Snow, Palette.SnowShade, Palette.FrostRock.With(Surface.Rock), Underside.Cliff)
        {
            IsWild = true,
            Trim = Icicles,
        };

    public static readonly Deck Ice = new(
        Palette.Ice, Surface.Ice, Palette.Foam, Palette.IceDeep.With(Surface.Ice), Underside.Cliff);

    public static readonly Deck Timber = new(Palette.Tan, Surface.Planks, Palette.Brown, Palette.Cocoa, Underside.Posts);

    public static readonly World World = new()
    {
        Ground = Snow,
        Stone = Ice,
        Wood = Timber,
        Mover = Timber with { Rim = Palette.Indigo, Underside = Underside.Plate },
        Wall = Palette.IceDeep.With(Surface.Bricks).Topped(Palette.Snow),
        Frame = Palette.WoodDark,
        Trail = Palette.SnowShade,
        Sea = Color.Lerp(Palette.WaterDeep, Palette.Navy, 0.45f).With(Surface.Water),
        Shore = Palette.Ice,
        Props = [Spruce, Spruce, Crag],
        Tufts = [Drift, Sprig],
        Skyline = [Growler, Iceberg, Grove, Peak, Peak],
        Brute = 2,
    };

    private static void Icicles(MeshBuilder mesh, Vector2 size) => mesh.EachSide(size, (side, length, distance) =>
    {
        // A square may be an octagon, whose flat sides are the only part that the two have in common.
        float width = size.X == size.Y ? length * 0.4f : length - 0.3f;
        side.IcicleRow(new(0, -DeckShapes.CapDepth, distance - 0.1f), width, 1, Palette.Ice.Glowing(0.3f));
    });
}
