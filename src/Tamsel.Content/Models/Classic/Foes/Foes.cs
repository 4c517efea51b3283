namespace Tamsel.Content;

/// <summary>The enemies of the classic game's levels.</summary>
public static class Foes
{
    public static SceneObject Guard() => FigureModels.Of("Guard", GuardModel.Look, GuardModel.Motions);

    /// <param name="breed">From 0 to 3: meadow, canyon, frost, volcano.</param>
    public static SceneObject Brute(int breed) => FigureModels.Of("Brute", BruteModel.Looks[breed]);

    public static SceneObject Lighthouse() => FigureModels.Of("Lighthouse", LighthouseModel.Look, LighthouseModel.Motions);

    public static SceneObject Idol() => FigureModels.Of("Idol", IdolModel.Look, IdolModel.Motions);
}
