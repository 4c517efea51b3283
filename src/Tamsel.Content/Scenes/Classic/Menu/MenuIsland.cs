/*
 * Draws the land, paths, plants, lamps and distant islands into one cached mesh, and adds the
 * fireflies as a separate particle system. AddTo is the entry; Draw calls the helpers in turn and
 * passes one seeded dice to whatever grows plants. The stage's origin is the middle of the round
 * paved court, while the lawn is centred 4 units along z at Middle, so positions in the helpers
 * are measured from the court.
 */
namespace Tamsel.Content;

/// <summary>The floating lawn that the menu stands on, and its neighbours in the distance.</summary>
internal static class MenuIsland
{
    private const float Radius = 13.5f;
    private const int Flowers = 90;

    private static readonly Vector3 Middle = new(0, 0, 4);
    private static readonly Paint Earth = Palette.Soil.With(Surface.Rock).Footed(0.5f);

    private static readonly ParticleStyle Fireflies = new(Palette.Lemon, Palette.LampLight)
    {
        Shape = ParticleShape.Sparkle,
        Burst = 8,
        Rate = 5,
        Life = 4,
        Size = 0.2f,
        Area = new(9, 1.2f, 4),
        Scatter = new(0.3f),
        Spin = 40,
        Glow = 1,
    };

    public static void AddTo(SceneObject stage)
    {
        stage.AddMesh("Island", Meshes.Cached("menu island", Draw));
        stage.AddChild("Fireflies", new(0, 1.8f, 4)).Add(new ParticleSystem(Fireflies));
    }

    private static void Draw(MeshBuilder mesh)
    {
        // The fixed seed repeats the same garden, but a plant added early changes the rolls of
        // those after it.
        var dice = new Dice(11);
        DrawLand(mesh, Middle, Radius);
        DrawPaths(mesh);
        DrawPlants(mesh, dice);
        mesh.Mirrored(side => side.At(new(3.75f, 0, 5.2f), DrawLamp));

        (Vector3 Top, float Radius)[] neighbours =
            [(new(-24, 1, 34), 5), (new(21, -1.5f, 30), 4.5f), (new(-15, 9.5f, 60), 3.5f), (new(35, 6, 48), 5)];
        foreach (var (top, radius) in neighbours)
        {
            DrawLand(mesh, top, radius);
            // The oak scales with its island, 1 at radius 5 and 0.7 at radius 3.5, while the bush
            // keeps its full size.
            mesh.Grow(MeadowProps.Oak, top + new Vector3(radius / 4, 0, 0), dice, radius / 5)
                .Grow(MeadowProps.Bush, top - new Vector3(radius / 2, 0, 1), dice);
        }
    }

    /// <summary>
    /// The land hangs below top, the middle of its upper surface. For radius 13.5 the turf reaches
    /// down 0.6 and the rock goes on to 14.1 below, with a radius of 12.6 where they meet, so the
    /// lawn overhangs.
    /// </summary>
    private static void DrawLand(MeshBuilder mesh, Vector3 top, float radius) => mesh
        .Prism(top - new Vector3(0, 0.6f, 0), radius, 0.6f, Palette.GrassDark.Topped(Palette.Grass, Surface.Turf), sides: 12)
        .Cone(top - new Vector3(0, 0.6f + radius, 0), radius * 0.15f, radius, Earth, top: radius * 0.93f, sides: 7);

    private static void DrawPaths(MeshBuilder mesh)
    {
        var paving = Palette.SandDark.Topped(Palette.Path, Surface.Tiles.Scaled(0.6f));
        mesh.Prism(new(0, -0.06f, 0), 3.95f, 0.05f, Palette.Path, sides: 16)
            .Disc(default, 3.9f, Palette.SandDark, Faces.Top, sides: 16)
            .Disc(default, 3.7f, Palette.Path.With(Surface.Tiles.Scaled(0.6f)), Faces.Top, sides: 16, layer: 2);
        mesh.Mirrored(side =>
        {
            for (int step = 0; step < 3; step++)
                side.Block(new(3.3f + step * 0.7f, 0, 3.1f + step * 0.95f), new(1, 0.05f, 0.75f), paving, turn: new(0, 32, 0));
        });
    }

    private static void DrawPlants(MeshBuilder mesh, Dice dice)
    {
        mesh.Mirrored(side => side
            .Grow(MeadowProps.Oak, new(10.4f, 0, 9), dice, 1.1f)
            .Grow(MeadowProps.Bush, new(7.4f, 0, 13.4f), dice, 1.3f)
            .Grow(MeadowProps.Cherry, new(11.8f, 0, 3.5f), dice, 0.9f)
            .Grow(MeadowProps.Bush, new(8.2f, 0, 5), dice)
            .Grow(MeadowProps.Bush, new(6.3f, 0, 0.4f), dice, 0.85f)
            .Grow(MeadowProps.Bush, new(4.7f, 0, -2.7f), dice, 0.6f));

        for (int i = 0; i < Flowers; i++)
        {
            // The ring is centred on the court: 4.2 clears the paving's radius of 3.9, and 8.5
            // towards -z is 12.5 from Middle, still inside the lawn's 13.5.
            var place = Maths.Heading(dice.Range(0f, 360)) * dice.Range(4.2f, 8.5f);
            mesh.Grow(i % 3 == 0 ? MeadowProps.Grass : MeadowProps.Flowers, place, dice, 0.75f);
        }
    }

    /// <summary>
    /// Drawn with its foot at the origin so that At can set it down anywhere. The light starts on
    /// the 1.5 post and the roof at 1.5 + 0.42 = 1.92.
    /// </summary>
    private static void DrawLamp(MeshBuilder mesh) => mesh
        .Taper(default, new(0.34f, 0.3f, 0.34f), new(0.14f), Palette.Navy)
        .Block(default, new(0.1f, 1.5f, 0.1f), Palette.Navy)
        .Taper(new(0, 1.5f, 0), new(0.26f, 0.42f, 0.26f), new(0.4f), Palette.LampLight.Glowing())
        .Taper(new(0, 1.92f, 0), new(0.54f, 0.22f, 0.54f), new(0.08f), Palette.Navy);
}
