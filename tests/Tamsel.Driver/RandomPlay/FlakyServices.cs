using Tamsel.Content;
using Tamsel.Platform;

namespace Tamsel.Driver;

/// <summary>The services of one run, with ads that fail at random and a network that comes and goes.</summary>
internal sealed class FlakyServices : IMediation, IReachability
{
    private const float BrokenForGood = 0.12f;

    private static readonly float[] FailureRates = [0, 0, 0.2f, 0.6f];
    private static readonly int[] AdGaps = [0, 20, 90, 300];
    private static readonly float[] LoadSeconds = [0, 0.5f, 0.5f, 3, 12];

    private readonly IMediation _mediation = PlatformServices.Current.Mediation;

    /// <summary>Takes the place of the services of the run that is about to load its first scene.</summary>
    public FlakyServices(Dice dice)
    {
        float rate = dice.Pick(FailureRates);
        Rewarded = new FlakyAd(_mediation.Rewarded, () => dice.Chance(rate));
        Interstitial = new FlakyAd(_mediation.Interstitial, () => dice.Chance(rate));
        PlatformServices.Current = PlatformServices.Current with { Mediation = this, Reachability = this };
    }

    public event Action? Initialized
    {
        add => _mediation.Initialized += value;
        remove => _mediation.Initialized -= value;
    }

    public event Action<AdRevenue>? RevenuePaid
    {
        add => _mediation.RevenuePaid += value;
        remove => _mediation.RevenuePaid -= value;
    }

    public IFullScreenAd Rewarded { get; }

    public IFullScreenAd Interstitial { get; }

    public IAdView Banner => _mediation.Banner;

    public IAdView Rectangle => _mediation.Rectangle;

    public bool IsReachable { get; set; } = true;

    /// <summary>Settings under which ads come seldom or all the time, and some services fail throughout the run.</summary>
    public static GameSettings Upset(GameSettings settings, Dice dice)
    {
        bool Fails() => dice.Chance(BrokenForGood);
        FailurePoint Point() => !Fails() ? FailurePoint.None : dice.Chance(0.5f) ? FailurePoint.Load : FailurePoint.Show;

        return settings with
        {
            Mediation = settings.Mediation with { IsOff = dice.Chance(0.05f), InterstitialGapSeconds = dice.Pick(AdGaps) },
            ForegroundAd = settings.ForegroundAd with { CappingSeconds = dice.Pick(AdGaps) },
            SplashAd = settings.SplashAd with { FromLaunch = dice.Range(0, 4) },
            Cards = settings.Cards with { LoadSeconds = dice.Pick(LoadSeconds) },
            Failures = new(Point(), Point(), Point(), Point(), Point(), Point(), Fails(), Fails(), Fails(), Fails(), Fails()),
        };
    }

    public void Initialize(string key) => _mediation.Initialize(key);
}
