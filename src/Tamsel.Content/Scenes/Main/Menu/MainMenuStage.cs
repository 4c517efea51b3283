/*
 * Sets the sky and the camera, then builds the 3D scene behind the menu. The fixed surroundings
 * are drawn into a single Scenery and added as "Yard", while the avatar and the monsters are
 * separate objects under the same stage. The Draw methods work in local coordinates, and At moves
 * and turns what they draw. The camera looks along +z, so props whose front is on their +z side
 * are turned by about 180 degrees to face it.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The schoolyard behind the main game's menu: the avatar on a podium, and a monster watching over the hedge.</summary>
internal static class MainMenuStage
{
    /// <summary>
    /// Shared by the drawing of the podium and the placing of the avatar, so that the feet stay on
    /// its top when the height changes.
    /// </summary>
    private const float PodiumHeight = 0.34f;

    private static readonly Vector3 Podium = new(-2.05f, 0, 0);

    public static void AddTo(SceneObject root)
    {
        // The sky belongs to the shared Stage.World and not to this root, so it is replaced for
        // whatever else is shown there.
        Stage.World.Sky = Skies.Day with { SunDirection = new(-0.3f, 0.75f, -0.6f), FogStart = 24, FogEnd = 110 };
        root.StageCamera(eye: new(0, 2.1f, -7.7f), target: new(0, 1.62f, 0), fieldOfView: 32);

        var stage = root.AddChild("Stage");
        var yard = new Scenery();
        DrawYard(yard);
        yard.AddTo(stage, "Yard");
        stage.AddChild(MenuAvatar.Dressed().Placed(Podium + Vector3.UnitY * PodiumHeight));
        // The monsters stand at z 12.6 and beyond, behind the hedge at z 11, which hides them up
        // to its height of 1.35.
        stage.AddChild(LetterMonsters.Build(0).Placed(new(-8.5f, 0, 12.6f), yaw: 160));
        stage.AddChild(LetterMonsters.Build(3).Placed(new(12.2f, 0, 12.6f), yaw: 215));
        stage.AddChild(LetterMonsters.Build(1).Placed(new(-12.6f, 0, 14), yaw: 150));
    }

    private static void DrawYard(MeshBuilder yard)
    {
        // The ground rises in small steps so that no two tops share a plane: the turf ends at -0.3
        // + 0.25 = -0.05, the cream ring at -0.1 + 0.08 = -0.02 and the slabs at -0.1 + 0.1 = 0.
        // The toy block "A" starts at 0.85, the height of one block, and so rests on "B" and "C".
        yard.Box(new(0, -0.3f, 50), new(200, 0.5f, 120), Grass.With(Surface.Turf))
            .Prism(Podium with { Y = -0.1f }, 2.75f, 0.08f, Cream, sides: 20)
            .Prism(Podium with { Y = -0.1f }, 2.55f, 0.1f, Palette.Path.With(Surface.Slabs), sides: 20)
            .At(Podium, DrawPodium)
            .At(new(-7.1f, 0, 38), DrawSchool, yaw: 180)
            .Block(new(0, 0, 11), new(60, 1.35f, 1.1f), Hedge.With(Surface.Leaves).Footed().Topped(Leaf), bevel: 0.2f)
            .At(new(-6.9f, 0, 8), block => DrawToyBlock(block, "B", Coral), yaw: 165)
            .At(new(-5.95f, 0, 8.2f), block => DrawToyBlock(block, "C", SkyBlue), yaw: 178)
            .At(new(-6.45f, 0.85f, 8.1f), block => DrawToyBlock(block, "A", Amber), yaw: 152)
            .At(new(-2.4f, 0, 9), OutdoorProps.Bench.Draw, yaw: 180)
            .At(new(-9.6f, 0, 9), OutdoorProps.FlowerBed(Coral).Draw)
            .At(new(9.6f, 0, 8), OutdoorProps.Bench.Draw, yaw: 200);

        (float X, float Z, Color Leaves)[] trees =
            [(-19.5f, 25, Pink), (-25, 32, Forest), (3.5f, 19, Pink), (9.5f, 22, Leaf), (16, 19, Amber), (21, 30, Forest)];
        // The turn is derived from x, so the trees differ from each other yet look the same on
        // each visit: x 3.5 gives 70 degrees.
        foreach (var (x, z, leaves) in trees)
            yard.At(new(x, 0, z), OutdoorProps.Tree(leaves).Draw, yaw: x * 20, scale: 1.35f);
    }

    /// <summary>
    /// The gold plate starts at PodiumHeight - 0.08 and is 0.08 thick, so it ends exactly at
    /// PodiumHeight, where the star lies. The column reaches 0.02 into the plate, which leaves no
    /// gap between them.
    /// </summary>
    private static void DrawPodium(MeshBuilder podium) => podium
        .Prism(default, 1.12f, 0.1f, Indigo, sides: 16)
        .Prism(default, 0.98f, PodiumHeight - 0.06f, Purple.Footed(), sides: 16)
        .Prism(new(0, PodiumHeight - 0.08f, 0), 1.04f, 0.08f, Gold.Topped(Lilac), sides: 16)
        .Patch(new(0, PodiumHeight, 0), Outlines.Star(0.9f, 0.45f), White, Faces.Top);

    /// <summary>
    /// The letter goes on the +z face, at half the block's depth of 0.85. Callers turn the block to
    /// show it.
    /// </summary>
    private static void DrawToyBlock(MeshBuilder block, string letter, Color color) => block
        .Block(default, new(0.85f), color.Footed(0.15f), bevel: 0.06f)
        .Print(new(0, 0.43f, 0.425f), letter, 0.52f, White.Glowing(0.6f));

    /// <summary>
    /// Drawn with its front towards +z. The main wall ends at z 3.5 and the tower at 2 + 2.2 = 4.2,
    /// which is why the windows use the first depth and the clock, door and lettering the second.
    /// The clock's two discs share one place, so their layers, 4 and 8, keep them apart.
    /// </summary>
    private static void DrawSchool(MeshBuilder school)
    {
        var wall = Brick.Lighter(0.15f).With(Surface.Bricks).Footed(0.2f);
        var roof = Indigo.With(Surface.Bricks);
        school.Block(default, new(26, 5.6f, 7), wall)
            .Block(new(0, 5.4f, 0), new(26.4f, 0.35f, 7.4f), Cream)
            .Taper(new(0, 5.75f, 0), new(27, 1.9f, 8), new(23, 0.3f), roof)
            .Block(new(0, 0, 2), new(5, 8.2f, 4.4f), Peach.Glowing(0.35f).Footed(0.15f))
            .Taper(new(0, 8.2f, 2), new(6, 2, 5.4f), new(0.2f), roof)
            .Disc(new(0, 6.7f, 4.2f), 1.15f, Navy, sides: 16, layer: 4)
            .Disc(new(0, 6.7f, 4.2f), 0.95f, White.Glowing(0.6f), sides: 16, layer: 8)
            .Beam(new(0, 6.7f, 4.3f), new(0, 7.4f, 4.3f), 0.13f, Navy)
            .Beam(new(0, 6.7f, 4.3f), new(-0.5f, 6.5f, 4.3f), 0.13f, Navy)
            .Block(new(0, 0, 4.2f), new(3, 3.5f, 0.2f), White)
            .Mirrored(door => door
                .Block(new(0.66f, 0, 4.3f), new(1.2f, 3.25f, 0.2f), Teal)
                .Box(new(0.66f, 2.3f, 4.4f), new(0.75f, 1.2f, 0.1f), LampLight.Glowing(0.6f)))
            .Print(new(0, 4.5f, 4.2f), "SCHOOL", 0.75f, Crimson, layer: 6);
        // Six windows, each mirrored to the other wing. i % 3 is the column and the integer
        // division i / 3 the row, so i = 4 gives x = 4.6 + 3.2 = 7.8 and y = 1.7 + 2.3 = 4.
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
