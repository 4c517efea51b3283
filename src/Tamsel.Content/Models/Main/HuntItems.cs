/*
 * Builds the letters, notebooks and generators that players look for. Letter and Notebook make a
 * model round its own middle and pass it to Floating, which lifts it and adds the bobbing and the
 * glint. Generator stands on the ground and has named children for its unlit lamp, lit lamp and
 * glint, so that other code can find and switch them. LampFoot ties the lamps to the socket drawn
 * by Engine.
 */
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>What is hunted in the school. Each stands on its origin; letters and notebooks float above it.</summary>
public static class HuntItems
{
    /// <summary>The generator's child that glints while it waits.</summary>
    public const string Shiny = "Shiny";

    /// <summary>The generator's lit lamp, which starts switched off.</summary>
    public const string LightOn = "LightOn";

    /// <summary>
    /// The unlit lamp, which is visible from the start while its lit twin is hidden.
    /// </summary>
    public const string LightOff = "LightOff";

    private const float FloatingScale = 1.2f;
    /// <summary>
    /// With FloatingScale a letter is 1.15 * 1.2 = 1.38 high, and round a middle at 1.1 its foot
    /// hangs 0.41 above the ground.
    /// </summary>
    private const float LetterHeight = 1.15f;
    private const float LetterDepth = 0.26f;

    private static readonly Vector3 FloatingPlace = new(0, 1.1f, 0);
    /// <summary>
    /// The socket in Engine ends at 1.15 + 0.18 = 1.33, so the bulb's foot sinks 0.01 into it.
    /// </summary>
    private static readonly Vector3 LampFoot = new(0.25f, 1.32f, 0);

    public static SceneObject Letter(char letter) => Floating(Meshes.Model($"Letter_{letter}", mesh => mesh
        .Letters(default, $"{letter}", LetterHeight, LetterDepth, Yellow.Glowing(), GoldDark.Glowing(0.7f))
        .LetterOutlines(default, $"{letter}", LetterHeight, LetterDepth, Ink)));

    public static SceneObject Notebook() => Floating(Meshes.Model("Notebook", mesh =>
    {
        // The tilt of 12 degrees holds for the pages, rings, bookmark and covers, until the Pop at
        // the end.
        mesh.Push(default, new(0, 0, 12)).Box(new(-0.01f, 0, 0), new(0.78f, 1.02f, 0.16f), Paper.Glowing(0.6f));
        for (int i = 0; i < 5; i++)
            mesh.Box(new(0.4f, i * 0.2f - 0.4f, 0), new(0.16f, 0.055f, 0.3f), Indigo);
        // The covers are made by half a turn, not by mirroring, so "ABC" reads correctly on both.
        mesh.Box(new(-0.2f, -0.58f, 0), new(0.11f, 0.2f, 0.02f), Red)
            .Around(2, (cover, _) => cover.Box(new(0, 0, 0.1f), new(0.86f, 1.1f, 0.04f), Gold.Glowing(0.8f))
                .Patch(new(0, 0.24f, 0.12f), Outlines.Rounded(new(0.54f, 0.3f), 0.05f), White.Glowing())
                .Print(new(0, 0.24f, 0.12f), "ABC", 0.15f, Indigo, layer: 2)
                .Plate(new(0, -0.2f, 0.12f), Outlines.Star(0.2f, 0.09f), 0.02f, Red.Glowing(0.6f)))
            .Pop();
    }));

    public static SceneObject Generator()
    {
        var generator = Meshes.Model("Generator", Engine);
        generator.AddMesh(LightOff, Meshes.Cached("UnlitLamp", mesh => Bulb(mesh, Slate)), LampFoot);
        var litBulb = Meshes.Cached("LitLamp", mesh => Bulb(mesh, Goal.Lighter(0.35f).Glowing()));
        var lit = generator.AddMesh(LightOn, litBulb, LampFoot)
            .Hidden();
        // The halo is a child of the lit lamp, so it goes with it. Placing the disc at -LampFoot
        // cancels the lamp's own offset, which lays the pool of light on the ground round the
        // generator's origin.
        lit.AddMesh("Halo", Meshes.Cached("LampHalo", mesh => mesh
            .Ball(new(0, 0.3f, 0), 0.55f, Goal.WithAlpha(0.25f).Glowing())
            .Disc(-LampFoot, 2, Goal.WithAlpha(0.22f).Glowing(), Faces.Top, 16, layer: 5)));
        // AddEffect's result is named here through its owner, the child that Shiny refers to.
        generator.AddEffect(Effects.Glint, FloatingPlace, scale: 1.4f).Owner.Name = Shiny;
        return generator;
    }

    private static SceneObject Floating(SceneObject model)
    {
        // The bobber sits on the inner child, so the outer object stays free for callers to place,
        // and the glint does not hang from the bobbing part.
        var item = new SceneObject(model.Name);
        item.AddChild(model.Placed(FloatingPlace, scale: FloatingScale)).Add<Bobber>();
        item.AddEffect(Effects.Glint, FloatingPlace);
        return item;
    }

    private static void Bulb(MeshBuilder mesh, Paint paint) =>
        mesh.Lathe(default, [new(0.13f, 0), new(0.28f, 0.22f), new(0.28f, 0.4f), new(0.15f, 0.56f), new(0, 0.58f)], paint);

    /// <summary>
    /// The sides are drawn once and repeated by half a turn; their panels lie at z 0.45, half the
    /// block's depth of 0.9.
    /// </summary>
    private static void Engine(MeshBuilder mesh) => mesh
        .Block(new(0, 0.22f, 0), new(1.4f, 0.95f, 0.9f), Gold.Footed(0.15f).Glowing(0.55f), bevel: 0.12f)
        .Prism(new(LampFoot.X, 1.15f, 0), 0.18f, 0.18f, Iron)
        .Prism(new(-0.4f, 1.15f, -0.1f), 0.08f, 0.4f, Steel, 6)
        .Prism(new(-0.4f, 1.5f, -0.1f), 0.12f, 0.12f, Iron, 6)
        .Around(2, (side, _) => side.Block(new(0, 0, 0.36f), new(1.6f, 0.24f, 0.2f), Iron)
            .Patch(new(0.28f, 0.7f, 0.45f), Outlines.Rounded(new(0.5f, 0.6f), 0.06f), Navy)
            .Patch(new(0.28f, 0.7f, 0.45f), [new(0.05f, -0.05f), new(0.16f, -0.05f), new(-0.08f, 0.25f), new(-0.02f, -0.05f)],
                Lemon.Glowing(), layer: 2)
            .Patch(new(0.28f, 0.7f, 0.45f), [new(-0.05f, 0.05f), new(-0.16f, 0.05f), new(0.08f, -0.25f), new(0.02f, 0.05f)],
                Lemon.Glowing(), layer: 2)
            .Disc(new(-0.3f, 0.82f, 0.45f), 0.19f, Iron)
            .Disc(new(-0.3f, 0.82f, 0.45f), 0.15f, White.Glowing(), layer: 2)
            .Decal(new(-0.27f, 0.85f, 0.45f), new(0.03f, 0.15f), Red, roll: -45, layer: 3)
            .Decal(new(-0.3f, 0.54f, 0.45f), new(0.4f, 0.05f), Cocoa)
            .Decal(new(-0.3f, 0.44f, 0.45f), new(0.4f, 0.05f), Cocoa)
            .Prism(new(0.7f, 0.68f, 0), 0.3f, 0.12f, Steel, 8, new(0, 0, -90)));
}
