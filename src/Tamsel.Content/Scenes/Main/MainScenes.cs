namespace Tamsel.Content;

/// <summary>The scenes and resources of the main game.</summary>
public static class MainScenes
{
    /// <returns>The name of the first scene.</returns>
    public static string Register()
    {
        Scenes.Register("_SplashScene", _ => { });
        return "_SplashScene";
    }
}
