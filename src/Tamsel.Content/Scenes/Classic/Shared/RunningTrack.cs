namespace Tamsel.Content;

/// <summary>A causeway through one of the worlds that slides by without end, for figures to run on the spot.</summary>
internal static class RunningTrack
{
    private const float Stretch = 18;
    private const float Width = 7;
    private const float Speed = 4.5f;
    private const float Heading = 112;
    private const float SeaLevel = -2;
    private const float SeaSize = 300;
    private const int Sights = 13;

    /// <param name="distance">How far the camera stands from the runners.</param>
    /// <returns>The object to put the runners under. They run along its z axis.</returns>
    public static SceneObject AddTo(SceneObject root, World world, float distance)
    {
        root.StageCamera(eye: new(0, distance * 0.2f, -distance), target: new(0, distance * 0.14f, 0), fieldOfView: 34);
        DrawSurroundings(new Scenery(SeaSize), world).AddTo(root);

        var track = root.AddChild("Track").Placed(default, Heading);
        var ground = track.AddChild("Ground");
        var stretch = Meshes.Of(mesh => DrawStretch(mesh, world));
        for (int i = -2; i <= 2; i++)
            ground.AddMesh("Stretch", stretch, new(0, 0, i * Stretch));

        ground.Add(new TweenAnimation { To = new(0, 0, -Stretch), Duration = Stretch / Speed, Looping = Looping.Restart });
        return track;
    }

    public static void Run(SceneObject figure, Vector3 place, float speed = 1)
    {
        var animator = figure.Placed(place, yaw: 20).Require<Animator>();
        animator.Play("Run");
        animator.Speed = speed;
        figure.GroundShade(0.55f);
    }

    // Too far off for anyone to notice that they do not slide.
    private static Scenery DrawSurroundings(Scenery scenery, World world)
    {
        var dice = new Dice(4);
        scenery.Decal(new(0, SeaLevel, 0), new(SeaSize), world.Sea, Faces.Top, layer: 0);
        for (int i = 0; i < Sights; i++)
        {
            var sight = world.Skyline[i % world.Skyline.Count];
            float yaw = float.Lerp(-46, 46, i / (Sights - 1f));
            var foot = Maths.Heading(yaw) * (dice.Range(16f, 26) + 4 * sight.Radius);
            scenery.Grow(sight, foot with { Y = SeaLevel }, dice, 0.7f);
        }

        return scenery;
    }

    // The camera stands on the +x side, so whatever is tall grows on the other.
    private static void DrawStretch(MeshBuilder mesh, World world)
    {
        const Faces unseen = Faces.Front | Faces.Back | Faces.Left | Faces.Bottom;
        const float rim = 0.35f, middle = -0.9f;
        var dice = new Dice(7);
        mesh.Block(new(middle, SeaLevel, 0), new(Width - 0.4f, -SeaLevel - rim, Stretch), world.Ground.Under.Footed(),
                omit: unseen | Faces.Top)
            .Block(new(middle, -rim, 0), new(Width, rim, Stretch), world.Ground.Cap, omit: unseen)
            .Decal(new(middle + Width / 2, SeaLevel, 0), new(0.8f, Stretch), world.Shore, Faces.Top, layer: 3)
            .Decal(default, new(2.8f, Stretch), world.Trail.With(Surface.Sand), Faces.Top);

        for (int i = 0; i < Stretch; i++)
        {
            float z = i - Stretch / 2;
            if (i % 4 == 0 && world.Props.Count > 0)
                mesh.Grow(dice.Pick(world.Props), new(-3.5f, 0, z), dice, 0.62f);
            if (world.Tufts.Count > 0)
                mesh.Grow(dice.Pick(world.Tufts), new(dice.Range(1.6f, 2.3f) * (i % 2 * 2 - 1), 0, z), dice);
        }
    }
}
