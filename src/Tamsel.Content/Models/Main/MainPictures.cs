namespace Tamsel.Content;

/// <summary>Photographs of the main game's models for its interface.</summary>
public static class MainPictures
{
    private const int Pixels = 256;
    private const float Lens = 24;

    private static readonly Vector3 CameraSide = Vector3.Normalize(new Vector3(0.32f, 0.2f, 1));

    /// <summary>A runner's head is "avatar_" and its id, the whole runner "b_" and its id, a hat "s_" and its id.</summary>
    public static SpriteAtlas Atlas { get; } = BuildAtlas();

    /// <summary>A square picture of what lies within some reach of a point of a model.</summary>
    public static Sprite Photograph(Func<SceneObject> model, Vector3 center, float reach)
    {
        var eye = center + CameraSide * (reach / MathF.Tan(Lens / 2 * Maths.ToRadians));
        return new Sprite(new ModelTexture(Pixels, Pixels, model, Viewpoint.Looking(eye, center, Lens)));
    }

    private static SpriteAtlas BuildAtlas()
    {
        var atlas = new SpriteAtlas();
        foreach (int id in Enumerable.Range(0, Runners.Count))
        {
            atlas.Add($"avatar_{id}", Photograph(() => HeadOf(id), new(0, 1.48f, 0), reach: 0.64f));
            atlas.Add($"b_{id}", Photograph(() => Waving(id), new(0, 1, 0), reach: 1.14f));
        }

        foreach (int id in Enumerable.Range(1, Hats.Count))
        {
            var bounds = Hats.Build(id).Require<MeshRenderer>().Mesh!.Bounds;
            atlas.Add($"s_{id}", Photograph(() => Hats.Build(id), bounds.Center,
                reach: 0.58f * MathF.Max(bounds.Size.X, bounds.Size.Y)));
        }

        return atlas;
    }

    private static SceneObject HeadOf(int id) => Runners.Build(id).Require<Figure>()[Biped.Head];

    private static SceneObject Waving(int id)
    {
        var runner = Runners.Build(id);
        runner.Require<Figure>().Strike(
            (pose, _) => pose.Turn(Biped.ArmR, -25, 0, 112).Turn(Biped.ArmL, 0, 0, -16).Turn(Biped.Head, -3, 6, 5)
                .TurnPair(Biped.LegR, Biped.LegL, 0, 0, 5), 0);
        return runner;
    }
}
