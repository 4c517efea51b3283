namespace Tamsel.MainGame;

/// <summary>The main game's scene names and the few figures that several of its systems share.</summary>
public static class RConstants
{
    public const int MaxLevel = 3;
    public const int FrameCap = 60;

    /// <summary>Seconds that the time booster and the lose popup's extra time add.</summary>
    public const int BoosterTimeAdd = 20;

    public const string MenuScene = "_MenuScene";
    public const string GameScene = "_GameScene";
    public const string LoadingScene = "_LoadingScene";
    public const string SplashScene = "_SplashScene";
    public const string GameMonsterScene = "_GameScene_Monster";
}
