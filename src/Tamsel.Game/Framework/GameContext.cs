namespace Tamsel;

/// <summary>Decisions that one scene hands to the next.</summary>
public static class GameContext
{
    private static readonly PerRun<bool> OpenSkin = new();
    private static readonly PerRun<bool> SplashScreen = new();

    /// <summary>The classic menu is to start with its skin popup open.</summary>
    public static ref bool IsOpenSkin => ref OpenSkin.Value;

    /// <summary>The main game's splash is still showing.</summary>
    public static ref bool IsSplashScreen => ref SplashScreen.Value;
}
