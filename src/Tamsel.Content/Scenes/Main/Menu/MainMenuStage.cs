using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The schoolyard behind the main game's menu: the avatar on a podium, and a monster watching over the hedge.</summary>
internal static class MainMenuStage
{
    private const float PodiumHeight = 0.34f;

    private static readonly Vector3 Podium = new(-2.05f, 0, 0);

    public static void AddTo(SceneObject root)
    {
        Stage.World.Sky = Skies.Day with { SunDirection = new(-0.3f, 0.75f, -0.6f), FogStart = 24, FogEnd = 110 };
        root.StageCamera(eye: new(0, 2.1f, -7.7f), target: new(0, 1.62f, 0), fieldOfView: 32);

        var stage = root.AddChild("Stage");
        stage.AddMesh("Yard", Meshes.Cached("MenuYard", DrawYard));
        stage.AddChild(MenuAvatar.Dressed().Placed(Podium + Vector3.UnitY * PodiumHeight));
        stage.AddChild(LetterMonsters.Build(0).Placed(new(-3.6f, 0, 12.6f), yaw: 186));
        stage.AddChild(LetterMonsters.Build(3).Placed(new(12.2f, 0, 12.6f), yaw: 215));
        stage.AddChild(LetterMonsters.Build(1).Placed(new(-12.2f, 0, 12.6f), yaw: 150));
    }

    private static void DrawYard(MeshBuilder yard)
    {
        yard.Box(new(0, -0.3f, 50), new(200, 0.5f, 120), Grass.With(Surface.Turf))
            .Prism(Podium with { Y = -0.1f }, 2.75f, 0.08f, Cream, sides: 20)
            .Prism(Podium with { Y = -0.1f }, 2.55f, 0.1f, Palette.Path.With(Surface.Slabs), sides: 20)
            .At(Podium, DrawPodium)
            .At(new(-6, 0, 36), DrawSchool, yaw: 180)
            .Block(new(0, 0, 11), new(60, 1.35f, 1.1f), Hedge.With(Surface.Leaves).Footed().Topped(Leaf, Surface.Leaves), bevel: 0.2f)
            .At(new(-4.9f, 0, 5.4f), block => DrawToyBlock(block, "A", Coral), yaw: 160)
            .At(new(-5.85f, 0, 5.6f), block => DrawToyBlock(block, "B", Yellow), yaw: 175)
            .At(new(-5.4f, 0.85f, 5.5f), block => DrawToyBlock(block, "C", SkyBlue), yaw: 150)
            .At(new(-2, 0, 9), OutdoorProps.FlowerBed(Pink).Draw)
            .At(new(-8.6f, 0, 9), OutdoorProps.FlowerBed(Coral).Draw)
            .At(new(8.2f, 0, 7), OutdoorProps.Bench.Draw, yaw: 200)
            .At(new(6.5f, 0, 5), OutdoorProps.Lamp.Draw);

        (float X, float Z, Color Leaves)[] trees =
            [(-10.5f, 17, Leaf), (-17, 20, Pink), (-25, 32, Forest), (3.5f, 19, Pink), (9.5f, 22, Leaf), (16, 19, Amber), (21, 30, Forest)];
        foreach (var (x, z, leaves) in trees)
            yard.At(new(x, 0, z), OutdoorProps.Tree(leaves).Draw, yaw: x * 20, scale: 1.35f);
    }

    private static void DrawPodium(MeshBuilder podium) => podium
        .Prism(default, 1.12f, 0.1f, Indigo, sides: 16)
        .Prism(default, 0.98f, PodiumHeight - 0.06f, Purple.Footed(), sides: 16)
        .Prism(new(0, PodiumHeight - 0.08f, 0), 1.04f, 0.08f, Gold.Topped(Cream), sides: 16)
        .Patch(new(0, PodiumHeight, 0), Outlines.Star(0.9f, 0.45f), GoldLight, Faces.Top);

    private static void DrawToyBlock(MeshBuilder block, string letter, Color color) => block
        .Block(default, new(0.85f), color.Footed(0.15f), bevel: 0.06f)
        .Print(new(0, 0.43f, 0.425f), letter, 0.52f, White.Glowing(0.6f));

    private static void DrawSchool(MeshBuilder school)
    {
        var wall = Brick.Lighter(0.15f).With(Surface.Bricks).Footed(0.2f);
        var roof = Indigo.With(Surface.Bricks);
        school.Block(default, new(26, 5.6f, 7), wall)
            .Block(new(0, 5.4f, 0), new(26.4f, 0.35f, 7.4f), Cream)
            .Taper(new(0, 5.75f, 0), new(27, 1.9f, 8), new(23, 0.3f), roof)
            .Block(new(0, 0, 2), new(5, 8.2f, 4.4f), Plaster.Footed(0.15f))
            .Taper(new(0, 8.2f, 2), new(6, 2, 5.4f), new(0.2f), roof)
            .Disc(new(0, 6.7f, 4.2f), 1.15f, Navy, sides: 16, layer: 4)
            .Disc(new(0, 6.7f, 4.2f), 0.95f, White.Glowing(0.6f), sides: 16, layer: 8)
            .Beam(new(0, 6.7f, 4.3f), new(0, 7.4f, 4.3f), 0.13f, Navy)
            .Beam(new(0, 6.7f, 4.3f), new(-0.5f, 6.5f, 4.3f), 0.13f, Navy)
            .Block(new(0, 0, 4.2f), new(2.6f, 3.4f, 0.2f), Teal)
            .Print(new(0, 4.5f, 4.2f), "SCHOOL", 0.75f, Crimson, layer: 6);
        for (int i = 0; i < 6; i++)
        {
            var middle = new Vector3(4.6f + i % 3 * 3.2f, 1.7f + i / 3 * 2.3f, 3.5f);
            school.Mirrored(side => side
                .Box(middle, new(2, 1.6f, 0.16f), White)
                .Box(middle + Vector3.UnitX * 0.45f, new(0.76f, 1.3f, 0.24f), SkyBlue.Glowing(0.4f))
                .Box(middle - Vector3.UnitX * 0.45f, new(0.76f, 1.3f, 0.24f), SkyBlue.Glowing(0.4f)));
        }
    }
}
