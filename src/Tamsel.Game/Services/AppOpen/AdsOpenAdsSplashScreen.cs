using Tamsel.MainGame;

namespace Tamsel;

/// <summary>Shows one app-open ad during the main game's splash, and tells the splash how long to wait for it.</summary>
public sealed class AdsOpenAdsSplashScreen() : AppOpenController<AdsOpenAdsSplashScreen>("open_session_splash")
{
    /// <summary>The launch from which the ad may show.</summary>
    public int Session;
    public float TimeSessionFirst;
    public float TimeSessionContinue;
    public float TimeNoAoa;

    private ConsentFlow? _consent;

    public bool IsCanOpen => LaunchCount >= Session;

    public bool IsSessionFirst => LaunchCount == 1;

    public bool IsSplashScreen => Scenes.ActiveName == RConstants.SplashScene;

    /// <summary>The seconds that the splash's bar takes to fill.</summary>
    public float GetTimeAoa()
    {
        if (!IsCanOpen)
            return TimeNoAoa;

        return IsSessionFirst ? TimeSessionFirst : TimeSessionContinue;
    }

    public void RequestAndShowStartGame() => Load(nameof(RequestAndShowStartGame), ShowOnSplash);

    protected override void Subscribe()
    {
        _consent = ConsentFlow.Instance;
        _consent.AoAInitCallback += RequestAndShowStartGame;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _consent?.AoAInitCallback = null;
    }

    protected override void OnReturnToForeground() => ShowAdIfAvailable();

    private void ShowOnSplash()
    {
        if (!IsCanOpen || !IsSplashScreen || !GameContext.IsSplashScreen)
            return;

        LogLoad(nameof(RequestAndShowStartGame), "Show On Splash Screen");
        ShowAdIfAvailable();
    }
}
