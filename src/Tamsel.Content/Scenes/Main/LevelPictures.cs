namespace Tamsel.Content;

/// <summary>Photographs of what each level is about, for the menu and the HUD.</summary>
internal static class LevelPictures
{
    public static readonly Sprite Letter = Whole(() => HuntItems.Letter('A'));
    public static readonly Sprite Generator = Whole(HuntItems.Generator);
    public static readonly Sprite Notebook = Whole(HuntItems.Notebook);
    public static readonly Sprite Monster = Whole(() => LetterMonsters.Build(0));

    /// <summary>What there is to find, in the order of the kinds of level.</summary>
    public static readonly Sprite[] ByKind = [Letter, Generator, Notebook];

    /// <summary>The monster that each rainbow level is named after, in the order of the levels.</summary>
    public static readonly Sprite[] Rainbow =
    [
        Whole(RainbowMonsters.Blue),
        Whole(RainbowMonsters.Green),
        Whole(RainbowMonsters.Orange),
        Whole(() => RainbowMonsters.Purple()),
        Whole(RainbowMonsters.Yellow),
        Whole(RainbowMonsters.Red),
    ];

    private static Sprite Whole(Func<SceneObject> model)
    {
        var bounds = model().FindAllBelow<MeshRenderer>()
            .Where(part => part.Mesh is not null)
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh!.Bounds.Transformed(part.Transform.Matrix)));
        return MainPictures.Photograph(model, bounds.Center, reach: 0.6f * MathF.Max(bounds.Size.X, bounds.Size.Y));
    }
}
