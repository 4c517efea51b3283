namespace Tamsel.Content;

/// <summary>A floating strip of meadow that slides by without end, seen from the side, for figures to run on the spot.</summary>
internal static class RunningTrack
{
    private const float Stretch = 16;
    private const float Speed = 4;

    /// <param name="distance">How far the camera stands from the runners.</param>
    /// <returns>The object to put the runners under.</returns>
    public static SceneObject AddTo(SceneObject root, Sky sky, float distance)
    {
        Stage.World.Sky = sky;
        var eye = root.AddChild("Camera", new(0, distance * 0.16f, -distance));
        eye.Transform.LookAt(new(0, distance * 0.115f, 0));
        eye.Add(new Camera { FieldOfView = 28, KeepsWidth = true });

        var ground = root.AddChild("Ground");
        for (int i = -2; i <= 2; i++)
            ground.AddMesh("Stretch", Meshes.Cached("running track", DrawStretch), new(i * Stretch, 0, 0));

        ground.Add(new TweenAnimation { To = new(-Stretch, 0, 0), Duration = Stretch / Speed, Looping = Looping.Restart });
        return root.AddChild("Runners");
    }

    public static void Run(SceneObject figure, float x, float speed = 1)
    {
        var animator = figure.Placed(new(x, 0, 0), yaw: 125).Require<Animator>();
        animator.Play("Run");
        animator.Speed = speed;
        figure.GroundShade(0.55f);
    }

    private static void DrawStretch(MeshBuilder mesh)
    {
        var dice = new Dice(7);
        const Faces ends = Faces.Left | Faces.Right | Faces.Bottom;
        var earth = Palette.Soil.With(Surface.Rock).Footed(0.6f);
        var turf = Palette.GrassDark.Topped(Palette.Grass, Surface.Turf);
        mesh.Block(new(0, -4.3f, 1.5f), new(Stretch, 4, 6.6f), earth, omit: ends | Faces.Top)
            .Block(new(0, -0.35f, 1.5f), new(Stretch, 0.33f, 7), turf, omit: ends)
            .Block(new(0, -0.02f, 0), new(Stretch, 0.02f, 2), Palette.Path.With(Surface.Sand), omit: ends)
            .Grow(MeadowProps.Oak, new(-5, 0, 3.8f), dice, 0.7f)
            .Grow(MeadowProps.Cherry, new(3.4f, 0, 4.2f), dice, 0.55f)
            .Grow(MeadowProps.Bush, new(-1.5f, 0, 3), dice)
            .Grow(MeadowProps.Bush, new(6.2f, 0, 2.8f), dice, 0.8f);

        for (int i = 0; i < Stretch; i++)
        {
            float verge = i % 2 == 0 ? dice.Range(-1.8f, -1.2f) : dice.Range(1.2f, 2.4f);
            mesh.Grow(i % 3 == 0 ? MeadowProps.Grass : MeadowProps.Flowers, new(i - Stretch / 2, 0, verge), dice);
        }
    }
}
