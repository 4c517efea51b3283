namespace Tamsel.Classic;

/// <summary>Loads the saved state and fills a bar on the way to the menu.</summary>
public sealed class SplashManager : MonoBase
{
    private const float StartDelay = 0.1f;
    private const float Seconds = 3;
    private const float SecondsWithAd = 6;

    /// <summary>For debugging: unlocks the levels up to <see cref="Level"/>.</summary>
    public bool IsTest;

    /// <summary>For debugging: a new profile starts with everything.</summary>
    public bool IsTestFull;
    public int Level;
    public Image ProgressBar = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsTestFull)
            ZubSave.InitTest();
        else
            ZubSave.Init();

        if (IsTest && Level > 0)
            GameModels.GetData().MaxLevel = Math.Min(Level, Constants.MaxLevel);

        Clock.FrameCap = Constants.FrameCap;
    }

    protected override void OnStart() => this.After(StartDelay, FillBar);

    private void FillBar() => Owner
        .TweenValue(0, 1, AdsAppOpenAds.Instance.IsCanOpen ? SecondsWithAd : Seconds, share => ProgressBar.FillAmount = share)
        .Then(() => Scenes.Load(Constants.MenuScene));
}
