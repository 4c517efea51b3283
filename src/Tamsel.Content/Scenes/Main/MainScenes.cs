using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The scenes and resources of the main game.</summary>
public static class MainScenes
{
    public const string Title = "Letter Hunt";

    /// <returns>The name of the first scene.</returns>
    public static string Register()
    {
        Scenes.Register(RConstants.SplashScene, MainSplashScene.Build);
        Scenes.Register(RConstants.MenuScene, MainMenuScene.Build);
        Scenes.Register(RConstants.LoadingScene, MainLoadingScene.Build);
        Scenes.Register(RConstants.GameScene, MainGameScene.Build);
        Scenes.Register(RConstants.GameMonsterScene, MonsterCatchScene.Build);
        return RConstants.SplashScene;
    }
}
