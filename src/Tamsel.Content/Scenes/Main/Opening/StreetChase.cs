using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>The backdrop of the splash and the loading screen: runners flee a monster down a street that never ends.</summary>
public static class StreetChase
{
    private const float BlockLength = 24;
    private const int BlocksBehind = 3;
    private const int BlocksAhead = 2;
    private const float Speed = 6;
    private const float Heading = 118;

    /// <param name="body">The id of the runner in front, who wears the hat unless that is 0.</param>
    public static void AddTo(SceneObject root, Sky sky, int body, int hat, int monster)
    {
        Stage.World.Sky = sky with { FogStart = 26, FogEnd = 75 };
        root.StageCamera(eye: new(0, 2.3f, -13), target: new(0, 2.35f, 0), fieldOfView: 36);

        // The runners stay where they are, and the street slides by a block at a time.
        var chase = root.AddChild("Chase").Placed(default, Heading);
        var street = new Scenery(BlockLength);
        for (int i = -BlocksBehind; i <= BlocksAhead; i++)
            street.At(new(0, 0, i * BlockLength), DrawBlock);

        street.AddTo(chase, "Street")
            .Add(new TweenAnimation { To = new(0, 0, -BlockLength), Duration = BlockLength / Speed, Looping = Looping.Restart });

        Run(chase, Runners.Hatted(body, hat), new(0.5f, 0, 3.6f), 1.05f);
        Run(chase, Runners.Build((body + 2) % Runners.Count), new(-1.1f, 0, 1.3f), 0.97f);
        Run(chase, Runners.Build((body + 1) % Runners.Count), new(1.1f, 0, -0.2f), 1.12f);
        Run(chase, LetterMonsters.Build(monster), new(0.3f, 0, -4.6f), 1, shadow: 1.3f);
        chase.AddChild(HuntItems.Letter('T').Placed(new(0.5f, 0.5f, 5.4f), scale: 0.8f));
    }

    private static void Run(SceneObject chase, SceneObject figure, Vector3 place, float pace, float shadow = 0.6f)
    {
        var animator = chase.AddChild(figure.Placed(place, yaw: 14)).Require<Animator>();
        animator.Speed = pace;
        animator.Play("Run");
        figure.StageShadow(shadow);
    }

    // The camera stands on the +x side, so only the far side is built up.
    private static void DrawBlock(MeshBuilder block)
    {
        block.Box(new(-30, -0.3f, 0), new(110, 0.5f, BlockLength), Grass.With(Surface.Turf))
            .Box(new(0, -0.1f, 0), new(5, 0.2f, BlockLength), Palette.Path.With(Surface.Slabs))
            .Mirrored(side => side.Box(new(2.6f, 0, 0), new(0.3f, 0.2f, BlockLength), Cream))
            .Box(new(-5.5f, 0.7f, 0), new(0.08f, 0.14f, BlockLength), White);
        for (float z = -BlockLength / 2; z < BlockLength / 2; z += 0.8f)
            block.Block(new(-5.45f, 0, z), new(0.1f, 1.05f, 0.26f), White.Footed(0.2f), omit: Faces.Bottom);

        block.At(new(-15, 0, -6), OutdoorProps.House(Peach, Crimson).Draw, yaw: 90)
            .At(new(-16, 0, 6), OutdoorProps.House(Mint, Indigo).Draw, yaw: 90)
            .At(new(-9, 0, 0), OutdoorProps.Tree(Leaf).Draw)
            .At(new(-10, 0, 11.5f), OutdoorProps.Tree(Pink).Draw, yaw: 30)
            .At(new(-28, 0, 1), OutdoorProps.Tree(Forest).Draw, scale: 1.9f)
            .At(new(-34, 0, -10), OutdoorProps.Tree(Leaf).Draw, scale: 2.2f)
            .At(new(-3.5f, 0, -8), OutdoorProps.Lamp.Draw)
            .At(new(-4.2f, 0, -3), OutdoorProps.Bench.Draw, yaw: 90)
            .At(new(-4.3f, 0, 4), OutdoorProps.Bush.Draw, scale: 0.8f)
            .At(new(-4.2f, 0, 8), OutdoorProps.FlowerBed(Coral).Draw, yaw: 90);
    }
}
