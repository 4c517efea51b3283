namespace Tamsel.Content;

/// <summary>The scenes and resources of the classic game.</summary>
public static class ClassicScenes
{
    /// <returns>The name of the first scene.</returns>
    public static string Register()
    {
        Scenes.Register("SplashScene", _ => { });
        return "SplashScene";
    }
}
