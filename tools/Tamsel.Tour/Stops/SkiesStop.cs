/*
 * Compares the skies on one fixed scene. The island is built once, when the game opens, and Visit
 * then only swaps the world's sky, lets the game run briefly and takes a picture, so the pictures
 * show the same place under different light.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>The same small island, with a strip of each surface, under every sky.</summary>
internal sealed class SkiesStop : ITourStop
{
    /// <summary>
    /// The names end up in the picture names, so they must differ from one another.
    /// </summary>
    private static readonly (string Name, Sky Sky)[] All =
    [
        ("day", Skies.Day), ("dusk", Skies.Dusk), ("night", Skies.Night), ("sunrise", Skies.Sunrise), ("canyon-noon", Skies.Sky2),
        ("canyon-evening", Skies.Sky3), ("frost", Skies.Sky4), ("lava", Skies.Lava), ("twilight", Skies.Sky5),
    ];

    /// <summary>
    /// The order sets the place: entries run from low X to high X, and the middle one, grass, lies
    /// at X = 0.
    /// </summary>
    private static readonly Paint[] Strips =
    [
        Palette.Lava.With(Surface.Lava).Glowing(), Palette.Basalt.With(Surface.Rock), Palette.Sand.With(Surface.Sand),
        Palette.Wood.With(Surface.Planks), Palette.Grass.With(Surface.Turf), Palette.Linoleum.With(Surface.Tiles),
        Palette.Snow.With(Surface.Snow), Palette.Ice.With(Surface.Ice), Palette.Water.With(Surface.Water),
    ];

    public string Name => "models-sky";

    public void Visit(ITourCamera camera)
    {
        using var game = new GameDriver(GameKind.Main).Open(BuildIsland);
        foreach (var (name, sky) in All)
        {
            Stage.World.Sky = sky;
            game.Wait(0.3f);
            camera.Shoot($"{Name}-{name}");
        }
    }

    private static void BuildIsland(SceneObject root)
    {
        var scenery = new Scenery();
        // Nine strips of width 3 are centred from X = -12 to 12. The halving is in whole numbers,
        // so an even count would sit half a strip off centre. Their tops are at height 0, where
        // the other things stand.
        for (int i = 0; i < Strips.Length; i++)
            scenery.Block(new((i - Strips.Length / 2) * 3, -1, 10), new(3, 1, 36), Strips[i]);
        scenery.Block(new(-7, 0, 13), new(6, 3, 3), Palette.Brick.With(Surface.Bricks).Footed().Topped(Palette.Stone))
            .Block(new(8, 0, 13), new(4, 3, 3), Palette.Plaster.With(Surface.Panels).Footed(), bevel: 0.2f);
        scenery.AddTo(root);
        root.AddChild(Runners.Build(0));
        root.AddChild(LetterMonsters.Build(0).Placed(new(2.5f, 0, 9), yaw: 190));
        root.AddChild(HuntItems.Letter('K').Placed(new(-2.5f, 0, 4)));
        root.AddChild("Fire", new(-6, 0, 5)).AddEffect(Effects.Fire);
        // Looks from height 3 to 2.6 over a distance of 7, so the view tilts down only slightly
        // and keeps much of the sky in the picture.
        root.AddChild("Camera", new(0, 3, -7)).Add<Camera>().Transform.LookAt(new Vector3(0, 2.6f, 0));
    }
}
