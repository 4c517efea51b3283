namespace Tamsel.MainGame;

/// <summary>Loads the saved state, fills the bar while the app-open ad gets its chance, and goes on to the menu.</summary>
public sealed class RSplashManager : MonoBase
{
    private const float StartDelay = 0.1f;
    private const float LoadDelay = 0.25f;

    /// <summary>Erases every preference at the start.</summary>
    public bool IsTest;

    /// <summary>Starts a new player with the debug profile.</summary>
    public bool IsTestFull;

    public Image Bar = null!;

    private Tween? _tween;
    private float _ratio;
    private bool _isLoadScene;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsTest)
            Preferences.DeleteAll();

        if (IsTestFull)
            RZubSave.InitTest();
        else
            RZubSave.Init();

        Clock.FrameCap = RConstants.FrameCap;
        GameContext.IsSplashScreen = true;
    }

    protected override void OnStart()
    {
        AdsOpenAdsSplashScreen.Instance.OpenAdsShowCallback += OnOpenAds;
        this.After(StartDelay, FillBar);
    }

    protected override void OnLateUpdate() => Bar.Transform.LocalScale = new Vector3(_ratio, 1, 1);

    private void FillBar() =>
        _tween = Owner.TweenValue(_ratio, 1, AdsOpenAdsSplashScreen.Instance.GetTimeAoa(), ratio => _ratio = ratio).Then(Finish);

    private void OnOpenAds(OpenAdsStatus status)
    {
        if (status != OpenAdsStatus.Close)
            return;

        _tween?.Pause();
        _ratio = 1;
        Finish();
    }

    private void Finish()
    {
        GameContext.IsSplashScreen = false;
        if (_isLoadScene)
            return;

        _isLoadScene = true;
        this.After(LoadDelay, () => Scenes.Load(RConstants.MenuScene));
    }
}
