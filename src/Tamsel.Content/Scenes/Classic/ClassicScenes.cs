using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The scenes and resources of the classic game.</summary>
public static class ClassicScenes
{
    public const string Splash = "SplashScene";

    /// <returns>The name of the first scene.</returns>
    public static string Register()
    {
        Scenes.Register(Splash, ClassicWaitScenes.BuildSplash);
        Scenes.Register(Constants.MenuScene, ClassicMenuScene.Build);
        Scenes.Register(Constants.LoadingScene, ClassicWaitScenes.BuildLoading);
        Scenes.Register(Constants.GameScene, ClassicGameScene.Build);
        ClassicLevels.Register();
        return Splash;
    }
}
